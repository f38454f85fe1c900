/*
 * Supplies the string keys that the host events pass to their base constructor. Through nameof
 * each key equals its constant's name, so renaming a constant changes the key as well.
 */
namespace Zarvel.Game;

/// <summary>The red points of the main screen.</summary>
public static class RedPointID
{
    public const string HostTaskRedPoint = nameof(HostTaskRedPoint);
    public const string ActivityRedPoint = nameof(ActivityRedPoint);
    public const string ShopRedPoint = nameof(ShopRedPoint);
    public const string FundRedPoint = nameof(FundRedPoint);
    public const string MapRedPoint = nameof(MapRedPoint);
    public const string WheelRedPoint = nameof(WheelRedPoint);
    public const string MenuRedPoint = nameof(MenuRedPoint);
    public const string GiftCenterRedPoint = nameof(GiftCenterRedPoint);
}
