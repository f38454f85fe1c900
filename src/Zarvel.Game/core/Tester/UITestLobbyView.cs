/*
 * Describes the sample lobby view that TestLobbyController creates, and adds a scale animation to
 * its button.
 */
namespace Zarvel.Game;

/// <summary>The test lobby's one button, with its sample red point.</summary>
public sealed class UITestLobbyView : View
{
    public override eCachePriority CachePriority => eCachePriority.Lobby;
    public override eVIEW_ID ViewId => eVIEW_ID.LOBBY_VIEW;
    public override eUILayerType LayerType => eUILayerType.Default;

    public override string[] UIAtlasNames => ["Atlas_test"];

    public EventAdaptor testButton => Bind<EventAdaptor>("Center/TestButton");
    /// <summary>
    /// The same node as testButton: one object carries both the EventAdaptor and the Image.
    /// </summary>
    public Image testImage => Bind<Image>("Center/TestButton");
    public Image testRedPoint => Bind<Image>("Center/TestButton/RedPoint");

    protected override void OnInited()
    {
        base.OnInited();
        UIHelper.AddScaleAnimationToUIEventAdaptor(testButton);
    }

    /// <summary>
    /// There is no opening animation to wait for, so the show is reported finished at once.
    /// </summary>
    protected override void OnBeginShow(Action onShowFinish) => onShowFinish();
}
