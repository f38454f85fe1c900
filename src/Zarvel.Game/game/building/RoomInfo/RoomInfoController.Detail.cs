/*
 * Sets the selected slot's current level against its next one and shows what buying it takes.
 * CommonSetFurInfoData is the way in: it builds a new SlotOffer, has the floor show a piece of
 * furniture, then fills in the name, power, income and buy area. The result stays in _offer, which
 * the purchase and the once-a-second affordability check read later. It must therefore be built
 * again whenever the selection or the level changes, as Select and Settle do.
 */
using static System.FormattableString;

namespace Zarvel.Game;

public sealed partial class RoomInfoController
{
    private const string GoodColour = "1A8A58";
    private const string BadColour = "CD2222";
    private const float CameraSpeed = 0.2f;

    private SlotOffer _offer = null!;

    private void CommonSetFurInfoData()
    {
        EventEmitter.Emit(EventCollection.recyclePreBuyEvent);
        _offer = new SlotOffer(Room, SelectedItem.Slot);
        // A seat has no preview in the room and leaves the camera where it is.
        if (_offer.Slot.IsFur)
            ShowInRoom(_offer.Slot, _offer.Current.Level);

        var (now, next) = (_offer.Current, _offer.Next);
        if (next.Icon != "")
            Panel.IconFur.Sprite = Panel.GetSprite(next.Icon);
        Panel.TmpFurName.Text = LanguageUtility.ToWords(next.Name);
        Panel.TmpFurLvl.Text = $"Lv{next.Level}";
        Panel.TmpFurDes.Text = LanguageUtility.ToWords(next.Describe);
        DisplayPower(now.Power, next.Power);
        DisplayIncome(now, next);
        DisplayBuyArea();
    }

    /// <summary>Has the floor light up or preview the piece, and look at it.</summary>
    private void ShowInRoom(RoomSlot slot, int level)
    {
        var select = EventCollection.selectCurFurEvent;
        (select.roomName, select.category, select.index) = (Room.RoomName, (int)slot.FurCategory, (int)slot.FurIndex);
        // The prefab is named after kind and level, so kind 5 at level 2 gives "5_2"; the node
        // looked up below is named after kind and index instead.
        select.furprefabName = $"{slot.FurCategory}_{level}";
        EventEmitter.Emit(select);

        // Without a room entity or a matching node the selection has still been announced, and
        // just the camera move is left out.
        if (
            RoomController.GetRoomEntity(Room.RoomName)?.furnitureTrans.Find($"{slot.FurCategory}_{slot.FurIndex}")
            is not { } node
        )
            return;
        (EventCollection.moveCameraEvent.pos, EventCollection.moveCameraEvent.speed) = (node.Position, CameraSpeed);
        EventEmitter.Emit(EventCollection.moveCameraEvent);
    }

    // Use is written without its sign, and a change as how much more is used (red) or supplied (green).
    private void DisplayPower(int now, int next)
    {
        Panel.ObjFurPower.Active = next != 0;
        // The change carries a plus either way, so the colour tells the direction: from -5 to -8
        // reads "5" with a red "+3", and from 10 to 15 reads "+10" with a green "+5".
        var change =
            next == now ? "" : $"<color=#{(next > now ? GoodColour : BadColour)}>+{Math.Abs(next - now)}</color>";
        Panel.TmpFurPower.Text = (now > 0 ? $"+{now}" : $"{-now}") + change;
    }

    /// <summary>
    /// There is room for one line, so the next level decides what it is about: rent comes before
    /// experience, and time is shown when it gives neither.
    /// </summary>
    private void DisplayIncome(SlotLevel now, SlotLevel next)
    {
        if (next.Rent == 0 && next.Exp == 0)
        {
            DisplayTime(now.Time, next.Time);
            return;
        }
        var (icon, name, value, nextValue) =
            next.Rent != 0
                ? ("icon_cash_001", Texts.SlotRent, now.Rent, next.Rent)
                : ("icon_exp", Texts.SlotExp, now.Exp, next.Exp);
        // A loss brings its own minus sign, so no sign is written before it: 20 to 35 reads
        // "20+15", and 10 to 8 reads "10-2.0".
        var line = (nextValue - value) switch
        {
            > 0 and var gain => Invariant($"{value:0.#}+<color=#{GoodColour}>{gain:0.#}</color>"),
            < 0 and var loss => Invariant($"{value:0.#}<color=#{GoodColour}>{loss:0.0}</color>"),
            _ => Invariant($"{value:0.#}"),
        };
        ShowIncome(icon, name, line);
    }

