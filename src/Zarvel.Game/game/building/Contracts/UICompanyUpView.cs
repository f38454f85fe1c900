/*
 * Gives code access to the nodes of the level-up panel by their paths, so a change to the layout
 * must be matched here.
 */
namespace Zarvel.Game;

/// <summary>Celebrates a tenant's new level.</summary>
public sealed class UICompanyUpView : View
{
    public const string RestClip = "rest";
    public const string GainClip = "gain";

    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.COMPANYUP_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override string[] UIAtlasNames => ["RoomInfo"];

    public EventAdaptor BtnClose => Bind<EventAdaptor>("Content/BtnClose");
    public Image ImgIcon => Bind<Image>("Content/ImgIcon");
    public Label TmpName => Bind<Label>("Content/TmpName");
    public IReadOnlyList<SceneObject> ListLvls => Node("Content/lvls").Children;
    public Label TmpStarNum => Bind<Label>("Content/TmpFrame/ImgStar/TmpStarNum");
    /// <summary>
    /// Property and node names are crossed: TmpRentNum binds node TmpRentNum0, while TmpRentNum1
    /// binds node TmpRentNum. Check the path, not the name, before swapping texts.
    /// </summary>
    public Label TmpRentNum => Bind<Label>("Content/TmpOther/Img/TmpRentNum0");
    public Label TmpRentNum1 => Bind<Label>("Content/TmpOther/Img/TmpRentNum");
}
