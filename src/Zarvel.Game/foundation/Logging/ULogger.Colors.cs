namespace Zarvel.FirmWare;

// The log is plain text, so a colour changes nothing in what is written.
public static partial class ULogger
{
    /// <summary>#RRGGBBAA, each channel rounded to the nearest byte (halves to even).</summary>
    public static string ColorToHex(Color color)
    {
        var (r, g, b, a) = ByteColor.From(color);
        return $"#{r:X2}{g:X2}{b:X2}{a:X2}";
    }

    public static void DbgWithColor(int authorId, Color color, string format, params object?[]? args) =>
        Dbg(authorId, format, args);

    public static void LogWithColor(int authorId, Color color, string format, params object?[]? args) =>
        Log(authorId, format, args);

    public static void WarnWithColor(int authorId, Color color, string format, params object?[]? args) =>
        Warn(authorId, format, args);

    public static void ErrorWithColor(int authorId, Color color, string format, params object?[]? args) =>
        Error(authorId, format, args);

    // The forms that take a colour as text write whatever the level is.
    public static void DbgWithColor(int authorId, string colorTex, string format, params object?[]? args) =>
        WriteLine(LogLevel.DEBUG, authorId, colorTex, format, args);

    public static void LogWithColor(int authorId, string colorTex, string format, params object?[]? args) =>
        WriteLine(LogLevel.LOG, authorId, colorTex, format, args);

    public static void WarnWithColor(int authorId, string colorTex, string format, params object?[]? args) =>
        WriteLine(LogLevel.WARN, authorId, colorTex, format, args);

    public static void ErrorWithColor(int authorId, string colorTex, string format, params object?[]? args) =>
        WriteLine(LogLevel.ERROR, authorId, colorTex, format, args);
}
