namespace Zarvel.Testing;

// The room panel and the contracts.
public sealed partial class GameDriver
{
    public UIRoomInfoView OpenRoom(string name)
    {
        TapRoom(name);
        var panel = View<UIRoomInfoView>();
        Run(seconds: 0.3f);
        return panel;
    }

    public void CloseRoom()
    {
        Tap<UIRoomInfoView>(view => view.BtnClose);
        AwaitClosed<UIRoomInfoView>();
        Run(seconds: 0.5f);
    }

    /// <summary>Scrolls the open room's list to a slot, and taps it.</summary>
    public void SelectSlot(int position)
    {
        var panel = View<UIRoomInfoView>();
        panel.Reveal(panel.ListFurItem[position]);
        Tap(panel.ListFurItem[position].BtnClick);
    }

    /// <summary>Buys the next level of each of these slots of the open room.</summary>
    public void BuySlots(params int[] positions)
    {
        var panel = View<UIRoomInfoView>();
        foreach (var position in positions)
        {
            SelectSlot(position);
            Tap(panel.BtnBuy);
            RunUntil(() => !panel.IsBuyFur);
        }
    }

    /// <summary>Opens the contract of the first company on the shortlist that can be invited.</summary>
    public tCompany InviteFirstCompany()
    {
        var shortlist = View<UICompanysView>();
        RunUntil(() => !shortlist.IsAnimation);
        var card = shortlist.ListItem.First(item => item.BtnInvite.Owner.ActiveInTree);
        Tap(card.BtnInvite);
        return card.Config;
    }
}
