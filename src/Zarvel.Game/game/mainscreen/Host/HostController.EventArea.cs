/*
 * Shows, hides and lays out the buttons for visitors, the night, offline rewards and the meeting,
 * and moves the camera to whoever a button concerns. Handlers change a button through
 * ShowEventButton, which emits ShowAreaEvent; SetEventArea answers it by hiding the column if no
 * button is left, or else replaying its animation and arranging it anew. A tap on a visitor's
 * button goes through MeetVisitor, which aims the camera and opens the visitor's panel.
 */
namespace Zarvel.Game;

// The column of buttons that come and go with what happens in the building.
public sealed partial class HostController
{
    /// <summary>The night visitor, whose button is the one that skips the night.</summary>
    public const uint NightVisitorEvent = 100;

    /// <summary>The meeting, which has a button of its own too.</summary>
    public const uint MeetingOfferEvent = 101;

    /// <summary>
    /// The person the focus button leads to; 0 means nobody.
    /// </summary>
    private int _focusEntityUID;

    private static void ShowEventButton(EventAdaptor? button, bool show)
    {
        // A visitor without a button gives null here, and the area is still refreshed.
        button?.Owner.Active = show;
        EventEmitter.Emit(EventCollection.ShowAreaEvent);
    }

    private static void MoveCameraTo(Vector3 position)
    {
        EventCollection.moveCameraEvent.pos = position;
        EventEmitter.Emit(EventCollection.moveCameraEvent);
    }

    private static void MoveCamera2NPC(uint id)
    {
        if (NpcEventMgr.GetNpc(id) is { } visitor)
            MoveCameraTo(visitor.Root.Position);
    }

    private static void MeetVisitor(uint eventId)
    {
        // OpenPanel makes the same test, but only after the camera would have moved.
        if (ControllerManager.SystemIsOpened(SystemEntry.NPCEvent))
            return;
        MoveCamera2NPC(eventId);
        OpenPanel(SystemEntry.NPCEvent, (int)eventId);
    }

    private void BindEventArea(UIHostView view)
    {
        view.btnSkipNight.OnTap(() => MeetVisitor(NightVisitorEvent));
        view.btnOffLine.OnTap(() => RequestPanel(EventCollection.openOfflineViewEvent));
        view.btnMeeting.OnTap(() => OpenPanel(SystemEntry.NPCEvent, (int)MeetingOfferEvent));
        view.btnTreeHoleHint.OnTap(() => OpenPanel(SystemEntry.TreeHoleList));
        view.BtnFocus.OnTap(NotifyFocusTreeHoleEmployee);
    }

    private void SetEventArea(Event _)
    {
        var area = HostView.eventArea.Owner;
        // The column has no state of its own: it shows while at least one child is active.
        area.Active = area.Children.Any(button => button.Active);
        if (!area.Active)
            return;

        HostView.areaAnim.Play(UIHostView.EventAreaClip);
        // The layout group is on just for this rebuild, so the buttons keep the places it gives
        // them afterwards.
        HostView.verticalLayoutGroup.Enabled = true;
        UiLayout.Rebuild(area);
        HostView.verticalLayoutGroup.Enabled = false;
    }

    private void RefreshBtnSkipNight(BatChangeEvent night) => ShowEventButton(HostView.btnSkipNight, night.isCome);

    private void RefreshBtnOffline(OffLineRewardEvent reward) => ShowEventButton(HostView.btnOffLine, !reward.isGet);

    private void RefreshMeetingBtn(MeetingEvent meeting) => ShowEventButton(HostView.btnMeeting, meeting.isShowed);

    private void ShowBtnEvent(NPCComeEvent arrival)
    {
        var eventId = arrival.eventId;
        var button = HostView.FindVisitorButton(eventId);
        // The old handler goes first, or a button used for a second visit would call MeetVisitor
        // twice.
        button?.ClearEvent();
        button?.onPointerClick += (_, _) => MeetVisitor(eventId);
        ShowEventButton(button, true);
    }

    private void HideBtnEvent(NPCAwayEvent leaving) =>
        ShowEventButton(HostView.FindVisitorButton(leaving.eventId), false);

    private void HideAllBtnEvent(Event _)
    {
        // The buttons are switched off directly, without an event for each; the call after the
        // loop sets the hint and refreshes the area once.
        foreach (var button in HostView.eventArea.Owner.Children)
            button.Active = false;
        ShowEventButton(HostView.btnTreeHoleHint, HasTreeHoleEndings);
    }

    private void OnTreeHoleEndAddEvent(Event _) => HostView.btnTreeHole.Owner.Active = true;

    private void OnHostBtnFocusEvent(HostBtnFocusEvent focus)
    {
        HostView.BtnFocus.Owner.Active = focus.isActive;
        _focusEntityUID = focus.uid;
    }

    private void NotifyFocusTreeHoleEmployee()
    {
        if (_focusEntityUID == 0)
            return;
        // The person may no longer exist by the time of the tap, and then neither floor nor camera
        // changes.
        if (PersonManager.GetEntityByUID((uint)_focusEntityUID) is not EntityPerson person)
            return;
        // The floor changes before the camera moves, so that the camera is sent to a person on the
        // current floor.
        if (person.FloorNum != FloorModel.FloorNum)
            ChangeFloor(directFloorNum: person.FloorNum);
        MoveCameraTo(person.Root.Position);
    }
}
