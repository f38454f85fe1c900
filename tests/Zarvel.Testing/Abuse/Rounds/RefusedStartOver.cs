using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Zarvel.LocalSdk;

namespace Zarvel.Testing;

/// <summary>
/// Asks to start over while the cloud save cannot be erased, from a cloud save that is behind the local one. At the
/// next start the game must have kept the save, and have told the player so, or start afresh; never bring back the
/// older cloud save. Once the cloud save can be erased, starting over must work.
/// </summary>
internal static class RefusedStartOver
{
    private const int Turns = 10;
    private const uint StarsAhead = 2;
    private const float AnswerSeconds = 5;
    private const string Stars = Progress.Stars;
    private const string Lessons = Progress.Lessons;

    /// <param name="fault">How the call goes wrong; without one, the cloud save's file cannot be deleted.</param>
    public static void Play(SdkFault? fault, int seed)
    {
        using var data = new TempFolder();
        var folder = data.Path;
        var kept = new Dictionary<string, long>();
        var (isTold, hasQuit) = (false, false);
        try
        {
            Fresh.Run(() =>
            {
                using var game = Start(folder, seed, Saves.Advanced);
                BagController.AddItem(EAddWay.GM, BagController.GetStarSourceId(), StarsAhead);
                var cloud = SaveFolder.CloudFile(folder);
                if (CloudStars(cloud) >= BagController.GetStarNum())
                    throw new InvalidOperationException("The cloud save is not behind the local one.");
                if (fault is { } each)
                    game.Sdk.Faults[SdkCalls.DeleteSave] = each;
                else
                    SetUndeletable(cloud, true);

                kept = Progress.Now();
                StartOver(game);
                // The input stays locked from the press until the game quits, or gives up starting over.
                game.RunUntil(
                    () => game.Host.Runtime.QuitRequested || !UIManager.IsInputLocked,
                    AnswerSeconds,
                    "the game quits, or lets the player go on"
                );
                (isTold, hasQuit) = (IsRefusalShown(game), game.Host.Runtime.QuitRequested);
                if (hasQuit)
                    return;
                // The player plays on, with the cloud as it was.
                game.Sdk.Faults.Clear();
                SetUndeletable(cloud, false);
                game.Tap<UISettingView>(view => view.btnClose);
                var player = new SensiblePlayer(game, new Diary { Seed = seed });
                for (var turn = 0; turn < Turns; turn++)
                    player.TakeTurn();
                kept = Progress.Now();
            });
        }
        finally
        {
            if (fault is null)
                foreach (var cloud in SaveFolder.CloudFiles(folder))
                    SetUndeletable(cloud, false);
        }
        // Without a fault in the call, only the file's rights refuse; had they not held, nothing was refused.
        if (fault is null && SaveFolder.CloudFiles(folder).Length == 0)
            throw new InvalidOperationException(
                "The cloud save could be erased after all, so Start over was not refused and the trial did not run."
            );

        var next = new Dictionary<string, long>();
        var afresh = new Dictionary<string, long>();
        Fresh.Run(() =>
        {
            using var game = Start(folder, seed + 1);
            next = Progress.Now();
            // Now that the cloud save can be erased, the player starts over for good.
            StartOver(game);
            game.RunUntil(() => game.Host.Runtime.QuitRequested, AnswerSeconds, "the game quits to start over");
        });
        Fresh.Run(() =>
        {
            using var game = Start(folder, seed + 2);
            afresh = Progress.Now();
        });
        Abuse.Note(
            $"    {(isTold ? "Told" : "Not told")}, {(hasQuit ? "quit" : "played on")}; stars {kept[Stars]} kept, "
                + $"{next[Stars]} at the next start, {afresh[Stars]} after starting over."
        );

        var lost = Progress.Losses(kept, next).ToList();
        if (!IsFresh(next) && lost.Count > 0)
            throw new InvalidOperationException(
                $"After a refused Start over, the next start brought back an older save: it lost {string.Join(", ", lost)}."
            );
        if (!IsFresh(next) && !isTold)
            throw new InvalidOperationException("Start over was refused, and the player was not told.");
        if (!IsFresh(afresh))
            throw new InvalidOperationException(
                $"Start over did not start afresh once the cloud save could be erased: {afresh[Stars]} stars, "
                    + $"{afresh[Lessons]} lessons."
            );
    }

    private static GameDriver Start(string folder, int seed, Action<PlayerData>? arrange = null)
    {
        var game = GameDriver.Launch(new HeadlessOptions { DataFolder = folder, Seed = seed });
        _ = new Watchdog(game);
        game.PressPlay(arrange).EnterBuilding();
        return game;
    }

    private static void StartOver(GameDriver game)
    {
        // Above whatever the start has shown, as the menu would open them once that is closed.
        ControllerManager.OpenSystem(SystemEntry.SettingController);
        game.Tap<UISettingView>(view => view.btnReset);
        game.Tap<UISettingView>(view => view.btnResetSure);
    }

    private static bool IsRefusalShown(GameDriver game) =>
        game.Toasts.Contains(LanguageUtility.ToWords(Texts.StartOverRefused));

    private static uint CloudStars(string cloudFile) =>
        uint.Parse((string)JsonNode.Parse(File.ReadAllText(cloudFile))!["Version"]!, CultureInfo.InvariantCulture);

    private static bool IsFresh(Dictionary<string, long> figures) => figures[Stars] == 0 && figures[Lessons] == 0;

    // A read-only file cannot be deleted on Windows. Elsewhere the owner's rights do not bind root, an immutable file
    // does, and others are held by their rights on the folder.
    private static void SetUndeletable(string file, bool isUndeletable)
    {
        if (OperatingSystem.IsWindows())
            File.SetAttributes(file, isUndeletable ? FileAttributes.ReadOnly : FileAttributes.Normal);
        else if (Environment.UserName == "root")
        {
            using var change = Process.Start("chattr", [isUndeletable ? "+i" : "-i", file])!;
            change.WaitForExit();
            // A file system without the attribute would let the file go, and the trial pass on nothing.
            if (change.ExitCode != 0)
                throw new InvalidOperationException(
                    "This file system cannot make the cloud save undeletable, so the trial cannot run."
                );
        }
        else
            File.SetUnixFileMode(
                Path.GetDirectoryName(file)!,
                isUndeletable
                    ? UnixFileMode.UserRead | UnixFileMode.UserExecute
                    : UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            );
    }
}
