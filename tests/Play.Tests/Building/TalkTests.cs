/*
 * Follows conversations from request to finish: one replaced by a later request, one tapped
 * through to its end, and one whose text cannot be found. The list of heard callbacks records
 * which of them ran and in what order.
 */
namespace Zarvel.Tests;

public class TalkTests
{
    [Fact]
    public void A_talk_goes_on_by_taps_and_one_that_cannot_load_lets_the_player_go() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding();
            List<string> heard = [];
            // Replaced at once by the next request, so its callback must stay silent: the list
            // later holds only begin and end.
            DialogController.DisplayDialog("shop_npc", null, () => heard.Add("overtaken"));
            DialogController.DisplayDialog(
                SecretaryMsgType.Angry,
                ["Tiny Ltd", "the attic", "unused"],
                () => heard.Add("begin"),
                () => heard.Add("end")
            );
            var panel = game.View<UIDialogView>();
            game.RunUntil(() => panel.RequestInfo != null);
            Assert.Contains("Tiny Ltd in the attic", panel.Tmp.Text);

            game.Tap(panel.BtnClick);
            game.Tap(panel.BtnClick);
            var player = GamePlayer.MainPlayer;
            Assert.Equal(player.PlayerData.BaseData.BossName, panel.TmpTitle.Text);
            Assert.Equal(
                player.GetModel<OpenSelectModel>().GetBossPrefabName(),
                panel.NpcNode.Children.Single(head => head.Active).Name
            );

            game.Tap(panel.BtnClick);
            game.AwaitClosed<UIDialogView>();
            Assert.Equal(["begin", "end"], heard);

            // No talk has this name. The finish callback must still run and the view close, or the
            // player would be stuck, and the error must name the missing talk.
            DialogController.DisplayDialog("unwritten", finishCallBack: () => heard.Add("let go"));
            game.Host.RunUntil(() => heard.Contains("let go"));
            Assert.Contains(game.Host.TakeErrors(), error => error.Contains("unwritten"));
            game.AwaitClosed<UIDialogView>();
        });
}
