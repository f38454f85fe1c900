/*
 * Gives the visitor panel's code named access to the nodes of its view, each found by its path, so
 * renaming or moving a node means changing the path here too. There are two panels: RootPanel
 * serves gifts and the night guard, MeetingPanel serves meetings, and ShowPanel activates one of
 * them.
 */
namespace Zarvel.Game;

/// <summary>What a visitor, the night guard or a meeting offers.</summary>
public sealed class UINPCEventView : View
{
    public const string NightGuardIcon = "icon_heiyeshizhe";

    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.NPCEVENT_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;

    public SceneObject mainPanel => Node("RootPanel");
    public Image avatar => Bind<Image>("RootPanel/avatar");
    /// <summary>
    /// Shares MidPanel with otherEventPnl, and ShowPanel shows one or the other.
    /// </summary>
    public SceneObject nightEventPnl => Node("RootPanel/MidPanel/nightevent");
    public Label nightEventDesc => Bind<Label>("RootPanel/MidPanel/nightevent/desc");
    /// <summary>
    /// The node is called efficiency here as well, but it carries the guard's heading and not the
    /// rent line of a gift.
    /// </summary>
    public Label nightEventName => Bind<Label>("RootPanel/MidPanel/nightevent/efficiency");
    public SceneObject otherEventPnl => Node("RootPanel/MidPanel/event");
    public Label eventDesc => Bind<Label>("RootPanel/MidPanel/event/desc");
    public Label efficiency => Bind<Label>("RootPanel/MidPanel/event/efficiency");
    public Image rewardIcon => Bind<Image>("RootPanel/MidPanel/event/reward/icon");
    public Label rewardNum => Bind<Label>("RootPanel/MidPanel/event/reward/num");
    public EventAdaptor btnSure => Bind<EventAdaptor>("RootPanel/MidPanel/BtnSure");
    /// <summary>
    /// Lies outside both event sections, so each offer has to write its own wording or the last one
    /// would remain.
    /// </summary>
    public Label txSure => Bind<Label>("RootPanel/MidPanel/BtnSure/text");
    public SceneObject iconSure => Node("RootPanel/MidPanel/BtnSure/icon");
    /// <summary>
    /// The meeting's counterpart of iconSure; ShowPanel sets up both, whichever panel is visible.
    /// </summary>
    public SceneObject meetingIcon => Node("MeetingPanel/MidPanel/BtnSure/icon");
    public EventAdaptor btnShare => Bind<EventAdaptor>("RootPanel/MidPanel/BtnShare");
    public EventAdaptor btnNo => Bind<EventAdaptor>("RootPanel/MidPanel/BtnQuit");
    public Label txNo => Bind<Label>("RootPanel/MidPanel/BtnQuit/text");
    public EventAdaptor btnBanner => Bind<EventAdaptor>("RootPanel/banner_ad");

    public SceneObject meetingPanel => Node("MeetingPanel");
    public Label expTxt => Bind<Label>("MeetingPanel/MidPanel/event/reward/num");
    public EventAdaptor meetingQuit => Bind<EventAdaptor>("MeetingPanel/MidPanel/BtnQuit");
    public EventAdaptor meetingSure => Bind<EventAdaptor>("MeetingPanel/MidPanel/BtnSure");
    public EventAdaptor meetingShare => Bind<EventAdaptor>("MeetingPanel/MidPanel/BtnShare");
}
