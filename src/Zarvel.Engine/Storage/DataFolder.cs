using Microsoft.Data.Sqlite;

namespace Zarvel.Engine;

/// <summary>The player's folder, held by one copy of the game at a time, with the store and the log in it.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream _claim;
    private readonly LogFile _log;

    public DataFolder(RuntimeOptions options)
    {
        var folder = options.DataFolder;
        try
        {
            Directory.CreateDirectory(folder);
            _claim = Claim(folder);
            _log = new LogFile(Path.Combine(folder, "game.log"), options.Time);
            Store = new KeyValueStore(Path.Combine(folder, "store.db"), options.Alert);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException)
        {
            _log?.Dispose();
            _claim?.Dispose();
            throw new CannotStartException($"Cannot write to the data folder {folder}: {e.Message}", e);
        }
    }

    public KeyValueStore Store { get; }

    public void EndFrame(double now) => Store.EndFrame(now);

    public void Dispose()
    {
        Store.Dispose();
        _log.Dispose();
        _claim.Dispose();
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
