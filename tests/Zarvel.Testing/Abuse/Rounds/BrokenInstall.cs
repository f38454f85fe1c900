namespace Zarvel.Testing;

/// <summary>A start on a package with a bundle taken away or spoilt.</summary>
public static class BrokenInstall
{
    private const float LoadingSeconds = 60;
    private const int Turns = 30;

    public static string PackageFolder => Path.Combine(AppContext.BaseDirectory, "Package");

    /// <summary>The bundles' files, relative to the package.</summary>
    public static List<string> Bundles =>
        [
            .. Directory
                .GetDirectories(PackageFolder, "AssetBundles", SearchOption.AllDirectories)
                .SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
                .Select(file => Path.GetRelativePath(PackageFolder, file))
                .Order(),
        ];

    /// <summary>
    /// Copies the package, spoils it, and plays on it. The game must either not miss the bundle, or tell the player that
    /// it is damaged and end; errors without that count as a fault.
    /// </summary>
    public static void Play(string bundle, bool isGarbled, int seed)
    {
        using var package = Spoilt(bundle, isGarbled, seed);
        var errors = new List<string>();
        Fresh.Run(() => errors = PlayOn(package.Path, seed));
        if (errors.Count > 0)
            throw new InvalidOperationException(
                $"It went on with errors: {string.Join(" / ", errors.Distinct().Take(3))}"
            );
    }

    /// <summary>A copy of the package with a bundle, or a folder of them, taken away or garbled.</summary>
    public static TempFolder Spoilt(string bundle, bool isGarbled, int seed)
    {
        var package = new TempFolder();
        FolderCopy.All(PackageFolder, package.Path);
        var spoilt = package.PathOf(bundle);
        if (Directory.Exists(spoilt))
            Directory.Delete(spoilt, recursive: true);
        else if (isGarbled)
            Damage.Garble(spoilt, new Random(seed));
        else
            File.Delete(spoilt);
        return package;
    }

    /// <returns>The errors logged, unless the player was told that the game is damaged and it ended.</returns>
    private static List<string> PlayOn(string package, int seed)
    {
        using var game = GameDriver.Launch(new HeadlessOptions { PackageFolder = package, Seed = seed });
        var errors = new List<string>();
        var wasTold = () =>
            game.Host.Runtime.QuitRequested && game.Host.Alerts.Any(alert => alert.Contains("install the game again"));
        try
        {
            game.Host.RunUntil(() => wasTold() || game.IsShowing<UILoginView>(), LoadingSeconds, "the login shows");
            if (!wasTold())
                game.PressPlay(Saves.Advanced).EnterBuilding();
            var player = new SensiblePlayer(game, new Diary { Seed = seed });
            for (var turn = 0; turn < Turns && !wasTold(); turn++)
                player.TakeTurn();
        }
        catch (Exception e)
        {
            errors.Add(e.Message);
        }
        errors.AddRange(game.Host.TakeErrors());
        return wasTold() ? [] : errors;
    }
}
