/*
 * Reaches the bank through the phone and deals with the limit before the reward. An empty app list
 * uses up the turn without a press, and the phone is tried again on the next.
 */
namespace Zarvel.Testing;

/// <summary>Raises the bank's limit, and collects the stars for rivals passed.</summary>
internal sealed record VisitBank : Errand
{
    private static PhoneModel Phone => Model<PhoneModel>();

    public override bool IsWanted => Phone.CanRaiseBankLevel || Phone.GetRewardNum(Phone.GetRank()) > 0;

    public override bool Advance(GameDriver game, View? panel) =>
        panel switch
        {
            null => Press(game, MainScreen.BtnPhone),
            UIPhoneView home => home.appList.Count == 0 || Press(game, home.appList[PhoneController.BankApp].Button),
            UIBankView bank when Phone.CanRaiseBankLevel => PressOnPage(game, bank.tabCash, bank.btnApply),
            UIBankView bank => PressOnPage(game, bank.tabMine, bank.rewardBtn),
            _ => false,
        };

    /// <summary>
    /// A button on the hidden page cannot be pressed yet, so its tab is pressed first and the
    /// button on a later turn.
    /// </summary>
    private static bool PressOnPage(GameDriver game, EventAdaptor tab, EventAdaptor button) =>
        Press(game, button.Owner.ActiveInTree ? button : tab);
}
