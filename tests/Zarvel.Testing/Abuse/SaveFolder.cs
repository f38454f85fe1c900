namespace Zarvel.Testing;

/// <summary>A data folder with a save in it, of which each trial takes a copy.</summary>
public sealed class SaveFolder
{
    private SaveFolder(TempFolder folder, Dictionary<string, long> figures)
    {
        Folder = folder;
        Figures = figures;
    }

    public TempFolder Folder { get; }

    /// <summary>The <see cref="Progress"/> of the save, as a start at <see cref="Start"/> shows it.</summary>
    public Dictionary<string, long> Figures { get; }

    public static DateTimeOffset Start => new HeadlessOptions().Start.AddDays(1);

    /// <summary>An advanced save, played for a while and uploaded to the cloud. It is deleted when the process ends.</summary>
    public static SaveFolder Played(int seed)
    {
        var folder = new TempFolder();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Dispose();
        Fresh.Run(() =>
        {
            using var game = Saves.Enter(new HeadlessOptions { DataFolder = folder.Path, Seed = seed }, Saves.Advanced);
            var player = new SensiblePlayer(game, new Diary { Seed = seed });
            for (var turn = 0; turn < 40; turn++)
                player.TakeTurn();
            var uploaded = false;
            GamePlayer.MainPlayer.ForceUploadLocalData((code, _) => uploaded = code == LocalCode.SUCCESS);
            game.RunUntil(() => uploaded);
        });

        using var control = Copy(folder);
        var figures = new Dictionary<string, long>();
        Fresh.Run(() =>
        {
            using var game = Saves.Enter(new HeadlessOptions { DataFolder = control.Path, Start = Start });
            figures = Progress.Now();
        });
        return new SaveFolder(folder, figures);
    }

    public TempFolder Copy() => Copy(Folder);

    private static TempFolder Copy(TempFolder from)
    {
        var copy = new TempFolder();
        // The lock of the data folder goes with the process that held it.
        FolderCopy.All(from.Path, copy.Path, except: "lock");
        return copy;
    }
}
