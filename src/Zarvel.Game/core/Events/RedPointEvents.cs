namespace Zarvel.Game;

// The counts behind the main screen's red points.

public sealed class HostTaskRedPointEvent() : HostRedPointEvent("HostTaskRedPoint");

public sealed class ActivityRedPointEvent() : HostRedPointEvent("ActivityRedPoint");

public sealed class ShopRedPointEvent() : HostRedPointEvent("ShopRedPoint");

public sealed class FundRedPointEvent() : HostRedPointEvent("FundRedPoint");

public sealed class MapRedPointEvent() : HostRedPointEvent("MapRedPoint");

public sealed class WheelRedPointEvent() : HostRedPointEvent("WheelRedPoint");

public sealed class MenuRedPointEvent() : HostRedPointEvent("MenuRedPoint");

public sealed class GiftCenterRedPointEvent() : HostRedPointEvent("GiftCenterRedPoint");
