using System.Text;

namespace Zarvel.Engine;

/// <summary>
/// Copies the log to a file of bounded size, and keeps the log of the run before beside it. A run writes beside the
/// log of the last run that played and takes its place only once it plays itself, so that no start that fails, or is
/// killed before its first frame, pushes that log out; the lines of such a start are added to it.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";

    private const long MaxBytes = 4 << 20;

    private readonly Lock _lock = new();
    private readonly FileStream _stream;
    private readonly TimeProvider _time;
    private readonly string _path;
    private readonly string _starting;
    private bool _isTaken;

    public LogFile(string path, TimeProvider time)
    {
        _path = path;
        _starting = Path.ChangeExtension(path, ".starting.log");
        if (File.Exists(_starting))
            AddStartingLines();
        // Shared for deletion, so that it can be renamed while it is being written.
        _stream = new FileStream(
            _starting,
            FileMode.Create,
            FileAccess.Write,
            FileShare.Read | FileShare.Delete,
            bufferSize: 0
        );
        _time = time;
        Log.Written += Write;
    }

    /// <summary>Adds a line to the log in <paramref name="folder"/>, if there is a folder to write it in.</summary>
    public static void Append(string folder, LogKind kind, string message)
    {
        try
        {
            File.AppendAllText(Path.Combine(folder, FileName), Line(TimeProvider.System, kind, message));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nowhere to write is one of the reasons a start fails.
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (_lock)
            _stream.Dispose();
    }

    /// <summary>Makes this run's log the folder's, once it has played, and the last run's the one before.</summary>
    public void TakeOver()
    {
        lock (_lock)
        {
            if (_isTaken)
                return;
            _isTaken = true;
            try
            {
                if (File.Exists(_path))
                    File.Move(_path, Path.ChangeExtension(_path, ".previous.log"), overwrite: true);
                File.Move(_starting, _path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The lines stay where they are, and the next start adds them to the log.
            }
        }
    }

    /// <summary>Ends a run that never played: its lines are added to the log of the last run that did.</summary>
    public void Withdraw()
    {
        Dispose();
        if (!_isTaken)
            AddStartingLines();
    }

    private void AddStartingLines()
    {
        try
        {
            var lines = File.ReadAllBytes(_starting);
            using (var log = new FileStream(_path, FileMode.Append, FileAccess.Write))
                log.Write(lines);
            File.Delete(_starting);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The files stay as they are: the lines of the start beside the log.
        }
    }

    private static string Line(TimeProvider time, LogKind kind, string message) =>
        $"{time.GetLocalNow():HH:mm:ss.fff} {kind}: {message}\n";

    private void Write(LogKind kind, string message)
    {
        lock (_lock)
        {
            try
            {
                if (_stream.CanWrite && _stream.Position < MaxBytes)
                    _stream.Write(Encoding.UTF8.GetBytes(Line(_time, kind, message)));
            }
            catch (Exception e) when (e is IOException or ArgumentOutOfRangeException)
            {
                // A full disk, or a file that may grow no further, must not turn a log line into a second fault.
            }
        }
    }
}
