/*
 * Gives typed access to the nodes of the wheel screen by their paths and holds no game logic. A
 * path must match the scene tree, so renaming or moving a node there means changing it here too.
 */
namespace Zarvel.Game;

/// <summary>The lucky wheel, with its three ways to pay for a turn and the card of a pet that can be won.</summary>
public sealed class UIWheelView : View
{
    private const string PetCard = "Content/ObjPet/Content";

    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.WHEEL_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override string[] UIAtlasNames => ["Shop"];

    public EventAdaptor BtnClose => Bind<EventAdaptor>("Content/BtnClose");
    public EventAdaptor BtnHelp => Bind<EventAdaptor>("Content/BtnHelp");
    public SceneObject ObjHelp => Node("Content/ObjHelp");
    public EventAdaptor BtnAd => Bind<EventAdaptor>("Content/BtnAd");
    public EventAdaptor BtnFree => Bind<EventAdaptor>("Content/BtnFree");
    public EventAdaptor BtnCost => Bind<EventAdaptor>("Content/BtnCost");
    public Label TmpTime => Bind<Label>("Content/BtnAd/TmpTime");
    public Label TmpCost => Bind<Label>("Content/BtnCost/TmpCost");
    /// <summary>
    /// A turn resets this node's rotation to zero, then spins it about Z by eight laps plus the
    /// slot's angle: a slot at 90 degrees ends at 2970.
    /// </summary>
    public SceneObject TransArea => Node("Content/ObjWheel/area");
    public SceneObject LampTemplate => Node("Content/ObjWheel/light/1");
    /// <summary>
    /// Built on the first read and then kept, in child order, so children added later are not
    /// picked up.
    /// </summary>
    public UIWheelItem[] ListWheelItem => field ??= [.. TransArea.Children.Select(s => s.GetOrAdd<UIWheelItem>())];

    public EventAdaptor ObjPet => Bind<EventAdaptor>("Content/ObjPet");
    public Image ImgIcon => Bind<Image>($"{PetCard}/ImgIcon");
    public Label TmpName => Bind<Label>($"{PetCard}/TmpName");
    public Label TmpDesc => Bind<Label>($"{PetCard}/TmpDesc");
    public Label TmpBuff => Bind<Label>($"{PetCard}/buff/TmpBuff");
}
