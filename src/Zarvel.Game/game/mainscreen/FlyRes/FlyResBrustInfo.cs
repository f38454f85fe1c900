namespace Zarvel.Game;

/// <summary>What a burst shows, and the screen point at which it starts.</summary>
public sealed class FlyResBrustInfo(ResBrustEvent request)
{
    public int itemId { get; } = request.itemId;
    public string content { get; } = request.content;
    public EResBrustType BrustType { get; } = request.BrustType;
    public Vector3 uiPos { get; } = request.uiPos;
}
