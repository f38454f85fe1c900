/*
 * Finds the controls of the offline earnings view by their paths, which must match its node tree.
 * FloorController attaches the handlers when the view is created and fills in the reward and the
 * time away.
 */
namespace Zarvel.Game;

/// <summary>What the building earned while the player was away.</summary>
public sealed class UIOfflineView : View
{
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.OFFLINE_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;

    public SceneObject root => Node("RootPanel/MidPanel");
    public Label rewardNum => Bind<Label>("RootPanel/MidPanel/reward/num");
    /// <summary>
    /// Filled with the time away divided by OfflineHours, so it is full when the limit was reached.
    /// </summary>
    public Slider offLineSld => Bind<Slider>("RootPanel/MidPanel/prog");
    public Label offLineTxt => Bind<Label>("RootPanel/MidPanel/prog/text");
    public Label offLineLimit => Bind<Label>("RootPanel/MidPanel/text1");
    public EventAdaptor btnGetReward => Bind<EventAdaptor>("RootPanel/SelectPanel/ClaimBtn");
    /// <summary>
    /// Pays three times the reward, as btnShare does.
    /// </summary>
    public EventAdaptor btnGetReward3 => Bind<EventAdaptor>("RootPanel/SelectPanel/TribleBtn");
    public EventAdaptor btnShare => Bind<EventAdaptor>("RootPanel/SelectPanel/ShareBtn");
    public EventAdaptor btnQuit => Bind<EventAdaptor>("RootPanel/quitBtn");
    public EventAdaptor btnBanner => Bind<EventAdaptor>("RootPanel/banner_offline");
}
