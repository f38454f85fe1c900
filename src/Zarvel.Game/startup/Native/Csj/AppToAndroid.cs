/// <summary>Calls the domestic SDK's bridge class.</summary>
public static class AppToAndroid
{
    /// <summary>
    /// Shared by every call below, all of which pass through CallJava with a method name and text
    /// arguments.
    /// </summary>
    private static readonly JavaClass androidJavaClass = new("com.zarvel.sdk.SDKUtil");

    public static void initSDK() => CallJava("initSDK", NativeBridge.Activity);

    public static void timeEvent(string key) => CallJava("timeEvent", key);

    /// <summary>
    /// The Java names here and in trackLogin differ from the C# ones, so nameof cannot replace
    /// these strings.
    /// </summary>
    public static void trackRegister() => CallJava("trackingRegister");

    public static void trackLogin() => CallJava("trackingLogin");

    public static void showInterAd() => CallJava("showInterAd");

    public static void showFullVideoAd() => CallJava("showFullVideoAd");

    /// <inheritdoc cref="JavaClass.Call"/>
    public static bool CallJava(string methodName, params string[]? args) => androidJavaClass.Call(methodName, args);
}
