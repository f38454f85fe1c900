/*
 * Gives the activity panel's nodes names that the controller can use, and holds the lists of boxes
 * and gifts it makes. The view decides nothing itself: ActivityController fills it and attaches
 * the handlers.
 */
namespace Zarvel.Game;

public sealed class UIActivityView : View
{
    public override eVIEW_ID ViewId => eVIEW_ID.ACTIVITY_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override string[] UIAtlasNames => ["Shop"];

    /// <summary>
    /// The paths below must match the node names in the panel's layout, so a node renamed there has
    /// to be renamed here too.
    /// </summary>
    public EventAdaptor btnQuit => Bind<EventAdaptor>("RootPanel/btn_quit");
    public Label txDaily => Bind<Label>("RootPanel/dailyReward/dayActivity/tx_daily");
    public Label txDailyTime => Bind<Label>("RootPanel/dailyReward/resetTime/tx_dailyTime");
    public Slider sldProg => Bind<Slider>("RootPanel/dailyReward/sld_prog");
    public Label txWeek => Bind<Label>("RootPanel/weekReward/weekActivity/tx_week");
    public Label txWeekTime => Bind<Label>("RootPanel/weekReward/resetTime/tx_weekTime");
    public SceneObject giftPanel => Node("preview");
    public SceneObject giftRoot => Node("preview/frame/reward");
    public EventAdaptor btnGift => Bind<EventAdaptor>("preview/frame/closeBtn");
    public ScrollRectEx scrollRect => Bind<ScrollRectEx>("RootPanel/task");
    public RawImage bg => Bind<RawImage>("RootPanel/bg2");

    /// <summary>
    /// These three are patterns to copy. BuildBoxes hides them and makes a copy for each entry.
    /// </summary>
    public ActivityBox DailyTemplate => Part<ActivityBox>("RootPanel/dailyReward/sld_prog/rewardHolder/block");
    public ActivityBox WeekTemplate => Part<ActivityBox>("RootPanel/weekReward/rewardHolder/block");
    public ActivityGift GiftTemplate => Part<ActivityGift>("preview/frame/reward/item");

    /// <summary>
    /// The two box lists are filled once, while the gift list is emptied for each preview.
    /// </summary>
    public List<ActivityBox> dailyList { get; } = new(4);
    public List<ActivityBox> weekList { get; } = new(4);
    public List<ActivityGift> giftList { get; } = new(4);
}
