using System.Text;
using Microsoft.Data.Sqlite;

namespace Zarvel.Engine;

/// <summary>The player's folder, held by one copy of the game at a time, with the store and the log in it.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string StoreName = "store.db";

    // The longest path that the store's library opens, in bytes.
    private const int LongestStorePath = 511;

    private readonly FileStream _claim;
    private readonly LogFile _log;
    private bool _hasPlayed;

    public DataFolder(RuntimeOptions options)
    {
        var folder = options.DataFolder;
        try
        {
            Directory.CreateDirectory(folder);
            _claim = Claim(folder);
            _log = new LogFile(Path.Combine(folder, LogFile.FileName), options.Time);
            Store = new KeyValueStore(Path.Combine(folder, StoreName), options.Alert);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException)
        {
            _log?.Withdraw();
            _claim?.Dispose();
            throw new CannotStartException(Reason(folder, e), e);
        }
    }

    public KeyValueStore Store { get; }

    public void EndFrame(double now)
    {
        if (!_hasPlayed)
        {
            _hasPlayed = true;
            _log.TakeOver();
        }
        Store.EndFrame(now);
    }

    public void Dispose()
    {
        Store.Dispose();
        if (_hasPlayed)
            _log.Dispose();
        else
            _log.Withdraw();
        _claim.Dispose();
    }

    /// <summary>Adds why a start failed to the folder's log, unless another copy of the game is writing it.</summary>
    public static void NoteFailedStart(string folder, string reason)
    {
        try
        {
            using var claim = Claim(folder);
            LogFile.Append(folder, LogKind.Error, $"The game could not start. {reason}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or CannotStartException)
        {
            // With nowhere to write, the reason is told only where the player sees it.
        }
    }

    /// <summary>Why the folder cannot be used, in words that say what the player can do about it.</summary>
    private static string Reason(string folder, Exception e)
    {
        var store = Path.Combine(folder, StoreName);
        if (Directory.Exists(store))
            return $"{store} is a folder, but the game keeps its save in a file of that name. "
                + "Move the folder away and start again.";
        if (e is PathTooLongException || Encoding.UTF8.GetByteCount(store) > LongestStorePath)
            return $"The path of the data folder is too long: {folder}. "
                + "Choose a folder with a shorter path with --data-dir.";
        if (e is UnauthorizedAccessException)
            return $"The game is not allowed to write in its data folder {folder}. "
                + "Allow it to, or choose another folder with --data-dir.";
        return $"Cannot write to the data folder {folder}: {e.Message}";
    }

    // The system drops the lock with the process, so a crash leaves nothing to clean up.
    private static FileStream Claim(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when (File.Exists(path))
        {
            throw new CannotStartException($"Another copy of the game is already using {folder}.", e);
        }
    }
}
