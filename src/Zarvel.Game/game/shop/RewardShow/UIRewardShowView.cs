/*
 * Gives RewardShowController the nodes of its reveal. The name, amount and small icon lie under
 * "root/reward", apart from the big icon and the light, so they can stay hidden until the big icon
 * has grown.
 */
namespace Zarvel.Game;

/// <summary>A present that opens, and what was in it.</summary>
public sealed class UIRewardShowView : View
{
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.REWARDSHOW_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override string[] UIAtlasNames => ["Shop", "IconBig"];

    /// <summary>
    /// A tap goes on to the next reward, and closes the view only after the last.
    /// </summary>
    public EventAdaptor CloseBtn => Bind<EventAdaptor>("bg");
    public SceneObject MsgRoot => Node("root");
    public SceneObject rewardRoot => Node("root/reward");
    public Image BigIcon => Bind<Image>("root/icon");
    public Image Light => Bind<Image>("root/light");
    public Image DetailIcon => Bind<Image>("root/reward/detail/icon");
    public Label CountText => Bind<Label>("root/reward/detail/text");
    public Label NameText => Bind<Label>("root/reward/name");
    public Animator giftAnimator => Bind<Animator>("root/giftAnim");
    public RawImage bg => Bind<RawImage>("bg2");
}
