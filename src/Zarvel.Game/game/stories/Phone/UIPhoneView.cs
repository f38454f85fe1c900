/*
 * Finds the parts of the phone's home screen by their paths in the scene, so a node renamed there
 * must be renamed here too; appList starts empty and is filled by whoever builds the tiles.
 */
namespace Zarvel.Game;

public sealed class UIPhoneView : View
{
    public override eVIEW_ID ViewId => eVIEW_ID.PHONE_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override string[] UIAtlasNames => ["Phone", "RoomInfo"];

    public SceneObject homePage => Node("RootPanel");
    public Label time => Bind<Label>("RootPanel/head/time");
    public SceneObject appSR => Node("RootPanel/AppList");
    public SceneObject appRoot => Node("RootPanel/AppList/Viewport/Content");
    public EventAdaptor btnQuit => Bind<EventAdaptor>("RootPanel/down/QuitBtn");

    public List<PhoneAppTile> appList { get; } = [];
}
