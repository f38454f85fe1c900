namespace Zarvel.Game;

/// <summary>A paid offer over the building, before a drifting pattern.</summary>
public abstract class OfferPopUpView : View
{
    private const float HideSeconds = 0.25f;

    private BackgroundScroll? _drift;

    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override string[] UIAtlasNames => ["Shop"];

    public Label tx_name => Bind<Label>("background/tx_name");
    public EventAdaptor btn_quit => Bind<EventAdaptor>("btn_quit");
    public RawImage MovingBg => Bind<RawImage>("bg2");

    /// <summary>Whether it shrinks away on closing, and then has the main screen show where its button is.</summary>
    protected virtual bool ReturnsToButton => true;

    protected override void OnBeginShow(Action onShowFinish)
    {
        (_drift ??= new BackgroundScroll(this, MovingBg)).Start();
        base.OnBeginShow(onShowFinish);
    }

    protected override void OnBeginHide(Action onHideFinish)
    {
        _drift?.Stop();
        if (!ReturnsToButton)
        {
            onHideFinish();
            return;
        }

        RunTransition(
            Tween.To(GetViewScale, SetViewScale, Vector3.Zero, HideSeconds).Eased(Ease.InBack),
            () =>
            {
                EventEmitter.Emit(EventCollection.displayButtonAnimEvent);
                onHideFinish();
            }
        );
    }
}
