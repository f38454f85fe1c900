/*
 * Gives the pet panel's nodes typed names and keeps two pieces of state, the list of snack items
 * and the selected index. The node properties look their target up by path on access, so a node
 * that is renamed or moved in the layout must be changed here too, and the compiler will not
 * notice a mismatch. The paths fall into blocks: the pet's state, the snack items, the details of
 * a snack, and two boxes laid over them.
 */
namespace Zarvel.Game;

/// <summary>One pet up close, to be fed and levelled up.</summary>
public sealed class UIPetInteractView : View
{
    public override eVIEW_ID ViewId => eVIEW_ID.PET_INTERACT_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override string[] UIAtlasNames => ["Shop", "RoomInfo"];

    public RawImage RawImgBg => Bind<RawImage>("RawImage");
    public SceneObject ObjContent => Node("Content");
    public EventAdaptor BtnClose => Bind<EventAdaptor>("Content/BtnClose");
    public EventAdaptor BtnHelp => Bind<EventAdaptor>("Content/BtnHelp");
    public SceneObject ObjHelp => Node("Content/ObjHelp");
    public EventAdaptor BtnLeft => Bind<EventAdaptor>("Content/BtnLeft");
    public EventAdaptor BtnRight => Bind<EventAdaptor>("Content/BtnRight");
    public Image ImgIcon => Bind<Image>("Content/ImgIcon");
    /// <summary>
    /// Sits on the same node as ImgIcon, so the animation and the sprite belong to one object.
    /// </summary>
    public Animator Animator => Bind<Animator>("Content/ImgIcon");
    /// <summary>
    /// Lies beside Content, not under it, so switching Content off does not reach it.
    /// </summary>
    public SceneObject ObjFeedEft => Node("pet_feed01");

    public Label TmpName => Bind<Label>("Content/TmpName");
    public Label TmpLvl => Bind<Label>("Content/Bottom/ObjState/Image/Image/TmpLvl");
    /// <summary>
    /// ShowBonus also switches the icons under this label's child "node"; if that child is absent,
    /// it just writes the text.
    /// </summary>
    public Label TmpBuff => Bind<Label>("Content/Bottom/ObjState/buff/TmpBuff");
    public PetGauges ObjData => Part<PetGauges>("Content/Bottom/ObjState/ObjData");
    /// <summary>
    /// Part of the state block; ObjSnackMax is a separate node in the snack block and has to be
    /// switched on its own.
    /// </summary>
    public SceneObject ObjMax => Node("Content/Bottom/ObjState/ObjMax");

    public SnackItemInfo SnackTemplate => Part<SnackItemInfo>("Content/Bottom/ObjItems/Item");
    public Image ImgIconSnack => Bind<Image>("Content/Bottom/ObjSnack/Image/ImgIconSnack");
    public Label TmpSnackDesc => Bind<Label>("Content/Bottom/ObjSnack/TmpSnackDesc");
    public Label TmpHungerAdd => Bind<Label>("Content/Bottom/ObjSnack/TmpHungerAdd");
    public Label TmpExpAdd => Bind<Label>("Content/Bottom/ObjSnack/TmpExpAdd");
    public Image ImgExpAdd => Bind<Image>("Content/Bottom/ObjSnack/TmpExpAdd/ImgExpAdd");
    public EventAdaptor BtnShop => Bind<EventAdaptor>("Content/Bottom/ObjSnack/BtnShop");
    public EventAdaptor BtnFeed => Bind<EventAdaptor>("Content/Bottom/ObjSnack/BtnFeed");
    public EventAdaptor BtnUp => Bind<EventAdaptor>("Content/Bottom/ObjSnack/BtnUp");
    public SceneObject ObjSnackMax => Node("Content/Bottom/ObjSnack/ObjMax");
    public SnackFeedChoose SnackFeedChoose => Part<SnackFeedChoose>("Content/SnackFeedChoose");

    public EventAdaptor BtnPetName => Bind<EventAdaptor>("Content/TmpName/BtnPetName");
    public SceneObject ObjName => Node("Content/ObjName");
    public InputField InputField => Bind<InputField>("Content/ObjName/Content/InputField");
    /// <summary>
    /// Belongs to the naming box, as does BtnSure; SnackFeedChoose has buttons with the same names
    /// under its own node.
    /// </summary>
    public EventAdaptor BtnCancel => Bind<EventAdaptor>("Content/ObjName/Content/BtnCancel");
    public EventAdaptor BtnSure => Bind<EventAdaptor>("Content/ObjName/Content/BtnSure");

    /// <summary>
    /// One list for the life of the view, unlike the properties above, which run their lookup on
    /// access. The 3 is initial capacity, not a limit.
    /// </summary>
    public List<SnackItemInfo> ListSnackItem { get; } = new(3);
    public int SelectSnackIndex { get; set; }
}
