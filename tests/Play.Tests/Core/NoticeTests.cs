/*
 * Checks the three kinds of notice: toasts, questions and awards. The first test runs its four
 * helpers in one game, so each has to leave the screen clear for the next.
 */
namespace Zarvel.Tests;

public class NoticeTests
{
    [Fact]
    public void Toasts_stack_questions_run_their_latest_action_and_awards_come_one_by_one() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding();
            game.Run(0.5f);
            ToastsStack(game);
            AStandingToastGoesByItself(game);
            QuestionsRunTheirLatestAction(game);
            AwardsComeOneByOne(game);
        });

    [Fact]
    public void The_test_lobby_answers_one_of_two_quick_clicks() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding();
            game.Run(0.5f);
            GameStateMgr.Next(StateCode.Lobby);

            // Both taps come without any time run between them, and only one toast may result.
            game.Tap<UITestLobbyView>(view => view.testButton);
            game.Tap<UITestLobbyView>(view => view.testButton);

            Assert.EndsWith("哈哈", Assert.Single(game.Toasts));
        });

    private static void ToastsStack(GameDriver game)
    {
        var toasts = ((TipsController)ControllerManager.Controllers[SystemEntry.TipsController]).TipsList;
        Tips.ShowTips("one");
        Tips.ShowTips("two");
        Tips.ShowTips("three");
        // Counted from the first three toasts, the fourth comes at 1.1 s. At 2.2 s the first is on
        // its way out and the third stands more than a toast's height above the fourth; at 4.2 s
        // only the fourth is left, and at 5.3 s none.
        game.Run(1.1f);
        Tips.ShowTips("four");
        game.Run(1.1f);

        Assert.Equal(TipItem.State.ToHide, toasts[0].state);
        Assert.True(toasts[2].Root.LocalPosition.Y > toasts[3].Root.LocalPosition.Y + toasts[3].Root.Rect.Size.Y);
        game.Run(2);
        Assert.Equal(["four"], game.Toasts);
        game.Run(1.1f);
        Assert.Empty(game.Toasts);
    }

    private static void AStandingToastGoesByItself(GameDriver game)
    {
        game.View<UITipsView>().ViewAdaptor.SDKCall($"[1, {Texts.SwitchOn}]");
        // The toast must still be there at 2.9 s and be gone at 3.1 s.
        game.Run(2.9f);
        Assert.Equal([LanguageUtility.ToWords(Texts.SwitchOn)], game.Toasts);
        game.Run(0.2f);
        Assert.Empty(game.Toasts);
    }

    private static void QuestionsRunTheirLatestAction(GameDriver game)
    {
        List<string> done = [];
        Tips.ShowBtnTips("Refused?", (_, _) => done.Add("refused"));
        game.Tap<UIBtnTipsView>(view => view.btnCancel);
        Tips.ShowBtnTips("Replaced?", (_, _) => done.Add("replaced"));
        // This question replaces the one before it, whose action must never run. Its own action
        // opens another question while the first is being answered, and the view must stay open
        // for that one.
        Tips.ShowBtnTips("Sure?", (_, _) => Tips.ShowBtnTips("Really?", (_, _) => done.Add("really")));
        game.Tap<UIBtnTipsView>(view => view.btnYes);
        Assert.Equal("Really?", game.View<UIBtnTipsView>().tipsDesc.Text);
        game.Tap<UIBtnTipsView>(view => view.btnYes);

        game.AwaitClosed<UIBtnTipsView>();
        Assert.Equal(["really"], done);
    }

    private static void AwardsComeOneByOne(GameDriver game)
    {
        var closed = 0;
        var award = new GroupAwardInfo
        {
            DicItemIcon = { [1] = "icon_star", [2] = "icon_gift" },
            DicItemDes = { [1] = "x1", [2] = "x2" },
        };
        BagController.OpenGetAwardView(award, () => closed++);
        // Emptied right after the call, so the view cannot rely on reading the caller's object
        // later. The callback may run only once the second award is closed.
        award.ClearValue();
        foreach (var words in new[] { "x1", "x2" })
        {
            Assert.Equal((words, 0), (game.View<UIGetAwardView>().TmpNum.Text, closed));
            game.Tap<UIGetAwardView>(view => view.BtnClose);
        }
        Assert.Equal((1, false), (closed, game.IsShowing<UIGetAwardView>()));
    }
}
