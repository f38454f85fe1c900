/*
 * Shows rewarded advertisements and handles gift codes through the overseas SDK. An advertisement
 * passes through RewardAdReporter twice, with Begin for the request and Report for the answer. The
 * gift code requests store their callback and call Ask, and the matching On method turns the JSON
 * into a result.
 */
using Newtonsoft.Json.Linq;

namespace Zarvel.FirmWare;

// Advertisements and gift codes.
public sealed partial class AndroidHaiwaiImpl
{
    private readonly RewardAdReporter _rewardAds;
    private Action<bool>? _exchangeCb;
    private Action<int, string>? _exchangeresult;

    /// <summary>Only rewarded advertisements exist here; other kinds are never shown and never answered.</summary>
    public override void PlayAdvertising(int adType, string? adCfg, string callbackObjectName, string goodsId)
    {
        ULogger.Dbg(0, "PlayAD {0} {1} {2} {3}", adType, adCfg, callbackObjectName, goodsId);
        // The method name sent here must also have a case in HaiwaiSDKCallBack.Receive, or the
        // answer never reaches the reporter.
        if (adType == (int)ADType.RewardAD)
            _rewardAds.Begin(() =>
                HaiwaiSDk.CallJava("showRewardVideoAd", callbackObjectName, nameof(OnAdRewardCallBack), goodsId)
            );
    }

    public void OnAdRewardCallBack(string json) => _rewardAds.Report(json);

    public override void GetExchangeState(Action<bool>? action)
    {
        _exchangeCb = action;
        Ask("redeemCodeSwitch", OnExchangeState);
    }

    public void OnExchangeState(string json) =>
        _exchangeCb?.Invoke(JsonAnswer.Read(json, answer => (long)answer.Need("open") == 1, false));

    public override void ExchangeCode(string code, Action<int, string>? callback)
    {
        _exchangeresult = callback;
        Ask("useRedeemCode", OnExchangeCode, code);
    }

    public void OnExchangeCode(string json)
    {
        // Null means that the answer could not be read and gets its own text. A readable refusal
        // such as {"result":"fail"} has already become GiftCodeInvalid in ReadGift.
        var (status, text) = JsonAnswer.Read(json, ReadGift, null) ?? Refusal(Texts.GiftCodeUnreadable);
        _exchangeresult?.Invoke(status, text);
    }

    /// <summary>
    /// Never returns null itself; the nullable type lets the caller use null as the fallback for an
    /// unreadable answer.
    /// </summary>
    private static (int, string)? ReadGift(JToken answer) =>
        Succeeded(answer) ? (CodeRedeemed, answer.NeedJson("data")) : Refusal(Texts.GiftCodeInvalid);

    private static (int, string) Refusal(int textId) => (CodeRefused, LanguageUtility.ToWords(textId));
}
