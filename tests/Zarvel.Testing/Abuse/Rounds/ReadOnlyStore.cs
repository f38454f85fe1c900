using System.Diagnostics;

namespace Zarvel.Testing;

/// <summary>Plays on a store that cannot be written, then can: the game must go on, warn once, and save again.</summary>
public static class ReadOnlyStore
{
    public static void Play(SaveFolder save, int seed)
    {
        using var copy = save.Copy();
        var (folder, store) = (copy.Path, copy.PathOf(CommittedStore.FileName));
        var locked = new Visit();
        SetReadOnly(store, true);
        try
        {
            Fresh.Run(() => DamagedStart.Play(folder, seed, locked, _ => SetReadOnly(store, false)));
        }
        finally
        {
            SetReadOnly(store, false);
        }
        SavingResumed.Check(folder, seed, locked, "once the store could be written again");
    }

    // The owner's rights do not bind root, an immutable file does.
    public static void SetReadOnly(string path, bool readOnly)
    {
        if (Environment.UserName == "root")
            Process.Start("chattr", [readOnly ? "+i" : "-i", path]).WaitForExit();
        else
            File.SetAttributes(path, readOnly ? FileAttributes.ReadOnly : FileAttributes.Normal);
    }
}
