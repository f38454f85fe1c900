using System.Globalization;
using System.Text;

namespace Zarvel.FirmWare;

/// <summary>
/// The levelled log, silent until <see cref="LogLv"/> is raised. It depends on no other service and shares no
/// buffer, so any thread and any static initialiser may use it. Author 0 is the framework.
/// </summary>
public static partial class ULogger
{
    private const int BuilderCapacity = 1024;

    [ThreadStatic]
    private static StringBuilder? _builder;

    public enum LogLevel
    {
        NONE,
        ERROR,
        WARN,
        LOG,
        DEBUG,
    }

    /// <summary>Starts at <see cref="LogLevel.NONE"/> whatever the debug settings say.</summary>
    public static LogLevel LogLv { get; set; } = LogLevel.NONE;

    /// <summary>The calling thread's own buffer, in which its next line is put together.</summary>
    public static StringBuilder Builder => _builder ??= new StringBuilder(BuilderCapacity);

    public static void Error(int authorId, Exception exception)
    {
        if (LogLv >= LogLevel.ERROR)
            Write(LogLevel.ERROR, Describe(exception));
    }

    /// <summary>The text of a finished line. The log is plain, so colour and author add nothing to it.</summary>
    public static string HandleLog(StringBuilder builder, string? colorString, int author) => builder.ToString();

    private static void Write(LogLevel level, string format, params ReadOnlySpan<object?> args)
    {
        if (LogLv >= level)
            WriteLine(level, author: 0, color: null, format, args);
    }

    private static void WriteLine(LogLevel level, int author, string? color, string format, ReadOnlySpan<object?> args)
    {
        // Formatted before the builder is touched, since an argument's own text may log.
        var line = args.IsEmpty ? format : Format(format, args.ToArray());
        var text = HandleLog(Builder.Append(line), color, author);
        Builder.Clear();
        if (level == LogLevel.ERROR)
            Engine.Log.Error(text);
        else if (level == LogLevel.WARN)
            Engine.Log.Warn(text);
        else
            Engine.Log.Info(text);
    }

    private static string Format(string format, object?[] args)
    {
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] is Exception exception)
                args[i] = Describe(exception);
        }
        return string.Format(CultureInfo.InvariantCulture, format, args);
    }

    private static string Describe(Exception exception)
    {
        var text = new StringBuilder();
        text.Append($"{exception.GetType().FullName} output:\n{exception.Message}\n{exception.StackTrace}");
        for (var outer = exception; outer.InnerException is { } inner; outer = inner)
        {
            text.Append($"{outer.GetType().FullName} internal {inner.GetType().FullName} output:\n");
            text.Append($"{inner.Message}\n{inner.StackTrace}");
        }
        return text.ToString();
    }
}
