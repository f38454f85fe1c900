/*
 * Plays stories through a headless game's screens and checks the endings, letters, rewards,
 * decorations and typing pace that follow. The games run inside Fresh.Run; where a second run gets
 * the same TempFolder, it starts from what the first one saved. AssertTyping opens a story and
 * leaves it open, so its caller must close it before going on in the same game.
 */
namespace Zarvel.Tests;

public sealed class TreeHoleTests
{
    private const uint Sandwich = 1;

    [Fact]
    public void AnEmployeeTellsAStoryWhoseEndingIsPaidOnceAfterARestart()
    {
        using var folder = new TempFolder();
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(folder, save => save.Furnished(1).Let().WithStars(6));
            game.RunUntil(() => PersonManager.Entities.OfType<EntityEmployee>().Any());
            var teller = PersonManager.Entities.OfType<EntityEmployee>().First();
            // Points the row at the prefab of the first employee listed for the teller's own
            // company, so that the story can fall to somebody already in the building.
            Table<tTreeholeCondition>.Get(Sandwich).characterPrefab = (int)
                GamePlayer
                    .MainPlayer.GetModel<CompanyModel>()
                    .GetCompanyData(teller.CompanyId)
                    .ListComployee[0]
                    .PrefabId;
            game.Run(2);
            Assert.Equal([Sandwich], game.TreeHole.ListWait);

            game.Host.Suspend(TimeSpan.FromSeconds(Globals.Number(Globals.TreeHoleGapSeconds)));
            game.RunUntil(() => Teller()?.bubbleMsg?.BtnTreeHold.Owner.ActiveInTree == true, 240);
            game.Tap<UIHostView>(view => view.BtnFocus);
            game.Run(2);
            game.Tap(Teller()!.bubbleMsg!.BtnTreeHold);
            game.Tap<UITreeHoleNoticeView>(view => view.BtnSure);
            game.Tap<UITreeChatView>(view => view.Select2.Button);
            Assert.False(game.View<UITreeChatView>().Select1.Button.Enabled);
            game.CloseStory();
            Assert.Null(Teller());
            Assert.Equal([Sandwich], game.TreeHole.ListCondtion);
        });
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(folder);
            var ending = Assert.Single(game.TreeHole.DicEndInfo.Values);
            var list = game.OpenLetters();
            Assert.Equal(EndingState.Waiting, ending.State);
            // The live ending is moved to one second from now, so that this same object falls due
            // while the frames run.
            ending.awardTime = DateTimeExtensions.NowSeconds() + 1;
            game.RunUntil(() => ending.State == EndingState.Claimable);

            game.OpenLetter(0);
            game.Tap(list.btnGet);
            game.CloseReveal();
            Assert.Single(game.Pets.Pets);
            Assert.Equal(5u, BagController.GetItemCount(BagController.GetSnack1SourceId()));
            // The claimed letter is still at index 0; opened again it must offer no button, which
            // shows that the reward is paid once.
            game.OpenLetter(0);
            Assert.False(list.btnGet.Owner.Active);
        });
    }

    [Fact]
    public void EveryWayThroughEveryStoryLeavesItsMark() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding();
            foreach (var id in Table<tTreeholeCondition>.TableKeys)
            {
                // Ways still to play, as answer indexes from the first question on. Past the end
                // of a way the loop below answers 0 and queues the branch that answers 1 instead.
                // With two questions in a row, [] plays 0, 0 and queues [1] and [0, 1]; [1] plays
                // 1, 0 and queues [1, 1]: four plays, none twice.
                var ways = new Queue<int[]>([
                    [],
                ]);
                while (ways.TryDequeue(out var way))
                {
                    game.OpenStory(id);
                    var view = game.View<UITreeChatView>();
                    game.AnswerStory(way);
                    game.RunUntil(() => view.Select1.Owner.Active || view.BtnClose.Owner.Active);
                    // The append runs after the body, so inside it the way still stops short of
                    // the open question; after the loop its last entry is the answer that ended
                    // the story.
                    for (; !view.BtnClose.Owner.Active; way = [.. way, 0])
                    {
                        ways.Enqueue([.. way, 1]);
                        game.AnswerStory(0);
                    }
                    // Read before the story closes, as the payment is expected only with the
                    // closing. The way must hold an answer by now, so a story needs at least one
                    // question.
                    var (cash, price) = (BagController.GetCashNum(), view.Answers[way[^1]].Price);
                    var paid = price.Owner.Active ? uint.Parse(price.Text) : 0;
                    game.CloseStory();
                    Assert.True(paid == 0 || BagController.GetCashNum() == cash - paid);
                }
            }

            Assert.Equal(24, game.TreeHole.DicEndInfo.Count);
            var garden = SceneMgr.CurSceneRoot!.Owner.Find(TreeHoldModel.DecorationsNode)!.Children;
            Assert.Equal(12, garden.Count(decoration => decoration.Active));
        });

    [Fact]
    public void A_story_types_at_the_pace_of_the_language_that_its_texts_are_in()
    {
        const int English = 10;
        const int Others = 35;
        using var folder = new TempFolder();
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(
                new HeadlessOptions { DataFolder = folder.Path, SystemLanguage = "ja-JP" }
            );
            AssertTyping(game, Others);

            // The texts change at the next start, and the pace with them.
            var view = game.View<UITreeChatView>();
            game.RunUntil(() => view.Select1.Owner.Active || view.BtnClose.Owner.Active);
            while (!view.BtnClose.Owner.Active)
                game.AnswerStory(0);
            game.CloseStory();
            ControllerManager.OpenSystem(SystemEntry.SettingController);
            game.Tap<UISettingView>(view => view.dlLanguage);
            game.Tap<UISettingView>(view => view.dlLanguage.OpenItems[(int)DebugSetting.Language.en]);
            game.Tap<UISettingView>(view => view.btnClose);
            AssertTyping(game, Others);
        });
        Fresh.Run(() =>
        {
            // No system language is given here, so English has to come from the choice saved in
            // the folder.
            using var game = GameDriver.StartInFirstBuilding(folder);
            AssertTyping(game, English);
        });
    }

    // Frames of 5 ms put every letter exactly on a frame, a beat after the one before.
    private static void AssertTyping(GameDriver game, int millisecondsPerLetter)
    {
        const int FrameMilliseconds = 5;
        const int PauseMilliseconds = 500;
        game.Host.FrameSeconds = FrameMilliseconds / 1000f;
        game.OpenStory(Table<tTreeholeCondition>.TableKeys.First());
        var line = game.View<UITreeChatView>().TmpMsg;
        game.RunUntil(() => line.Text != "");

        // Typing begins half a second after the line came in, whenever within the frames above that was.
        var pause = 0;
        for (; line.VisibleCharacters == 0; pause += FrameMilliseconds)
            game.Host.Step();
        Assert.InRange(pause, FrameMilliseconds, PauseMilliseconds);
        var letters = line.Text.Length;
        // One letter already shows at the start, and the division rounds down: at 35 ms a letter,
        // 30 ms still expects 1 and 35 ms expects 2.
        for (var elapsed = FrameMilliseconds; line.VisibleCharacters < letters; elapsed += FrameMilliseconds)
        {
            game.Host.Step();
            Assert.Equal(Math.Min(letters, 1 + elapsed / millisecondsPerLetter), line.VisibleCharacters);
        }
    }

    /// <summary>
    /// Searches anew at each call; null when no employee holds a story.
    /// </summary>
    private static EntityEmployee? Teller() =>
        PersonManager.Entities.OfType<EntityEmployee>().FirstOrDefault(employee => employee.TreeHoldConditionId != 0);
}
