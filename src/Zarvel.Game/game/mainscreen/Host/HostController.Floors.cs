/*
 * Drives two separate sets of stairs. For the office, the buttons only emit a change request, and
 * the display is read back from FloorModel when a refresh event comes. For a house, this class
 * keeps the current, previous and top floor itself: EnterHouse sets them, HouseFloorChange moves
 * them by one, and SwitchHouseFloor updates the buttons and announces the change.
 */
using static System.FormattableString;

namespace Zarvel.Game;

// The stairs of the office building, and those of a house.
public sealed partial class HostController
{
    private const string StepSprite = "btn_022";
    private const string NoStepSprite = "btn_023";

    private int _lastFloor;
    private int _currFloor;
    private int _maxFloor;

    private static void ChangeFloor(bool isUp = false, int directFloorNum = 0)
    {
        // Both fields are written on each call, because the event object is shared and would
        // otherwise keep the floor of an earlier direct jump.
        var change = EventCollection.ChangeFloorEvent;
        (change.isUp, change.directFloorNum) = (isUp, directFloorNum);
        EventEmitter.Emit(change);
    }

    private void BindStairs(UIHostView view)
    {
        view.BtnUp.OnTap(() => ChangeFloor(isUp: true));
        view.BtnDown.OnTap(() => ChangeFloor(isUp: false));
        view.btnFloorUp.OnTap(() => HouseFloorChange(isUp: true));
        view.btnFloorDown.OnTap(() => HouseFloorChange(isUp: false));
    }

    private void OnRefreshFloorEvent(Event _) => RefreshHostStairState();

    private void RefreshHostStairState()
    {
        var (floor, floors) = (FloorModel.FloorNum, FloorModel.FloorTotal);
        HostView.ObjStair.Active = floors > 1;
        HostView.TmpFloor.Text = Invariant($"{floor}");
        // On floor 1 of 3 only the way up is usable, on floor 3 only the way down.
        HostView.BtnUp.SetUsable(floor < floors);
        HostView.BtnDown.SetUsable(floor > 1);
    }

    private void EnterHouse(EnterHouseEvent house)
    {
        // As if coming down the stairs, so that the house hides its upper floor.
        (_lastFloor, _currFloor) = (2, 1);
        _maxFloor = Table<tHouse>.Get(house.buildingId).floorNumber;
        // A house with one floor gets no stair buttons, but the switch below is still announced.
        HostView.houseUI.Active = _maxFloor > 1;
        SwitchHouseFloor();
    }

    private void ExitHouse(Event _) => HostView.houseUI.Active = false;

    private void HouseFloorChange(bool isUp)
    {
        // The old floor has to be saved before the step. There is no range check here:
        // SwitchHouseFloor disables the button at each end, which keeps the floor between 1 and
        // _maxFloor.
        _lastFloor = _currFloor;
        _currFloor += isUp ? 1 : -1;
        SwitchHouseFloor();
    }

    private void SwitchHouseFloor()
    {
        EnableHouseStair(HostView.btnFloorUp, _currFloor < _maxFloor);
        EnableHouseStair(HostView.btnFloorDown, _currFloor > 1);
        HostView.floorNum.Text = Invariant($"{_currFloor}");

        var change = EventCollection.switchFloorEvent;
        (change.currFloor, change.lastFloor) = (_currFloor, _lastFloor);
        EventEmitter.Emit(change);
    }

    private void EnableHouseStair(EventAdaptor stair, bool enabled)
    {
        // The button stays visible at either end and only changes its sprite and stops reacting.
        stair.Enabled = enabled;
        stair.Owner.Get<Image>()!.Sprite = HostView.GetSprite(enabled ? StepSprite : NoStepSprite);
    }
}
