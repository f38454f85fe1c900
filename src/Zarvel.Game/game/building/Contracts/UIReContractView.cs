/*
 * Exposes the renewal panel's nodes by path: the tenant's identity and level, a progress bar with
 * its text, the price, and the buttons to renew or invite anew. It has no logic, so whoever opens
 * it must fill and wire it.
 */
namespace Zarvel.Game;

/// <summary>A contract has run out: renew it, or look for another tenant.</summary>
public sealed class UIReContractView : View
{
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.RECONTRACT_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override string[] UIAtlasNames => ["RoomInfo"];

    public EventAdaptor BtnClose => Bind<EventAdaptor>("Content/BtnClose");
    /// <summary>
    /// The icon sits inside a frame node here, unlike in the contract panel, so the two paths are
    /// not interchangeable.
    /// </summary>
    public Image ImgIcon => Bind<Image>("Content/ImgFrame/ImgIcon");
    public Label TmpName => Bind<Label>("Content/TmpName");
    public Image ImgGrade => Bind<Image>("Content/TmpName/ImgGrade");
    public IReadOnlyList<SceneObject> ListLvls => Node("Content/lvls").Children;
    public Slider Slider => Bind<Slider>("Content/Slider");
    public Label TmpPro => Bind<Label>("Content/TmpPro");
    public Label TmpDes => Bind<Label>("Content/Info/TmpDes");
    public EventAdaptor BtnCost => Bind<EventAdaptor>("Content/BtnCost");
    public Label TmpCost => Bind<Label>("Content/BtnCost/TmpCost");
    public EventAdaptor BtnReInvite => Bind<EventAdaptor>("Content/BtnReInvite");
    public SceneObject ObjMaxTip => Node("Content/TmpMax");
}
