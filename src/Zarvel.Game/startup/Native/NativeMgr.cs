namespace Zarvel.FirmWare;

/// <summary>The one gateway to the platform's SDK. Main thread only.</summary>
public static class NativeMgr
{
    private static NativeImpl? _impl;

    public static NativeImpl Current
    {
        get => _impl ??= DebugSetting.Instance.UseNativeImpl ? new AndroidHaiwaiImpl() : new NativeImpl();
        internal set => _impl = value;
    }

    /// <summary>Shows an advertisement. The callback replaces any pending one and may hear several answers.</summary>
    public static void PlayAD(
        ADType adType,
        string businessId,
        string businessName,
        uint cashNum,
        Action<NativeCallbackObject>? callback
    )
    {
        var native = Current;
        var receiver = native.aDAdaptor ?? throw new InvalidOperationException("The SDK has not been initialised.");
        native.adCallback = callback;
        native.defaultResult.adResult = ADResult.AD_Reward_Start;
        native.defaultResult.businessId = businessId;
        native.defaultResult.businessName = businessName;
        native.defaultResult.cashNum = cashNum;
        native.PlayAdvertising((int)adType, null, receiver.Owner.Name, businessId);
    }

    public static void PlayBannerAd(bool show) => Current.PlayBannerAd(show);

    /// <summary>Starts a purchase. The callback replaces any pending one, an advertisement's too.</summary>
    public static void Pay(string iapId, int price, Action<NativeCallbackObject>? callback, string productName)
    {
        var native = Current;
        native.adCallback = callback;
        native.defaultResult.iapResult = IapResult.None;
        native.Pay(iapId, price, callback, productName);
    }

    /// <summary>Input fields take their text from the engine here, so there is no keyboard of the SDK's to show.</summary>
    public static void ShowKeyBoard(Action<string>? onValueChange, Action? onKeybroadHide) { }

    /// <inheritdoc cref="ShowKeyBoard"/>
    public static void HideKeyBoard() { }

    /// <summary>This platform has no content check: every text passes unchanged.</summary>
    public static void CheckText(string txt, Action? onFail, Action<string>? onComplete) => onComplete?.Invoke(txt);

    /// <summary>This platform has nowhere to share to: sharing counts as done.</summary>
    public static bool ShareAppMessage() => true;

    public static void Exit(bool isDeleteData) => Current.QuiteGame(isDeleteData);
}
