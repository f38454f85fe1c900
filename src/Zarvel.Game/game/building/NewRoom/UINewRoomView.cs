/*
 * Finds the controls of the room offer by their paths, which must match its node tree.
 * NewRoomController attaches the handlers once and fills in the room's name, cost, time and power
 * need at each opening.
 */
namespace Zarvel.Game;

/// <summary>Offers to build a room.</summary>
public sealed class UINewRoomView : View
{
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.NEW_ROOM_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override string[] UIAtlasNames => ["RoomInfo"];

    public Image ImgIcon => Bind<Image>("Content/ImgIcon");
    public Label TmpName => Bind<Label>("Content/TmpName");
    public Label TmpDes => Bind<Label>("Content/TmpDes");
    public Label TmpPower => Bind<Label>("Content/TimeInfo/TmpPower");
    public Label TmpTime => Bind<Label>("Content/TimeInfo/TmpTime");
    /// <summary>
    /// Shown only when the room needs more power than the building has left.
    /// </summary>
    public SceneObject ObjPowerShort => Node("Content/TmpPowerShort");
    public EventAdaptor BtnBuild => Bind<EventAdaptor>("Content/BtnBuild");
    public Label TmpCost => Bind<Label>("Content/BtnBuild/TmpCost");
    public EventAdaptor BtnClose => Bind<EventAdaptor>("BtnClose");
}
