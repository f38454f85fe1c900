/*
 * Fills the wheel's panel and guards its buttons, while the choice of prizes is left to WheelDraw.
 * BindWheel attaches the handlers and builds the lamps when the view is bound, and
 * DisplayWheelView refreshes slots, buttons and lamps on opening. The advert button depends on a
 * cool-down end time kept in _hostModel: RefreshADWheelTime counts down to it, and
 * SetAdvertCoolDown stores a new one and redraws. IsWheelTurning blocks taps during a turn.
 */
using static Zarvel.Game.EnumDefine;

namespace Zarvel.Game;

// The lucky wheel's panel.
public sealed partial class HostController
{
    /// <summary>
    /// Built in BindWheel, so RefreshLight needs the panel to have been bound.
    /// </summary>
    private WheelLamps _lamps = null!;

    private LazyView<UIWheelView> Wheel => field ??= new(eVIEW_ID.WHEEL_VIEW, BindWheel);
    private UIWheelView WheelView => Wheel.View!;
    private WheelDraw Draw => field ??= new(WheelSlots, OwnsPetOf);

    private tTurntable[] WheelSlots => field ??= [.. Table<tTurntable>.TableValues];
    private static uint TurnPrice => Globals.Number(Globals.WheelDiamonds);

    /// <summary>
    /// The first pet in the group decides. A group without one is asked about as id 0.
    /// </summary>
    private bool OwnsPetOf(uint groupId) =>
        _petModel.BoughtBefor(_hostModel.GetGroupAwardInfo(groupId).GetIdByType(ItemType.Pet));

    private void OnOpenWheelEvent(Event _) => Wheel.Open(DisplayWheelView);

    private void BindWheel(UIWheelView view)
    {
        OnIdleTap(view.BtnClose, () => Wheel.Close());
        OnIdleTap(view.BtnFree, TurnForFree);
        OnIdleTap(view.BtnAd, TurnForAdvert);
        OnIdleTap(view.BtnCost, TurnForDiamonds);
        view.BtnHelp.ShowWhileHeld(view.ObjHelp);
        view.ObjPet.onPointerClick += (_, _) => view.ObjPet.Owner.Active = false;
        foreach (var slot in view.ListWheelItem)
            slot.BtnClick.onPointerClick += (_, _) => ShowPetInfo(slot);
        _lamps = new WheelLamps(view, view.LampTemplate, (int)Globals.Number(Globals.WheelLights));
    }

    /// <summary>
    /// The test runs at each tap, not when the handler is attached, so one binding serves for the
    /// life of the view.
    /// </summary>
    private void OnIdleTap(EventAdaptor button, Action action) =>
        button.onPointerClick += (_, _) =>
        {
            if (IsWheelTurning)
                return;
            AudioT.PlayGeneralAudio(Sounds.ButtonPress);
            action();
        };

    private void DisplayWheelView(UIWheelView view)
    {
        UIManager.UnlockInput();
        view.ObjHelp.Active = view.ObjPet.Owner.Active = false;
        view.TmpCost.Text = Figures.Amount(TurnPrice);
        RefreshRoulette();
        RefreshTurnButton();
        RefreshADButton();
        RefreshLight();
    }

    private void RefreshRoulette()
    {
        // Slots and table rows are paired by position, so the order of WheelSlots is the order on
        // the wheel.
        foreach (var (slot, row) in WheelView.ListWheelItem.Zip(WheelSlots))
        {
            slot.ImgIcon.Sprite = WheelView.GetSprite(Draw.ShowsBackup(row) ? row.backup_icon : row.icon);
            slot.BtnClick.Enabled = Draw.OffersPet(row);
            // The summary is shared between groups, so its values are read into the slot before
            // the next round asks for another.
            var prize = _hostModel.GetGroupAwardInfo(Draw.PrizeOf(row));
            slot.PetId = prize.GetIdByType(ItemType.Pet);
            slot.TmpNum.Text = prize.GetFirstDes();
        }
    }

    /// <summary>
    /// Just one of the free and the paid button shows, and the paid one is usable only with enough
    /// diamonds.
    /// </summary>
    private void RefreshTurnButton()
    {
        WheelView.BtnFree.Owner.Active = !Saved.BaseData.IsFreeWheelUsed;
        WheelView.BtnCost.Owner.Active = Saved.BaseData.IsFreeWheelUsed;
        WheelView.BtnCost.SetUsable(BagController.GetDiamondNum() >= TurnPrice);
    }

    private void RefreshADButton()
    {
        // A stored end of 0 means ready. An end that has already passed still counts as waiting
        // here, until RefreshADWheelTime resets it to 0.
        var isReady = _hostModel.GetAdWheelDateTime() <= 0;
        WheelView.BtnAd.SetUsable(isReady);
        NativeExtension.ShowAdvertIcon(WheelView.BtnAd.Owner.Find("Icon"));
        // Must be set before RefreshADWheelTime is called, which returns at once while the time
        // label is hidden.
        WheelView.TmpTime.Owner.Active = !isReady;
        if (isReady)
            GameAnalytics.NewBusinessEvent(
                GameAnalyticsEvent.show_button,
                GameAnalytics.ViewReason(AdPlacement.Wheel.Reason)
            );
        else
            RefreshADWheelTime();
    }

    private void RefreshADWheelTime()
    {
        if (!Wheel.IsOpen || !WheelView.TmpTime.Owner.Active)
            return;
        // With an end of 1000 at time 990 the label shows 10 seconds. At 1000 or later the end is
        // set to 0, and RefreshADButton then takes the ready branch, so the two methods do not
        // call each other again.
        var remaining = _hostModel.GetAdWheelDateTime() - DateTimeExtensions.NowSeconds();
        if (remaining > 0)
            WheelView.TmpTime.Text = Figures.Left(remaining);
        else
            SetAdvertCoolDown(0);
    }

    private void SetAdvertCoolDown(long end)
    {
        // Stored first, because RefreshADButton reads it back.
        _hostModel.SetAdWheelDateTime(end);
        ChangeWheelRP();
        RefreshADButton();
    }

    private void RefreshLight() => _lamps.Show(Saved.BaseData.WheelBurstCount);

    private void ShowPetInfo(UIWheelItem slot)
    {
        // Slot taps are attached directly and not through OnIdleTap, so the turning test is made
        // here.
        if (IsWheelTurning)
            return;
        var view = WheelView;
        view.ObjPet.Owner.Active = true;
        if (Table<tPets>.FindItemByID(slot.PetId) is not { } pet)
            return;

        view.ImgIcon.Sprite = view.GetSprite(pet.icon);
        view.TmpName.Text = LanguageUtility.ToWords(pet.name);
        view.TmpDesc.Text = LanguageUtility.ToWords(pet.desc);
        view.TmpBuff.ShowBonus(pet, level: 1, color: "#93ffe7");
    }
}
