/*
 * Exposes the contract panel's nodes by path and holds no behaviour of its own. RoomInfoController
 * wires the buttons, fills in the terms and switches between the offer and the signed state.
 */
namespace Zarvel.Game;

/// <summary>The terms of a new tenant, to sign for cash or for an advertisement.</summary>
public sealed class UIContractView : View
{
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.CONTRACT_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override string[] UIAtlasNames => ["RoomInfo"];

    public EventAdaptor BtnClose => Bind<EventAdaptor>("Content/BtnClose");
    public Image ImgIcon => Bind<Image>("Content/ImgIcon");
    public IReadOnlyList<SceneObject> ListLvls => Node("Content/lvls").Children;
    public Label TmpName => Bind<Label>("Content/TmpName");
    public Image ImgGrade => Bind<Image>("Content/TmpName/ImgGrade");
    /// <summary>
    /// The rows are nodes named by number: 1 is rent, 2 is growth and 3 is the length of stay.
    /// </summary>
    public Label TmpRent => Bind<Label>("Content/1/Tmp");
    public Label TmpGrowth => Bind<Label>("Content/2/Tmp");
    public Label TmpStay => Bind<Label>("Content/3/Tmp");
    public EventAdaptor BtnCost => Bind<EventAdaptor>("Content/BtnCost");
    public Label TmpCost => Bind<Label>("Content/BtnCost/TmpCost");
    public EventAdaptor BtnAd => Bind<EventAdaptor>("Content/BtnAd");
    public EventAdaptor BtnShare => Bind<EventAdaptor>("Content/BtnShare");
    /// <summary>
    /// Shown only once signed, when BtnAd and BtnCost are hidden; ShowSigned keeps them opposite.
    /// </summary>
    public SceneObject ObjDone => Node("Content/ObjDone");
}
