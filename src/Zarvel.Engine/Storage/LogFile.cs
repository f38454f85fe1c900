using System.Text;

namespace Zarvel.Engine;

/// <summary>
/// Copies the log to a file of bounded size. The run before this one is kept beside it, and a run that never played
/// gives the file back to the run before.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";

    private const long MaxBytes = 4 << 20;

    private readonly Lock _lock = new();
    private readonly FileStream _stream;
    private readonly TimeProvider _time;
    private readonly string _path;
    private readonly string _previous;
    private readonly bool _hasMovedAside;

    public LogFile(string path, TimeProvider time)
    {
        _path = path;
        _previous = Path.ChangeExtension(path, ".previous.log");
        _hasMovedAside = File.Exists(path);
        if (_hasMovedAside)
            File.Move(path, _previous, overwrite: true);
        _stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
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

    /// <summary>
    /// Ends a run that never played: the log of the last run that did becomes the file again, with this run's lines
    /// after it, so that a start that failed on and on does not push it out.
    /// </summary>
    public void Withdraw()
    {
        Dispose();
        if (!_hasMovedAside)
            return;
        try
        {
            var lines = File.ReadAllBytes(_path);
            File.Move(_previous, _path, overwrite: true);
            using var file = new FileStream(_path, FileMode.Append, FileAccess.Write);
            file.Write(lines);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The files stay as they are: this run's lines, and the last one's beside them.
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
            catch (IOException)
            {
                // A full disk must not turn a log line into a second fault.
            }
        }
    }
}
