namespace Zarvel.Game;

public sealed partial class RoomEntity
{
    private NodeBinder _markers = null!;

    public WorldEventAdaptor roombox => _markers.Bind<WorldEventAdaptor>("roombox");
    public SceneObject lockTrans => _markers.Node("lock");
    public SceneObject lockModel => _markers.Node("lock/model");
    public Label roomNametxt => _markers.Bind<Label>("lock/text");
    public SceneObject darkTrans => _markers.Node("darkstate");
    public SceneObject emptyOfficeTrans => _markers.Node("emptyoffice");
    public SceneObject emptyOfficeNotice => _markers.Node("emptyoffice/Notice");

    /// <summary>
    /// Where the signs stand that take a tap for the room: at the screen's edge they may be drawn clear of it, and a
    /// sign the player can see answers a tap wherever it is drawn.
    /// </summary>
    public static readonly string[] TappedSigns =
    [
        "emptyoffice/Notice/Bob",
        "Canvas/tobuild/Notice/Bob",
        "Canvas/contractfull/Notice/Bob",
        "offduty/Plate",
        "lock/model/Icon",
        "lock/text",
        "Canvas/RoomStar",
    ];

    public EventAdaptor[] SignClicks => [.. TappedSigns.Select(_markers.Bind<EventAdaptor>)];
    public SceneObject offdutyTrans => _markers.Node("offduty");
    public SceneObject roomupTrans => _markers.Node("roomup");

    public Canvas canvas => _markers.Bind<Canvas>("Canvas");
    public SceneObject tobuildTrans => _markers.Node("Canvas/tobuild");
    public SceneObject contractFullTrans => _markers.Node("Canvas/contractfull");
    public SceneObject companyupTrans => companyupClick.Owner;
    public EventAdaptor companyupClick => _markers.Bind<EventAdaptor>("Canvas/companyup");
    public SceneObject LogoTrans => _markers.Node("Canvas/Logo");
    public Image Logo => _markers.Bind<Image>("Canvas/Logo/OverheatUI/GameObject");

    public SceneObject fixTrans => fixClick.Owner;
    public EventAdaptor fixClick => _markers.Bind<EventAdaptor>("Canvas/fix");

    /// <summary>Its children are the alert (a plain icon, then the overheat icon) and the repair in progress.</summary>
    public SceneObject fixStates => _markers.Node("Canvas/fix/OverheatUI");

    public SceneObject roomStarTrans => _markers.Node("Canvas/RoomStar");
    public Slider slider_roomStar => _markers.Bind<Slider>("Canvas/RoomStar/Progress");
    public Label tmp_roomStar_Val => _markers.Bind<Label>("Canvas/RoomStar/TmpVal");
    public Label tmp_roomStar_Fill => _markers.Bind<Label>("Canvas/RoomStar/TmpFill");

    public SceneObject buildingTrans => _markers.Node("Canvas/Building");
    public Slider slider_building => _markers.Bind<Slider>("Canvas/Building/progress");
    public Label tmp_building_time => _markers.Bind<Label>("Canvas/Building/TmpTime");
    public EventAdaptor btn_building_fast => _markers.Bind<EventAdaptor>("Canvas/Building/BtnFast");

    private SceneObject _powerBoxTrans => _markers.Node("powerBox");

    /// <summary>What a marker template lacks of all the above.</summary>
    public static List<string> FindMissingNodes(SceneObject template) =>
        NodeBinder.FindMissingNodes(new RoomEntity { _markers = new NodeBinder(template.Name, template) });

    /// <summary>Hides all that is on the canvas but the tenant's logo.</summary>
    public void HideAllUI()
    {
        foreach (var marker in canvas.Owner.Children)
            if (marker != LogoTrans)
                marker.Active = false;
    }

    private void InitComponent(SceneObject roomNode)
    {
        _markers = new NodeBinder(roomNode.Name, roomNode.Find(MarkersName)!);
        roomupTrans.Active = false;
        HideAllUI();
    }
}
