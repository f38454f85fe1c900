using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zarvel.Content;

/// <summary>The line of a YAML, SVG or C# file on which a piece of content was written.</summary>
public readonly record struct Source(string File, int Line)
{
    private static readonly string[] Machinery = [ProjectFolder("Compiler"), ProjectFolder("Kit")];

    /// <summary>The innermost statement on the call stack that belongs to content, not to the compiler or a kit.</summary>
    public static Source Caller() => Of(new StackTrace(fNeedFileInfo: true));

    /// <summary>The statement of content that led to an exception.</summary>
    public static Source Of(Exception exception) => Of(new StackTrace(exception, fNeedFileInfo: true));

    /// <summary>
    /// The first line from here on that holds the quoted word. A whole screen is one statement, so the call stack alone
    /// only points at its top.
    /// </summary>
    public Source NextMentionOf(string word)
    {
        if (!System.IO.File.Exists(File))
            return this;
        var lines = System.IO.File.ReadAllLines(File);
        var start = Math.Clamp(Line - 1, 0, lines.Length);
        var index = Array.FindIndex(lines, start, line => line.Contains($"\"{word}\""));
        return index < 0 ? this : this with { Line = index + 1 };
    }

    public override string ToString() => $"{File}({Line})";

    private static Source Of(StackTrace trace)
    {
        var project = ProjectFolder("");
        var frames = trace.GetFrames().Where(frame => frame.GetFileName() is not null).ToList();
        var outside = frames.FindAll(frame => !Machinery.Any(frame.GetFileName()!.StartsWith));
        var frame =
            outside.Find(frame => frame.GetFileName()!.StartsWith(project))
            ?? outside.FirstOrDefault()
            ?? frames.FirstOrDefault();
        return new Source(frame?.GetFileName() ?? project, frame?.GetFileLineNumber() ?? 1);
    }

    private static string ProjectFolder(string name, [CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(thisFile, "..", "..", name));
}
