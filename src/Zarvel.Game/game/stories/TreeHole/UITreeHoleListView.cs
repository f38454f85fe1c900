/*
 * Gives the list controller typed access to the scrolling list and to the letter panel over it, by
 * node path. The paths must match the view's tree.
 */
namespace Zarvel.Game;

/// <summary>The letters that tell how stories ended.</summary>
public sealed class UITreeHoleListView : View
{
    public override eVIEW_ID ViewId => eVIEW_ID.TREEHOLELIST_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override string[] UIAtlasNames => ["RoomInfo", "TreeIconHead"];

    public ScrollRectEx scrollect_treehole => Bind<ScrollRectEx>("RootPanel/scrollect_treehole");
    public EventAdaptor btn_quit => Bind<EventAdaptor>("RootPanel/btn_quit");

    /// <summary>
    /// Parent of the letter's nodes, the reward template included, so switching it off hides them
    /// together.
    /// </summary>
    public SceneObject endingPanel => Node("EndingBg");
    public Label endingTitle => Bind<Label>("EndingBg/EndingPanel/title");
    public Label endingDesc => Bind<Label>("EndingBg/EndingPanel/chat/desc");
    public Label endingReply => Bind<Label>("EndingBg/EndingPanel/bg_green/reply");
    public EventAdaptor btnGet => Bind<EventAdaptor>("EndingBg/EndingPanel/getBtn");
    public EventAdaptor btnClose => Bind<EventAdaptor>("EndingBg/EndingPanel/exit");
    public Image charIcon => Bind<Image>("EndingBg/EndingPanel/icon");
    public RewardItem RewardTemplate => Part<RewardItem>("EndingBg/EndingPanel/rewardList/reward");

    /// <summary>
    /// Unlike the looked-up nodes, this is state: the reward cells now shown, filled and emptied by
    /// the controller. The 3 is a starting capacity, not a limit.
    /// </summary>
    public List<RewardItem> rewardItems { get; } = new(3);
}
