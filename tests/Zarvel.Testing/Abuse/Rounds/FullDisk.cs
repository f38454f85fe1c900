namespace Zarvel.Testing;

/// <summary>Plays on a disk with no room left, then frees it: the game must go on, warn once, and save again.</summary>
internal static class FullDisk
{
    // Far below the store's size, so that no page of it can be written.
    private const ulong RoomLeft = 1024;

    public static void Play(SaveFolder save, int seed)
    {
        using var copy = save.Copy();
        var folder = copy.Path;
        var full = new Visit();
        Fresh.Run(() =>
        {
            FileSizeLimit.Set(RoomLeft);
            try
            {
                // Half way through, the room comes back.
                DamagedStart.Play(folder, seed, full, _ => FileSizeLimit.Lift());
            }
            finally
            {
                FileSizeLimit.Lift();
            }
        });
        SavingResumed.Check(folder, seed, full, "once the disk had room again");
    }
}
