namespace Zarvel.Game;

/// <summary>The title screen's buttons, laid over the loading page. It is never hidden; its two groups are.</summary>
public sealed class UILoginView : View
{
    public override eCachePriority CachePriority => eCachePriority.LOGIN;
    public override eVIEW_ID ViewId => eVIEW_ID.LOGIN_VIEW;
    public override eUILayerType LayerType => eUILayerType.Default;

    public SceneObject SelectRoot => Node("Content");
    public SceneObject LoginFail => Node("Retry");
    public EventAdaptor RetryBtn => Bind<EventAdaptor>("Retry/btn");

    /// <summary>The buttons of the platforms that the template has one for.</summary>
    public Dictionary<LoginPlatform, EventAdaptor> Platforms { get; } = [];

    protected override void OnInited()
    {
        base.OnInited();
        foreach (var platform in Enum.GetValues<LoginPlatform>())
        {
            if (SelectRoot.FindByType<EventAdaptor>(platform.ToString()) is { } button)
                Platforms[platform] = button;
        }
    }
}
