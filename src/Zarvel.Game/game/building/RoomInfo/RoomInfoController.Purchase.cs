/*
 * Carries out the purchase of the selected slot and holds the panel still until it has settled.
 * BuyFur checks the condition, takes the payment, raises the level and refreshes what depends on
 * it. SettleSeconds later, Settle lifts the lock and shows the next offer. Panel.IsBuyFur is that
 * lock: while it is set, another purchase, a click on a slot and the affordability refresh of
 * OnUpdate do nothing.
 */
namespace Zarvel.Game;

public sealed partial class RoomInfoController
{
    private const float SettleSeconds = 0.25f;

    private TimeTickInfo? _purchaseTick;

    private void BuyFur()
    {
        if (Panel.IsBuyFur)
            return;
        // Held in a local so that the steps below speak of the offer that was paid for, whatever
        // becomes of the field.
        var offer = _offer;
        // Tested before the payment, so that a refusal costs nothing. Neither refusal sets the
        // lock, and the player can try again at once.
        if (offer.MissingCondition() is { } missing)
        {
            Tips.ShowTips(LanguageUtility.Format(Texts.NeedsFirst, LanguageUtility.ToWords(missing)));
            return;
        }
        if (!BagController.TryPurchase(EPurchaseWay.BuyFur, offer.Next.CostItem, offer.Next.CostAmount))
            return;

        Panel.IsBuyFur = true;
        _purchaseTick = TimerMgr.StartTimeTick(SettleSeconds, _ => Settle());
        ReportPurchase(offer);
        // The level must be raised before SelectedItem.Show below, which reads it back from the
        // room. Raising it can also complete the desks, hence the refresh of the company state.
        RaiseLevel(offer.Slot);
        DisplayCompanyState();
        AddRoomExp(offer.RoomExp);
        Panel.BtnBuy.SetUsable(false);
        AnnouncePurchase(offer);
        SelectedItem.Show(Panel, Room);
        RefreshRoomEarn();
    }

    private void RaiseLevel(RoomSlot slot)
    {
        if (slot.IsFur)
            Rooms.NotifyFurUp(Room, slot.FurnitureIn(Room), 1);
        else
            Rooms.NotifyPersonUp(Room.RoomName, slot.CategoryId, slot.FurCategory, slot.FurIndex);
    }

    private void AddRoomExp(int exp)
    {
        if (exp <= 0)
            return;
        var bar = UINode.MainCanvas.WorldToScreen(Panel.RoomProgressFill.Owner.Position);
        RoomController.SetRoomExp(Room.RoomName, exp, new Vector3(bar, 0));
        RefreshRoomProgress();
    }

    private void AnnouncePurchase(SlotOffer offer)
    {
        var slot = offer.Slot;
        if (slot.IsFur)
        {
            var bought = EventCollection.buyFurEvent;
            (bought.roomName, bought.category, bought.index) = (Room.RoomName, slot.FurCategory, slot.FurIndex);
            (bought.lvl, bought.isGMBuy) = ((uint)offer.Next.Level, false);
            EventEmitter.Emit(bought);
        }
        else
        {
            var hired = EventCollection.buyPropertyEvent;
            (hired.roomName, hired.furCategory, hired.furIndex) = (Room.RoomName, slot.FurCategory, slot.FurIndex);
            EventEmitter.Emit(hired);
        }
    }

    private void Settle()
    {
        // A cancelled ticker still fires if it is due in the pass that is running.
        if (!_panel.IsOpen)
            return;
        _purchaseTick = null;
        Panel.IsBuyFur = false;
        CommonSetFurInfoData();
        // The bought item's Lvl was refreshed during the purchase, so the search passes over it.
        // Once nothing is left to buy it gives null, which hides the hand.
        if (IsRoom2InSceneOne)
            PointHandAt(FirstUnbought());
    }

    private void ReportPurchase(SlotOffer offer)
    {
        var (kind, roomId, row) = (offer.Slot.CategoryId, Room.RoomConfig!.id, offer.Current);
        // Any cost item other than cash is reported as "diamond".
        var money = row.CostItem == BagController.GetCashSourceId() ? "cash" : "diamond";
        // This runs after the payment, so left_money is what remains.
        if (offer.IsFirst)
            GameAnalytics.NewBusinessEvent(
                "get_furniture",
                $$"""{"furniture_id":{{kind}},"furniture_name":"{{LanguageUtility.ToWords(row.Name)}}","room_id":{{roomId}},"money_type":"{{money}}","cost_money":{{row.CostAmount}},"left_money":{{BagController.GetItemCount(row.CostItem)}}}"""
            );
        else
            GameAnalytics.NewBusinessEvent(
                "equipment_upgrade",
                $$"""{"equipment_id":"{{kind}}","equipment_level":{{row.Level}},"room_id":{{roomId}},"operation_type":2,"scene_id":"{{Rooms.FloorData.BuildingId}}"}"""
            );
    }
}
