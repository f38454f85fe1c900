namespace Zarvel.Game;

/// <summary>The visitor events that the game knows by id. Any other is a plain row of <see cref="tAD"/>.</summary>
public static class VisitorEvents
{
    public const uint Cash = 1;
    public const uint MeetingVisitor = 4;

    /// <summary>Has no row: the clock sends for the night guard.</summary>
    public const uint NightGuard = GameTimeManager.NightVisitorId;

    /// <summary>Has no row and no visitor, only a button on the main screen.</summary>
    public const uint MeetingOffer = HostController.MeetingOfferEvent;
}
