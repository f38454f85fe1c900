namespace Zarvel.Game;

/// <summary>The events that states receive. Clips send some of them by these names.</summary>
public static class EntityEvent
{
    public const string ReachTarget = "ReachTarget";
    public const string SitDown = "SitDown";
    public const string SitUp = "SitUp";
    public const string BubbleChangeWorkAni = "BubbleChangeWorkAni";
    public const string SpecialWorkAniDone = "SpecialWorkAniDone";

    // No state reacts to these.
    public const string ToPlaceFurPos = "ToPlaceFurPos";
    public const string RefresPlaceQueue = "RefresPlaceQueue";
    public const string AutoRequestService = "AutoRequestService";
}
