/*
 * Passes calls by method name to one Java bridge class; AndroidHaiwaiImpl.Ask relies on the
 * returned bool to notice a request that will get no answer.
 */
namespace Zarvel.FirmWare;

/// <summary>Calls the overseas SDK's bridge class.</summary>
public static class HaiwaiSDk
{
    private static readonly JavaClass _androidJavaClass = new("com.zarvel.sdk.ZarvelBridgeUtil");

    public static void initSDK() => CallJava("initSDK", NativeBridge.Activity);

    /// <inheritdoc cref="JavaClass.Call"/>
    public static bool CallJava(string methodName, params string[]? args) => _androidJavaClass.Call(methodName, args);
}
