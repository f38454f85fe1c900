namespace Zarvel.Testing;

/// <summary>How big a round of abuse is, and how many games it runs at once.</summary>
public sealed record AbuseRun
{
    /// <summary>A short round, for every change; the full one is for before a release.</summary>
    public bool IsShort { get; init; }

    public int Seed { get; init; } = 1;

    public int Workers { get; init; } = Math.Clamp(Environment.ProcessorCount, 1, 8);

    /// <summary>Runs only the trials whose names hold this.</summary>
    public string TrialFilter { get; init; } = "";

    /// <summary>Prints each trial as it ends.</summary>
    public bool IsVerbose { get; init; }

    public int Pick(int full, int brief) => IsShort ? brief : full;
}
