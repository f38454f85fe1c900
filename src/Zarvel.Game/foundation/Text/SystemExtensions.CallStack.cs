/*
 * Renders call stacks as text, one line per frame. CalCaller takes the current stack and
 * CustomToString a given one; both leave the layout to Describe.
 */
using System.Diagnostics;

namespace Zarvel.Framework;

public static partial class SystemExtensions
{
    /// <summary>The call stack from frame cullLevel on; empty while profiling, since taking it is slow.</summary>
    public static string CalCaller(int cullLevel = 0, int cap = 256) =>
        DebugSetting.Instance is { Prof: true } ? "" : Describe(new StackTrace(cullLevel, fNeedFileInfo: true), cap);

    /// <summary>
    /// Shows files and lines only if the trace was captured with file info.
    /// </summary>
    public static string CustomToString(this StackTrace stackTrace) => Describe(stackTrace, 512);

    private static string Describe(StackTrace trace, int capacity)
    {
        using var text = CapacitiblePool<StringBuilderHolder>.Alloc(capacity);
        foreach (var frame in trace.GetFrames())
        {
            // May be null, and so may the file name; those parts then stay blank, and an unknown
            // line number prints as 0.
            var method = frame.GetMethod();
            text.AppendFormatWithNewLine(
                "{0}:{1}({2}) (at {3}:{4})",
                method?.DeclaringType?.FullName,
                method?.Name,
                method?.GetParameters().ToArrayString(", "),
                frame.GetFileName()?.Replace('\\', '/'),
                frame.GetFileLineNumber()
            );
        }
        return text.ToString();
    }
}
