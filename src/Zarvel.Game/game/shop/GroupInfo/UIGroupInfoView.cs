/*
 * Binds the contents pop-up's nodes by scene path; GroupInfoController fills the children of
 * BonusCards and DescriptionRows, and hides a section that gets no drop.
 */
namespace Zarvel.Game;

/// <summary>What a shop item holds.</summary>
public sealed class UIGroupInfoView : View
{
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.GROUPINFO_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override string[] UIAtlasNames => ["Shop"];

    public EventAdaptor btn_CloseInfo => Bind<EventAdaptor>("btn_CloseInfo");
    public Label title => Bind<Label>("info/title");
    public SceneObject BonusCards => Node("info/Top");
    public SceneObject DescriptionRows => Node("info/Bottom");
}
