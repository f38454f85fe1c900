/*
 * Turns the arguments into a record by matching the first option and parsing the rest recursively.
 * The outer option is applied last, so with two --data-dir options the first wins, and an unknown
 * option fails even after --help.
 */
namespace Zarvel.Desktop;

/// <summary>The options that the game was started with.</summary>
internal sealed record CommandLine(string DataFolder, bool WantsHelp)
{
    public const string Usage = "Options: --data-dir <folder> (where the game is saved), --help";

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; the default would give
    /// an empty string, and Combine a relative path.
    /// </summary>
    private static string UsersDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "FloorByFloor"
        );

    /// <exception cref="CannotStartException">An option is unknown or lacks its value.</exception>
    public static CommandLine Parse(ReadOnlySpan<string> args) =>
        args switch
        {
            [] => new CommandLine(UsersDataFolder, WantsHelp: false),
            ["--help" or "-h", .. var rest] => Parse(rest) with { WantsHelp = true },
            ["--data-dir", { Length: > 0 } folder, .. var rest] => Parse(rest) with
            {
                DataFolder = Path.GetFullPath(folder),
            },
            ["--data-dir", ..] => throw new CannotStartException("--data-dir needs a folder."),
            [var unknown, ..] => throw new CannotStartException($"Unknown option \"{unknown}\". {Usage}"),
        };
}
