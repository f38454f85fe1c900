/*
 * Keeps the text of the bridge's method names in one place, so that code which uses them need not
 * spell them out; the texts often differ from the constants, as ListProducts is
 * "pullProductInfoList", and are compiled into the code that uses them.
 */
namespace Zarvel.LocalSdk;

/// <summary>The names of the bridge's methods.</summary>
public static class SdkCalls
{
    public const string Init = "initSDK";
    public const string Login = "login";
    public const string ListProducts = "pullProductInfoList";
    public const string Purchase = "purchase";
    public const string Consume = "consume";
    public const string QueryOrders = "queryOrder";
    public const string ShowAdvert = "showRewardVideoAd";
    public const string Track = "trackEvent";
    public const string UploadSave = "uploadGameData";
    public const string FetchSave = "requestGameData";
    public const string DeleteSave = "deleteGameData";
    public const string GiftCodeSwitch = "redeemCodeSwitch";
    public const string UseGiftCode = "useRedeemCode";
    public const string Exit = "onExit";
    public const string Review = "review";
}
