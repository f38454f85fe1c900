/*
 * Carries what the shop's screens tell each other: requests to open or close an offer, and results
 * with their items. Events without fields are bare signals.
 */
namespace Zarvel.Game;

// The shop, its offers and their rewards.

public sealed class MonthCardCloseEvent : Event;

public sealed class FundCloseEvent : Event;

public sealed class PiggyCloseEvent : Event;

public sealed class OpenGroupPackEvent : Event;

public sealed class RefreshCashPackEvent : Event;

public sealed class OpenPiggyBankEvent : Event;

public sealed class OpenShopPakeageEvent : Event
{
    public int packageType;
    public uint buildingId;
}

public sealed class OpenTrialCardEvent : Event;

public sealed class OpenCashPackageEvent : Event
{
    public bool isByMap;
}

public sealed class SetPiggyBankEvent : Event;

public sealed class JumpToShopEvent : Event
{
    public int index;
}

public sealed class RewardShowEvent : Event
{
    public string atlas = "";
    public List<(uint Id, int Count, string Icon)> getItems = [];
    /// <summary>
    /// Null when nothing is to run afterwards, so it needs a null check.
    /// </summary>
    public Action? actionCallBack;
}

public sealed class NewShopEmployeeEvent : Event
{
    public uint id;
}

public sealed class ShopPurchaseResultEvent : Event
{
    public uint itemId;
    public LocalCode result;
    public bool showItemWindow;
    /// <summary>
    /// Each new event gets its own empty list, so adding items to one event leaves the others
    /// alone.
    /// </summary>
    public List<(uint Id, int Count, string Icon)> getItems = [];
}

public sealed class ShopCheckOrderEvent : Event;

public sealed class ShopGroupInfoEvent : Event
{
    public tShopItem? tShopItem;
    public bool isByPackage;
}
