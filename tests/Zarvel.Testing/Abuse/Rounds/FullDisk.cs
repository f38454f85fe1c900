namespace Zarvel.Testing;

/// <summary>Plays on a disk with no room left, then frees it: the game must go on, warn once, and save again.</summary>
internal static class FullDisk
{
    private const string SavingRefused = "could not be saved";

    public static void Play(SaveFolder save, int seed)
    {
        using var disk =
            SmallDisk.TryMount() ?? throw new InvalidOperationException("A small disk could not be mounted.");
        FolderCopy.All(save.Folder.Path, disk.Path, except: "lock");
        disk.Fill();
        var (folder, filler) = (disk.Path, disk.Filler);
        var full = new Visit();
        // Half way through, the room comes back.
        Fresh.Run(() => DamagedStart.Play(folder, seed, full, _ => File.Delete(filler)));
        if (full.Alerts is not [var alert] || !alert.Contains(SavingRefused))
            throw new InvalidOperationException($"The player was told: [{string.Join(" / ", full.Alerts)}]");

        var next = new Visit();
        Fresh.Run(() => DamagedStart.Play(folder, seed + 1, next));
        var lost = Progress.Losses(full.FiguresAtEnd, next.Figures).ToList();
        if (lost.Count > 0)
            throw new InvalidOperationException(
                $"Once the disk had room again, the next start lost {string.Join(", ", lost)}."
            );
    }
}
