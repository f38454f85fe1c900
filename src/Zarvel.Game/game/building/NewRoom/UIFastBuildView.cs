/*
 * Finds the controls of the fast-build view by their paths, which must match its node tree.
 * NewRoomController attaches the handlers and refreshes the time, cost and slider as the countdown
 * runs.
 */
namespace Zarvel.Game;

/// <summary>Offers to finish a room's construction at once, for diamonds.</summary>
public sealed class UIFastBuildView : View
{
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.FAST_BUILD_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;

    public EventAdaptor BtnClose => Bind<EventAdaptor>("BtnClose");
    public EventAdaptor BtnSure => Bind<EventAdaptor>("Content/BtnSure");
    public Label TmpCost => Bind<Label>("Content/BtnSure/TmpCost");
    public Label TmpTime => Bind<Label>("Content/TmpTime");
    public Slider Slider => Bind<Slider>("Content/Slider");
}
