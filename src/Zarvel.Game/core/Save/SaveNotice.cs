namespace Zarvel.Game;

/// <summary>What the player is told about the save.</summary>
public enum SaveNotice
{
    /// <summary>The store's file could not be read at the start, and was kept aside.</summary>
    StoreUnreadable,

    /// <summary>Records could not be read, and the cloud copy stood in for all of them.</summary>
    RecordsRestored,

    /// <summary>Records could not be read, and some of them began anew.</summary>
    RecordsLost,

    NotSaving,

    SavingAgain,

    /// <summary>The game ended with progress that could not be saved.</summary>
    UnsavedAtQuit,
}
