namespace Zarvel.Game;

/// <summary>The wealth points that a house or a car has brought.</summary>
public sealed class UIForbesRewardView : View
{
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.FORBES_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override string[] UIAtlasNames => ["BigMap"];

    public Label tx_num => Bind<Label>("HeadPanel/tx_num");
    public EventAdaptor btn_conform => Bind<EventAdaptor>("HeadPanel/btn_conform");
}
