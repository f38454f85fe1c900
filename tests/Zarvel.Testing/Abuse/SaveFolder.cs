namespace Zarvel.Testing;

/// <summary>A data folder with a save in it, of which each trial takes a copy.</summary>
public sealed class SaveFolder
{
    private SaveFolder(
        TempFolder folder,
        Dictionary<string, long> figures,
        string ownCloud,
        Dictionary<string, long> cloudFigures
    )
    {
        Folder = folder;
        Figures = figures;
        OwnCloud = ownCloud;
        CloudFigures = cloudFigures;
    }

    public TempFolder Folder { get; }

    /// <summary>The <see cref="Progress"/> of the save, as a start at <see cref="Start"/> shows it.</summary>
    public Dictionary<string, long> Figures { get; }

    /// <summary>The cloud save as the game's own uploads left it, before the last one that the tool asked for.</summary>
    public string OwnCloud { get; }

    /// <summary>The <see cref="Progress"/> that <see cref="OwnCloud"/> holds.</summary>
    public Dictionary<string, long> CloudFigures { get; }

    /// <summary>The file of the cloud save in a copy of the folder.</summary>
    public static string CloudFile(TempFolder copy) => CloudFile(copy.Path);

    /// <summary>The file of the cloud save in a data folder.</summary>
    public static string CloudFile(string dataFolder) => CloudFiles(dataFolder).Single();

    /// <summary>The files of cloud saves in a data folder; none before the first login.</summary>
    public static string[] CloudFiles(string dataFolder) =>
        Path.Combine(dataFolder, "sdk") is var sdk && Directory.Exists(sdk)
            ? Directory.GetFiles(sdk, "cloud-*.json")
            : [];

    public static DateTimeOffset Start => new HeadlessOptions().Start.AddDays(1);

    /// <summary>A start on a copy of the folder, at <see cref="Start"/>.</summary>
    public static HeadlessOptions Options(string dataFolder, int seed = 1) =>
        new()
        {
            DataFolder = dataFolder,
            Start = Start,
            Seed = seed,
        };

    /// <summary>An advanced save, played for a while and uploaded to the cloud. It is deleted when the process ends.</summary>
    public static SaveFolder Played(int seed)
    {
        var folder = new TempFolder();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Dispose();
        var ownCloud = "";
        Fresh.Run(() =>
        {
            using var game = Saves.Enter(new HeadlessOptions { DataFolder = folder.Path, Seed = seed }, Saves.Advanced);
            var player = new SensiblePlayer(game, new Diary { Seed = seed });
            for (var turn = 0; turn < 40; turn++)
                player.TakeTurn();
            // The rent cycle goes on across starts: left just after a rent, no start on the save pays one before its
            // figures are taken, so that they compare.
            long cash = BagController.GetCashNum();
            bool IsRentPaid()
            {
                var (was, now) = (cash, cash = BagController.GetCashNum());
                return now - was == game.Floor.GetTotalRent();
            }
            game.RunUntil(IsRentPaid, seconds: HostController.RentSeconds + 1);
            ownCloud = File.ReadAllText(CloudFile(folder));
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

        // The player's own way back to the cloud save, which takes it whatever its stars.
        using var cloudOnly = Copy(folder);
        File.WriteAllText(CloudFile(cloudOnly), ownCloud);
        var cloudFigures = new Dictionary<string, long>();
        Fresh.Run(() =>
        {
            using var game = Saves.Enter(
                new HeadlessOptions { DataFolder = cloudOnly.Path, Start = Start },
                beforeFirstFrame: _ => new SDKStartUpModel().SDKStartUpData.SetUsetRemote(true)
            );
            cloudFigures = Progress.Now();
        });
        Abuse.Note(
            $"    The game's own cloud save is behind by [{string.Join(", ", Progress.Losses(figures, cloudFigures))}]"
        );
        return new SaveFolder(folder, figures, ownCloud, cloudFigures);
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
