/*
 * Connects the game to the domestic channel's Java activity and SDK bridge. Init creates the scene
 * object that Java addresses by name; its AndroidSDKCallBack component passes the answers back to
 * this class, so Init has to run before any request that expects one. Payments and order queries
 * go through CallActivity and are answered with a failure here if the call cannot be made. Payment
 * results are written to the shared defaultResult and handed to adCallback, while rewarded
 * advertisements run through RewardAdReporter.
 */
namespace Zarvel.FirmWare;

/// <summary>
/// The domestic channel's SDK, which this build never selects. Payments and advertisements go through the native side;
/// login, cloud saves and gift codes through our own data service.
/// </summary>
public sealed partial class AndroidCSJImpl : NativeImpl
{
    private const string Receiver = SDKEventAdaptor.ObjectName;

    private static readonly JavaClass Activity = new(NativeBridge.Activity);

    private readonly RewardAdReporter _rewardAds;
    /// <summary>
    /// Holds the callback of the latest QueryOrder; a newer query replaces it.
    /// </summary>
    private Action<bool, (string ProductId, string OrderId)[]?>? _queueOrderAct;

    public AndroidCSJImpl() => _rewardAds = new RewardAdReporter(this, ShowAdFailure);

    public override void Init(Action? onGamePause, Action? onGameResume, Action<bool>? pauseChange)
    {
        _onPauseGame = onGamePause;
        _onResumeGame = onGameResume;
        var receiver = new SceneObject(Receiver).Add<AndroidSDKCallBack>();
        // Native starts out null, so it must be set before the Java calls below give the SDK a
        // reason to send messages.
        receiver.Native = this;
        receiver.onRewardAdCallBack += NotifyRewardAdCallBack;
        aDAdaptor = receiver;

        // The callback names come from nameof, as do the cases in AndroidSDKCallBack.Receive, so
        // renaming a method keeps both sides in step.
        AppToAndroid.CallJava("isShowRealNameView", Receiver, nameof(receiver.IsShowRealNameView));
        AppToAndroid.CallJava("checkRealName", Receiver, nameof(receiver.RealNameCheckCallBack));
        AppToAndroid.initSDK();
        AppToAndroid.trackRegister();
        AppToAndroid.trackLogin();
        CallActivity("SetGM", Receiver, nameof(receiver.AndroidSetGM));
    }

    public override NativeTag GetNativeTag() => NativeTag.Csj;

    public override void Pay(string iapId, int money, Action<NativeCallbackObject>? result, string productName)
    {
        // The outcome comes back as PayResultSucceed, PayResultFailed or PayCancel, which all end
        // in EndPayment. If the call fails, none of them will arrive, so a failed payment is
        // posted to keep the purchase from staying open.
        if (!CallActivity("NotifyPay", Receiver, iapId, productName, $"{money}"))
            App.Post(() => EndPayment(null));
    }

    public override void QueryOrder(Action<bool, (string ProductId, string OrderId)[]?>? orders)
    {
        _queueOrderAct = orders;
        if (!CallActivity("NotifyQueryOrder", Receiver, nameof(AndroidSDKCallBack.AndroidToAppQueryOrder)))
            App.Post(() => ApplyQueueOrder(""));
    }

    public void ApplyQueueOrder(string jsonData)
    {
        // Null entries in the list are dropped:
        // {"data":[{"product_id":"p1","order_id":"o1"},null]} yields the single pair (p1, o1).
        var answer = JsonAnswer.Read(jsonData, json => json.ToObject<QueueOrders>(), null);
        var orders = answer?.data?.OfType<OrderInfo>().Select(order => (order.product_id, order.order_id)).ToArray();
        // The flag tells whether the answer could be read, not whether there are orders. A
        // readable answer with no orders gives true and null; an unreadable one gives false and
        // null.
        _queueOrderAct?.Invoke(answer is not null, orders is [] ? null : orders);
    }

    public override void EndOrder(string orderId, string itemId, int price) =>
        CallActivity("NotifyConsumeOrder", orderId);

    public override void PlayAdvertising(int adType, string? adCfg, string callbackObjectName, string goodsId)
    {
        ULogger.Dbg(0, "PlayAD {0} {1} {2} {3}", adType, adCfg, callbackObjectName, goodsId);
        switch ((ADType)adType)
        {
            case ADType.RewardAD:
                // The reporter receives the call as a delegate. The SDK's answer returns to the
                // same reporter through AdRewardCallBack, the receiver's event and
                // NotifyRewardAdCallBack.
                _rewardAds.Begin(() =>
                    AppToAndroid.CallJava(
                        "showRewardVideoAd",
                        callbackObjectName,
                        nameof(AndroidSDKCallBack.AdRewardCallBack)
                    )
                );
                break;
            // This kind and the next bypass the reporter and send no callback name, so no result
            // is asked for.
            case ADType.FullScreenAd:
                AppToAndroid.showFullVideoAd();
                break;
            case ADType.InterAd:
                AppToAndroid.showInterAd();
                break;
        }
    }

    public void NotifyRewardAdCallBack(string json) => _rewardAds.Report(json);

    // This SDK has no channels.
    public override void SetEventChannel(string channelName) { }

    /// <summary>
    /// The Java trackEvent is given two texts, so an event without a payload passes an empty one.
    /// </summary>
    public override void BusinessEvent(string current) => BusinessEvent(current, "");

    public override void BusinessEvent(string eventName, string eventVal) =>
        AppToAndroid.CallJava("trackEvent", eventName, eventVal);

    public override void TimeEvent(string eventName)
    {
        AppToAndroid.timeEvent(eventName);
        base.TimeEvent(eventName);
    }

    public override void QuiteGame(bool isDeleteData)
    {
        // With deleted data the game quits directly; otherwise the exit is left to the Java side.
        if (isDeleteData)
            App.Quit();
        else
            AppToAndroid.CallJava("onExit");
    }

    public override void OpenQQ() => CallActivity("joinQQGroup");

    /// <summary>Tells the game of a paid order or, without one, of a failed payment.</summary>
    internal void EndPayment(OrderInfo? order)
    {
        // The record is reused, so a failure leaves the id of an earlier order here: after order
        // "o1" succeeds and the next payment fails, businessId is still "o1". Check iapResult
        // before using it.
        defaultResult.businessId = order?.order_id ?? defaultResult.businessId;
        defaultResult.iapResult = order is null ? IapResult.Fail : IapResult.Success;
        adCallback?.Invoke(defaultResult);
    }

    private static void ShowAdFailure()
    {
        Tips.ShowTips("广告加载失败，稍后再试");
    }

    private static bool CallActivity(string method, params string[] args)
    {
        // Without a native side the call is logged and refused. A caller that waits for an answer
        // must check the result and report the failure itself.
        if (NativeBridge.Side is not null)
            return Activity.Call(method, args);
        ULogger.Error(0, "The current {0} cannot be found.", NativeBridge.Activity);
        return false;
    }
}
