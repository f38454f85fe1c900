/*
 * Gives each log level a plain-text form, an array form and typed forms. All of them end in Write,
 * which tests the level again and passes the line on to be formatted and sent to the engine's log.
 * Levels rise from ERROR to DEBUG, so a line passes when LogLv is at its level or higher.
 */
namespace Zarvel.FirmWare;

// The typed forms test the level first, so a silent log boxes nothing. An exception among the arguments is
// written with its stack trace and its inner exceptions.
public static partial class ULogger
{
    /// <summary>
    /// With no arguments the text is not formatted, so braces in it are written as they stand.
    /// </summary>
    public static void Dbg(int authorId, string content) => Write(LogLevel.DEBUG, content);

    /// <summary>
    /// The array is built, and its values boxed, before Write tests the level. A null array counts
    /// as no arguments.
    /// </summary>
    public static void Dbg(int authorId, string format, params object?[]? args) =>
        Write(LogLevel.DEBUG, format, new ReadOnlySpan<object?>(args));

    public static void Dbg<T1>(int authorId, string format, T1 p1)
    {
        // A placeholder without an argument, such as {1} here, throws FormatException, but only
        // when the level lets the line through.
        if (LogLv >= LogLevel.DEBUG)
            Write(LogLevel.DEBUG, format, p1);
    }

    public static void Dbg<T1, T2>(int authorId, string format, T1 p1, T2 p2)
    {
        if (LogLv >= LogLevel.DEBUG)
            Write(LogLevel.DEBUG, format, p1, p2);
    }

    public static void Dbg<T1, T2, T3>(int authorId, string format, T1 p1, T2 p2, T3 p3)
    {
        if (LogLv >= LogLevel.DEBUG)
            Write(LogLevel.DEBUG, format, p1, p2, p3);
    }

    public static void Log(int authorId, string content) => Write(LogLevel.LOG, content);

    /// <summary>
    /// There is no typed form for three arguments at this level, so such calls come here.
    /// </summary>
    public static void Log(int authorId, string format, params object?[]? args) =>
        Write(LogLevel.LOG, format, new ReadOnlySpan<object?>(args));

    public static void Log<T1>(int authorId, string format, T1 p1)
    {
        if (LogLv >= LogLevel.LOG)
            Write(LogLevel.LOG, format, p1);
    }

    public static void Log<T1, T2>(int authorId, string format, T1 p1, T2 p2)
    {
        if (LogLv >= LogLevel.LOG)
            Write(LogLevel.LOG, format, p1, p2);
    }

    public static void Warn(int authorId, string content) => Write(LogLevel.WARN, content);

    public static void Warn(int authorId, string format, params object?[]? args) =>
        Write(LogLevel.WARN, format, new ReadOnlySpan<object?>(args));

    public static void Warn<T1>(int authorId, string format, T1 p1)
    {
        if (LogLv >= LogLevel.WARN)
            Write(LogLevel.WARN, format, p1);
    }

    public static void Warn<T1, T2>(int authorId, string format, T1 p1, T2 p2)
    {
        if (LogLv >= LogLevel.WARN)
            Write(LogLevel.WARN, format, p1, p2);
    }

    /// <summary>
    /// ERROR is the lowest level above NONE, so these lines appear unless the log is silent.
    /// </summary>
    public static void Error(int authorId, string content) => Write(LogLevel.ERROR, content);

    /// <summary>
    /// The arguments are copied before exceptions are replaced by their text, so the caller's array
    /// stays unchanged.
    /// </summary>
    public static void Error(int authorId, string format, params object?[]? args) =>
        Write(LogLevel.ERROR, format, new ReadOnlySpan<object?>(args));

    public static void Error<T1>(int authorId, string format, T1 p1)
    {
        if (LogLv >= LogLevel.ERROR)
            Write(LogLevel.ERROR, format, p1);
    }

    public static void Error<T1, T2>(int authorId, string format, T1 p1, T2 p2)
    {
        if (LogLv >= LogLevel.ERROR)
            Write(LogLevel.ERROR, format, p1, p2);
    }
}
