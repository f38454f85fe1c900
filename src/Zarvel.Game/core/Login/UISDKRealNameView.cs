/*
 * Maps the real-name form to nodes of its template. SDKStartUpController attaches the handlers and
 * reads the inputs; it opens UnReal for empty input or a failed check, and AgeOutTime for a player
 * restricted at this hour.
 */
namespace Zarvel.Game;

/// <summary>The form for a name and an identity number, where the law asks for them.</summary>
public sealed class UISDKRealNameView : View
{
    public override eCachePriority CachePriority => eCachePriority.NORMAL;
    public override eVIEW_ID ViewId => eVIEW_ID.REALNAME_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;

    public EventAdaptor AgreeBtn => Bind<EventAdaptor>("Anchor/Agree");
    public InputField InputName => Bind<InputField>("Anchor/InputName");
    public InputField InputID => Bind<InputField>("Anchor/InputID");
    public SceneObject UnReal => Node("UnReal");
    public EventAdaptor BtnSure => Bind<EventAdaptor>("UnReal/BtnSure");
    public SceneObject AgeOutTime => Node("AgeOutTime");
    public EventAdaptor BtnQuit => Bind<EventAdaptor>("AgeOutTime/BtnQuit");
    public EventAdaptor BtnBack => Bind<EventAdaptor>("AgeOutTime/BtnBack");

    protected override void OnInited()
    {
        base.OnInited();
        // Both panels start hidden, whatever state the template has them in.
        UnReal.Active = AgeOutTime.Active = false;
    }
}