    // A piece that takes time off a repair shows the saving growing, never a negative length with its change after it.
    private void DisplayTime(float now, float next)
    {
        // A next level without any time hides the whole block; ShowIncome switches it on again for
        // a slot that has something to show.
        Panel.ObjFurIncome.Active = next != 0;
        if (next == 0)
            return;
        // Savings are stored as negative times, so the signs are turned: from -10 to -15 gives a
        // value of 10 and a change of 5. A plain time from 30 to 25 gives 30 and -5.
        var (name, value, change) =
            next < 0 ? (Texts.SlotTimeSaved, -now, now - next) : (Texts.SlotTime, now, next - now);
        var line = change switch
        {
            > 0 => $"{RateText.Seconds(value)}+<color=#{GoodColour}>{RateText.Seconds(change)}</color>",
            < 0 => $"{RateText.Seconds(value)}<color=#{GoodColour}>-{RateText.Seconds(-change)}</color>",
            _ => RateText.Seconds(value),
        };
        ShowIncome("icon_time", name, line);
    }

    private void ShowIncome(string icon, int name, string line)
    {
        Panel.ObjFurIncome.Active = true;
        Panel.ImgFurIncome.Sprite = Panel.GetSprite(icon);
        Panel.TmpFurIncomeName.Text = LanguageUtility.ToWords(name);
        Panel.TmpFurIncome.Text = line;
    }

    private void DisplayBuyArea()
    {
        // The power left can be below zero. Raising it to 0 lets a slot that needs none pass: with
        // -3 left, 0 > 0 is false, while 0 > -3 would block it. A power room is not held back by
        // this test.
        var lacksPower = _offer.PowerNeeded > Math.Max(Floor.PowerLeft, 0) && !RoomController.IsPowerRoom(Room);
        // One of the four nodes shows, and the first match wins: missing power comes before the
        // top level, and that before missing stars.
        var shown =
            lacksPower ? Panel.BtnPower.Owner
            : _offer.IsMax ? Panel.ObjMax
            : BagController.GetStarNum() < _offer.StarsNeeded ? Panel.ObjStarLimit
            : Panel.BtnBuy.Owner;
        foreach (var node in new[] { Panel.BtnPower.Owner, Panel.ObjMax, Panel.ObjStarLimit, Panel.BtnBuy.Owner })
            node.Active = node == shown;

        var verb =
            !_offer.IsFirst ? Texts.SlotUpgrade
            : _offer.Slot.IsFur ? Texts.SlotBuy
            : Texts.SlotHire;
        Panel.TmpBuyVerb.Text = LanguageUtility.ToWords(verb);
        // The price is written even while the buy button is hidden, so _offer.Next needs a cost at
        // the top level too.
        Panel.IconBuyCost.Sprite = Panel.GetSprite(Player.GetModel<BagModel>().GetSourceIcon(_offer.Next.CostItem));
        Panel.TmpBuyCost.Text = BagController.SeparateNumberWithComma(_offer.Next.CostAmount);
        Panel.TmpStar.Text = Figures.Amount(_offer.StarsNeeded);
        RefreshAffordability();

        if (lacksPower)
            EventEmitter.Emit(
                new GuiLogicUINodeStatusChangeEvent
                {
                    viewId = Panel.ViewId,
                    status = true,
                    changedUINode = shown.Parent,
                }
            );
    }

    private void RefreshAffordability() => Panel.BtnBuy.SetAffordable(Panel.TmpBuyCost, _offer.IsAffordable);
}
