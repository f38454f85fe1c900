namespace Zarvel.FirmWare;

// Purchases, advertisements and gift codes.
public partial class NativeImpl
{
    // The statuses with which a gift code is answered.
    public const int CodeRedeemed = 200;
    public const int CodeRefused = -1;

    /// <summary>The one pending callback, shared by advertisements and purchases.</summary>
    public Action<NativeCallbackObject>? adCallback;

    /// <summary>The one record in which every such answer is handed over.</summary>
    public readonly NativeCallbackObject defaultResult = new();

    public virtual void Pay(string iapId, int money, Action<NativeCallbackObject>? result, string productName)
    {
        defaultResult.businessId = iapId;
        defaultResult.iapResult = IapResult.Success;
        result?.Invoke(defaultResult);
        Log.Info("默认的支付接口，直接支付成功");
    }

    public virtual bool RechargeConfirm(float moneyCent) => true;

    public virtual void RechargeRecord(float moneyCent) { }

    /// <summary>Answers with the orders that were paid and not yet ended; null means none.</summary>
    public virtual void QueryOrder(Action<bool, (string ProductId, string OrderId)[]?>? orders) =>
        orders?.Invoke(true, null);

    /// <summary>Tells the store that an order's goods were delivered.</summary>
    public virtual void EndOrder(string orderId, string itemId, int price) => Log.Info("使用默认的消耗订单接口");

    public virtual void PlayAdvertising(int adType, string? adCfg, string callbackObjectName, string bussinessId)
    {
        defaultResult.adResult = ADResult.AD_Reward_Finished;
        adCallback?.Invoke(defaultResult);
        adCallback = null;
    }

    public virtual void PlayBannerAd(bool show) { }

    /// <summary>Answers with whether gift codes can be redeemed.</summary>
    public virtual void GetExchangeState(Action<bool>? action)
    {
        action?.Invoke(false);
        Log.Info("兑换码开关未实现");
    }

    /// <summary>Answers with 200 and the rewards as JSON, or with -1 and a message.</summary>
    public virtual void ExchangeCode(string code, Action<int, string>? callback)
    {
        callback?.Invoke(CodeRefused, "兑换码功能当前渠道未实现");
        Log.Info("兑换码功能未实现");
    }
}
