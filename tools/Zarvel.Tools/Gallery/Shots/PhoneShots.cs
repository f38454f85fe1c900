/*
 * Pictures the phone: its chats and home screen in one game, the bank's pages in another. The
 * chats are triggered before the app opens, and each conversation is quit back to the list before
 * the next contact is opened.
 */
using Zarvel.Testing;

namespace Zarvel.Tools;

internal static class PhoneShots
{
    private const uint BankerChat = 12;
    private const uint PilotChat = 13;

    [Shot]
    public static void Chats(Studio studio)
    {
        using var game = GameDriver.StartInFirstBuilding(studio.Options);
        // Passes a star count of 35 to the trigger directly; the save itself is not given any
        // stars.
        ChatEventManager.ConditionToStart(ChatTrigger.StarCount, 35);
        game.OpenApp(PhoneController.ChatApp);
        game.View<UIChatView>();
        studio.Snap("list");

        game.OpenContact(PhoneModel.ContactOf(PilotChat));
        game.Run(2);
        studio.Snap("draft");
        game.ReadUntilChoice(PilotChat);
        studio.Snap("choice");
        game.ReadChat(PilotChat);
        studio.Snap("awards");

        game.Tap<UIChattingView>(v => v.btn_quit);
        var banker = game.OpenContact(PhoneModel.ContactOf(BankerChat));
        game.RunUntil(() => banker.btn_send.Enabled);
        game.Tap(banker.btn_send);
        // Waits until an award is the last record but one. A list ending in the award does not
        // match yet; one more line has to follow it.
        game.RunUntil(() =>
            game.Phone.GetRecords(PhoneModel.ContactOf(BankerChat)) is [.., { type: ChatLine.Award }, _]
        );
        game.Run(0.3f);
        studio.Snap("typing");

        game.Tap<UIChattingView>(v => v.btn_quit);
        game.Tap<UIChatView>(v => v.btn_quit);
        studio.Snap("home");
    }

    [Shot]
    public static void Bank(Studio studio)
    {
        using var game = GameDriver.StartInFirstBuilding(studio.Options, save => save.WithCash(64_500).WithStars(16));
        // Gives one more than the value of rank 17, so the player's wealth just passes that entry
        // in the ranking.
        BagController.AddItem(
            EAddWay.Building,
            BagController.GetForbesSourceId(),
            (uint)Table<tRank>.Get(17).value + 1
        );
        game.OpenApp(PhoneController.BankApp);
        game.Tap<UIBankView>(v => v.btnApply);
        game.Run(1);
        studio.Snap("cash");
        game.Tap<UIBankView>(v => v.tabRank);
        studio.Snap("ranking");
        game.Tap<UIBankView>(v => v.tabMine);
        studio.Snap("wealth");
    }
}
