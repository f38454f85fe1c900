namespace Zarvel.Engine;

/// <summary>The circumstances of a headless run. The defaults are the same on every machine.</summary>
public sealed record HeadlessOptions
{
    /// <summary>Without one, the run gets an empty folder that is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Without one, the package beside the program.</summary>
    public string? PackageFolder { get; init; }

    /// <summary>By default a Tuesday morning, away from any change of day or week.</summary>
    public DateTimeOffset Start { get; init; } = new(2030, 1, 8, 10, 0, 0, TimeSpan.Zero);

    public string TimeZone { get; init; } = "UTC";

    public int Seed { get; init; } = 1;

    public string SystemLanguage { get; init; } = "en-GB";
}
