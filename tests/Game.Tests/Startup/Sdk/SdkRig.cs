/*
 * Sets up a headless game with one shop price and drives the platform SDK calls as if they were
 * plain functions. The constructor order matters: the host starts, the first scene and language
 * data load, and the price table and the SDK settings are filled before the implementation is
 * initialised. The request methods hand a callback to the SDK through Host.Answer, which fails if
 * the answer comes inside the call and otherwise steps frames until exactly one has come.
 * PlayAdvert differs in that it steps one frame and returns whatever was heard.
 */
using Zarvel.LocalSdk;

namespace Zarvel.Tests;

/// <summary>The overseas implementation and the local SDK, with one product and one gift code, while the game is paused.</summary>
internal sealed class SdkRig : IDisposable
{
    public const string Product = "gems";

    public SdkRig(TempFolder? data = null)
    {
        Host = GameServices.Start(new HeadlessOptions { DataFolder = data?.Path });
        GameServices.LoadFirstScene();
        Host.Await(LanguageData.Init);
        var root = new tTableRoot();
        root.Set([Price]);
        TableMgr.Install(root);

        var settings = BuiltIn.Load<SdkSettings>(SdkSettings.ResourcePath)!;
        settings.Prices[Product] = "$1.99";
        settings.GiftCodes["HELLO"] = new() { ["tItem_1"] = 5 };
        Native.Init(null, null, null);
        // From here game time stands still, so the answers awaited below must arrive without it.
        Clock.Scale = 0;
    }

    public HeadlessHost Host { get; }
    /// <summary>
    /// Looked up at each use, so it follows whatever side is installed at that moment; another type
    /// than LocalBridge fails the cast.
    /// </summary>
    public LocalBridge Sdk => (LocalBridge)NativeBridge.Side!;
    public AndroidHaiwaiImpl Native => (AndroidHaiwaiImpl)NativeMgr.Current;
    public tShopPrice Price { get; } = new() { id = 1, iapId_en = Product };

    public bool LogIn(LoginPlatform platform = LoginPlatform.Visitor) =>
        Host.Answer<bool>(done => Native.Login(platform, (_, succeeded, _) => done(succeeded)));

    public (LocalCode, long) Upload(string data, string version) =>
        Host.Answer<(LocalCode, long)>(done => Native.SaveData(data, version, (code, time) => done((code, time))));

    public (LocalCode, string?, string?, long) Fetch() =>
        Host.Answer<(LocalCode, string?, string?, long)>(done =>
            Native.GetRemoteData((code, data, ver, time) => done((code, data, ver, time)))
        );

    public (bool Succeeded, (string ProductId, string OrderId)[]? Orders) QueryOrders() =>
        Host.Answer<(bool, (string, string)[]?)>(done =>
            Native.QueryOrder((succeeded, orders) => done((succeeded, orders)))
        );

    public (int, string) Redeem(string code) =>
        Host.Answer<(int, string)>(done => Native.ExchangeCode(code, (status, text) => done((status, text))));

    /// <summary>Starts a purchase and, if its sheet comes up, presses one of its buttons.</summary>
    public NativeCallbackObject Pay(bool confirm = true) =>
        Host.Answer<NativeCallbackObject>(done =>
        {
            NativeMgr.Pay(Product, 199, done, "");
            // The sheet is looked for straight after the call, so one that came up in a later
            // frame would be left unanswered and the wait would go on.
            if (Sdk.Sheet is { } sheet)
                Host.Tap(sheet.ButtonFor(confirm));
        });

    /// <summary>Starts an advertisement; the list fills with what the game hears of it.</summary>
    public List<ADResult> PlayAdvert()
    {
        // The returned list stays connected to the callback, so results that come while the test
        // steps further frames are added to it too.
        List<ADResult> heard = [];
        NativeMgr.PlayAD(ADType.RewardAD, "1", "why", 0, result => heard.Add(result.adResult));
        Host.Step();
        return heard;
    }

    public void Dispose() => Host.Dispose();
}
