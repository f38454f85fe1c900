namespace Zarvel.Engine;

/// <summary>What the store has to tell the player. The game words it; the detail for developers goes to the log.</summary>
public enum StoreNotice
{
    /// <summary>The file could not be read at the start. It was kept aside, and the game began on an empty store.</summary>
    Unreadable,

    /// <summary>A write failed, as on a full or read-only disk. It is tried again at every commit.</summary>
    NotSaving,

    /// <summary>A write succeeded after failing.</summary>
    SavingAgain,

    /// <summary>The game ended with changes that could not be written.</summary>
    UnsavedAtQuit,
}
