namespace Zarvel.FirmWare;

/// <summary>Ids that are unique within this run of the game.</summary>
public static class UUID
{
    private static uint lowIndex;
    private static uint highIndex;

    /// <summary>1, 2, 3 and so on.</summary>
    public static ulong newID() => Interlocked.Increment(ref lowIndex);

    /// <summary>A fresh high half over the low half of a server's id.</summary>
    public static ulong GetLocalUUID(ulong serverUUID) =>
        (ulong)Interlocked.Increment(ref highIndex) << 32 | (serverUUID & uint.MaxValue);
}
