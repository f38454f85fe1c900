/*
 * Dispatches the Java side's messages by method name. Receive picks the handler for the target;
 * login, payment, order and real-name answers go on to Native, advertisement answers leave through
 * an event that AndroidCSJImpl.Init subscribes to, and the GM switch is written straight to the
 * settings. Native must be set before the first message arrives.
 */
namespace Zarvel.FirmWare;

/// <summary>Receives the domestic SDK's answers.</summary>
public sealed class AndroidSDKCallBack : SDKEventAdaptor, IMessageReceiver
{
    public event Action<string>? onRewardAdCallBack;

    // The gateway never selects this SDK, so the answers go to the implementation that made this receiver.
    internal AndroidCSJImpl Native { get; set; } = null!;

    public bool Receive(string target, string text)
    {
        // Each new callback name given to Java needs a case here; an unknown target runs nothing
        // and returns false.
        Action<string>? handler = target switch
        {
            nameof(AdRewardCallBack) => AdRewardCallBack,
            nameof(IsShowRealNameView) => _ => IsShowRealNameView(),
            nameof(RealNameCheckCallBack) => _ => RealNameCheckCallBack(),
            nameof(PayResultSucceed) => PayResultSucceed,
            nameof(PayResultFailed) => PayResultFailed,
            nameof(PayCancel) => _ => PayCancel(),
            nameof(SetOpenId) => SetOpenId,
            nameof(AndroidToAppQueryOrder) => AndroidToAppQueryOrder,
            nameof(AndroidSetGM) => AndroidSetGM,
            _ => null,
        };
        handler?.Invoke(text);
        return handler is not null;
    }

    public void AdRewardCallBack(string json) => onRewardAdCallBack?.Invoke(json);

    public void IsShowRealNameView() => GameAnalytics.NewBusinessEvent("log_on", """{"result":"1"}""");

    public void RealNameCheckCallBack() => Native.RealNameCheckCallBack();

    /// <summary>
    /// An order that cannot be read, for example one without the required order_id, becomes null
    /// and so ends as a failed payment.
    /// </summary>
    public void PayResultSucceed(string jsondata) =>
        Native.EndPayment(JsonAnswer.Read(jsondata, json => json.ToObject<OrderInfo>(), null));

    public void PayResultFailed(string errMsg) => Native.EndPayment(null);

    /// <summary>
    /// The game is not told of a cancellation as such: it ends as IapResult.Fail, like an error.
    /// </summary>
    public void PayCancel() => Native.EndPayment(null);

    public void SetOpenId(string openId) => Native.SetOpenId(openId);

    public void AndroidToAppQueryOrder(string datajson) => Native.ApplyQueueOrder(datajson);

    /// <summary>
    /// Only the exact text "1" turns GM on; any other answer turns it off.
    /// </summary>
    public void AndroidSetGM(string gmStateVal) => SystemSetting.Instance.EnableGM = gmStateVal == "1";
}
