using System.Globalization;

namespace Zarvel.Engine;

/// <summary>All that differs between the hosts of the engine.</summary>
public sealed record RuntimeOptions
{
    /// <summary>Holds the store and the log; made when missing.</summary>
    public required string DataFolder { get; init; }

    public string PackageFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Package");

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Seeds <see cref="Chance"/>; without it every run differs.</summary>
    public int? Seed { get; init; }

    public string SystemLanguage { get; init; } = CultureInfo.CurrentUICulture.Name;

    public string Version { get; init; } = "1.0.0";

    /// <summary>Shows the player a message; called on the main thread.</summary>
    public Action<string>? Alert { get; init; }

    /// <summary>Opens a page in the system's browser.</summary>
    public Action<Uri>? OpenUrl { get; init; }

    /// <summary>
    /// Lets go of what the host keeps for drawing but nothing uses any more, and hands the room that the native heaps
    /// have freed back to the system.
    /// </summary>
    public Action? GiveBackFreedMemory { get; init; }

    /// <summary>
    /// Reads the dictionary of Chinese and Japanese words on a worker, for a host whose frames must not wait for it; text
    /// is broken by its characters alone until then, and again by its words once the dictionary is there.
    /// </summary>
    public bool ReadsWordsAside { get; init; }

    /// <summary>Null for a host without a screen.</summary>
    public IDisplay? Display { get; init; }
}
