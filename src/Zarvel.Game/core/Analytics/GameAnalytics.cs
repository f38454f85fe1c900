namespace Zarvel.Game;

/// <summary>Hands the game's business events to the SDK.</summary>
public static class GameAnalytics
{
    public static void NewBusinessEvent(string eventName, string jsonVal) =>
        NativeMgr.Current.BusinessEvent(eventName, jsonVal);

    public static void NewBusinessEvent(string current) => NativeMgr.Current.BusinessEvent(current);

    public static void NewTimeEvent(string eventName) => NativeMgr.Current.TimeEvent(eventName);

    /// <summary>The payload for an advertisement's button being shown or pressed.</summary>
    public static string ViewReason(string reason) => $$"""{"view_reason":"{{reason}}"}""";
}
