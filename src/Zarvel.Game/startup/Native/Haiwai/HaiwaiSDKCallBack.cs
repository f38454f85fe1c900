/// <summary>Receives the overseas SDK's answers and passes each to the implementation's method of the same name.</summary>
public sealed class HaiwaiSDKCallBack : SDKEventAdaptor, IMessageReceiver
{
    public event Action<string>? onRewardAdCallBack;

    public bool Receive(string target, string text)
    {
        // Looked up for each message. The cast throws if another implementation is current, so
        // this receiver may only be used with the overseas one.
        var native = (AndroidHaiwaiImpl)NativeMgr.Current;
        // Ask sends the name of the method it is given, so each method passed to it needs a case
        // here. Without one the answer is dropped, Receive returns false and the request's
        // callback is never called.
        Action<string>? handler = target switch
        {
            nameof(native.OnLoginCallBack) => native.OnLoginCallBack,
            nameof(native.OnInitPayCallBack) => native.OnInitPayCallBack,
            nameof(native.OnPayCallBack) => native.OnPayCallBack,
            nameof(native.OnQueryOrder) => native.OnQueryOrder,
            nameof(native.OnAdRewardCallBack) => native.OnAdRewardCallBack,
            nameof(native.OnSaveData) => native.OnSaveData,
            nameof(native.OnGetRemoteData) => native.OnGetRemoteData,
            nameof(native.OnDeleteRemoteData) => native.OnDeleteRemoteData,
            nameof(native.OnExchangeState) => native.OnExchangeState,
            nameof(native.OnExchangeCode) => native.OnExchangeCode,
            nameof(AdRewardCallBack) => AdRewardCallBack,
            _ => null,
        };
        handler?.Invoke(text);
        return handler is not null;
    }

    /// <summary>
    /// Raises this class's own event instead of calling the implementation, and does nothing
    /// without a subscriber.
    /// </summary>
    public void AdRewardCallBack(string json) => onRewardAdCallBack?.Invoke(json);
}
