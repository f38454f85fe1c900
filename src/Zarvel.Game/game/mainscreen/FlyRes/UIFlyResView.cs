namespace Zarvel.Game;

/// <summary>The flying labels of reward groups.</summary>
public sealed class UIFlyResView : RewardFlightView
{
    public override eVIEW_ID ViewId => eVIEW_ID.FLYRES_VIEW;

    public FlyResItem ObjOrigin => Part<FlyResItem>("Node");
    public List<FlyResItem> ListItemPool { get; } = [];

    /// <summary>The labels in use, by group number.</summary>
    public Dictionary<int, List<FlyResItem>> DicGroup { get; } = [];

    public FlyResItem GetItem() => Take(ListItemPool, ObjOrigin);
}
