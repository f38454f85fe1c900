namespace Zarvel.Game;

/// <summary>The sheet on which head-up bubbles float. It catches no presses itself.</summary>
public sealed class UIStaffBubbleView : View
{
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.STAFFBUBBLE_VIEW;
    public override eUILayerType LayerType => eUILayerType.Scene;

    public SceneObject root => Node("Content");
}
