namespace Zarvel.Tools;

/// <summary>Reads the options of a tool's command line.</summary>
internal static class Options
{
    public static string? Text(string[] arguments, string option) =>
        arguments.SkipWhile(word => word != option).ElementAtOrDefault(1);

    public static int? Number(string[] arguments, string option) =>
        Text(arguments, option) is { } text ? int.Parse(text) : null;
}
