using System.Text;

namespace Zarvel.Engine;

/// <summary>Copies the log to a file of bounded size. The run before this one is kept beside it.</summary>
internal sealed class LogFile : IDisposable
{
    private const long MaxBytes = 4 << 20;

    private readonly Lock _lock = new();
    private readonly FileStream _stream;
    private readonly TimeProvider _time;

    public LogFile(string path, TimeProvider time)
    {
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
        _stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        _time = time;
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (_lock)
            _stream.Dispose();
    }

    private void Write(LogKind kind, string message)
    {
        lock (_lock)
        {
            try
            {
                if (_stream.CanWrite && _stream.Position < MaxBytes)
                    _stream.Write(Encoding.UTF8.GetBytes($"{_time.GetLocalNow():HH:mm:ss.fff} {kind}: {message}\n"));
            }
            catch (Exception e) when (e is IOException or ArgumentOutOfRangeException)
            {
                // A full disk, or a file that may grow no further, must not turn a log line into a second fault.
            }
        }
    }
}
