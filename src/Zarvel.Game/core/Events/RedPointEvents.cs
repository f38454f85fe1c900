/*
 * Gives each red point of the main screen an event type of its own. A class only hands its
 * RedPointID constant to the HostRedPointEvent constructor, so a new one needs both a constant and
 * a class.
 */
namespace Zarvel.Game;

// The counts behind the main screen's red points.

public sealed class HostTaskRedPointEvent() : HostRedPointEvent(RedPointID.HostTaskRedPoint);

public sealed class ActivityRedPointEvent() : HostRedPointEvent(RedPointID.ActivityRedPoint);

public sealed class ShopRedPointEvent() : HostRedPointEvent(RedPointID.ShopRedPoint);

public sealed class FundRedPointEvent() : HostRedPointEvent(RedPointID.FundRedPoint);

public sealed class MapRedPointEvent() : HostRedPointEvent(RedPointID.MapRedPoint);

public sealed class WheelRedPointEvent() : HostRedPointEvent(RedPointID.WheelRedPoint);

public sealed class MenuRedPointEvent() : HostRedPointEvent(RedPointID.MenuRedPoint);

public sealed class GiftCenterRedPointEvent() : HostRedPointEvent(RedPointID.GiftCenterRedPoint);
