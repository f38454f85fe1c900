using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;

namespace Zarvel.Testing;

/// <summary>
/// Starts on a cloud save that cannot be read but claims far more stars than the local one, and spoils it so again
/// while the game runs, as the player looks at it. The local save must take its place at once, whole, and the uploads
/// of new stars must go on.
/// </summary>
internal static class UnreadableCloud
{
    private const uint ClaimedBeyond = 1000;
    private const int Turns = 10;

    // Longer than the play between two automatic uploads.
    private const float UploadSeconds = 250;
    private static readonly Vector2 AroundTheCard = new(360, 1240);

    public static void Check(SaveFolder save, int seed)
    {
        using var copy = save.Copy();
        using var atArrival = new TempFolder();
        var (folder, cloud, arrivalCloud) = (copy.Path, SaveFolder.CloudFile(copy), atArrival.PathOf("cloud.json"));
        Spoil(cloud, (uint)save.Figures[Progress.Stars] + ClaimedBeyond);
        var arrived = new Dictionary<string, long>();
        var starsAfterGain = 0L;
        var (claimed, panelStars) = ("", "");
        Fresh.Run(() =>
        {
            using var game = Saves.Enter(SaveFolder.Options(folder, seed));
            _ = new Watchdog(game);
            arrived = Progress.Now();
            File.Copy(cloud, arrivalCloud);

            // The disk, or another device, spoils the cloud save again, and the player opens the cloud panel.
            claimed = Spoil(cloud, BagController.GetStarNum() + ClaimedBeyond);
            panelStars = CloudPanelStars(game);
            BagController.AddItem(EAddWay.GM, BagController.GetStarSourceId(), 1);
            starsAfterGain = BagController.GetStarNum();
            var player = new SensiblePlayer(game, new Diary { Seed = seed });
            for (var turn = 0; turn < Turns; turn++)
                player.TakeTurn();
            game.Host.FrameSeconds = Clock.MaxDelta;
            game.Run(UploadSeconds);
        });

        var first = Restored(cloud, File.ReadAllText(arrivalCloud), seed + 1);
        var last = Restored(cloud, File.ReadAllText(cloud), seed + 2);
        Abuse.Note(
            $"    The cloud held {first[Progress.Stars]} stars after the start and {last[Progress.Stars]} at the end; the panel showed "
                + $"{panelStars} of the {claimed} claimed."
        );
        var lost = Progress.Losses(save.Figures, arrived).ToList();
        if (lost.Count > 0)
            throw new InvalidOperationException($"The start lost {string.Join(", ", lost)}.");
        lost = [.. Progress.Losses(arrived, first)];
        if (lost.Count > 0)
            throw new InvalidOperationException(
                $"After the start, the cloud still did not hold the local save: it lost {string.Join(", ", lost)}."
            );
        if (last[Progress.Stars] < starsAfterGain)
            throw new InvalidOperationException(
                $"The uploads stopped: the cloud held {last[Progress.Stars]} stars, {UploadSeconds} s after the player had "
                    + $"{starsAfterGain}."
            );
        if (panelStars == claimed)
            throw new InvalidOperationException(
                $"The cloud panel showed the {panelStars} stars of a save it cannot read."
            );
    }

    /// <summary>Cuts the save inside a cloud file that stays sound, and makes it claim <paramref name="stars"/>.</summary>
    /// <returns>The stars claimed, as the cloud gives them.</returns>
    private static string Spoil(string cloudFile, uint stars)
    {
        var cloud = JsonNode.Parse(File.ReadAllText(cloudFile))!.AsObject();
        cloud["Data"] = Damage.Truncated((string)cloud["Data"]!);
        var claimed = stars.ToString(CultureInfo.InvariantCulture);
        cloud["Version"] = claimed;
        File.WriteAllText(cloudFile, cloud.ToJsonString());
        return claimed;
    }

    /// <summary>Opens the cloud panel of the settings, and closes them again.</summary>
    /// <returns>The stars that it says the cloud save holds.</returns>
    private static string CloudPanelStars(GameDriver game)
    {
        // Above whatever the start has shown, as the menu would open them once that is closed.
        ControllerManager.OpenSystem(SystemEntry.SettingController);
        game.Tap<UISettingView>(view => view.btnCloudStorage);
        game.RunUntil(() => game.View<UISettingView>().savePanel.Active);
        var stars = game.View<UISettingView>().saveStar.Text;
        // The panel closes on a press around its card.
        game.Host.Click(AroundTheCard);
        game.RunUntil(() => !game.View<UISettingView>().savePanel.Active);
        game.Tap<UISettingView>(view => view.btnClose);
        game.AwaitClosed<UISettingView>();
        return stars;
    }

    /// <summary>The progress that a new install finds in the cloud save, as on another device.</summary>
    private static Dictionary<string, long> Restored(string cloudFile, string cloudText, int seed)
    {
        using var install = new TempFolder();
        var cloud = Path.Combine(install.Path, "sdk", Path.GetFileName(cloudFile));
        var figures = new Dictionary<string, long>();
        Directory.CreateDirectory(Path.GetDirectoryName(cloud)!);
        File.WriteAllText(cloud, cloudText);
        Fresh.Run(() =>
        {
            using var game = Saves.Enter(SaveFolder.Options(install.Path, seed));
            figures = Progress.Now();
        });
        return figures;
    }
}
