namespace Zarvel.LocalSdk;

/// <summary>
/// The phone's SDK, played on this machine: accounts with cloud saves, a store, advertisements and gift codes. It keeps
/// its own files, and nothing leaves the machine.
/// </summary>
public sealed class LocalBridge : INativeSide
{
    public const string ClassName = "com.zarvel.sdk.ZarvelBridgeUtil";

    private readonly Accounts _accounts;
    private readonly Storefront _store;
    private readonly GiftCodes _giftCodes;
    private readonly Adverts _adverts = new();

    private LocalBridge(string folder, SdkSettings settings)
    {
        _accounts = new Accounts(folder);
        _store = new Storefront(folder, settings);
        _giftCodes = new GiftCodes(folder, settings);
        Analytics = new AnalyticsFile(Path.Combine(folder, "analytics.log"));
    }

    /// <summary>The calls that go wrong, by the names in <see cref="SdkCalls"/>, for as long as they are listed.</summary>
    public Dictionary<string, SdkFault> Faults { get; } = [];

    public AnalyticsFile Analytics { get; }

    /// <summary>The purchase that waits for the player's answer, if any.</summary>
    public PurchaseSheet? Sheet => _store.Sheet;

    /// <summary>The word that orders were lost, while it is showing.</summary>
    public LostOrdersNotice? Notice => _store.Notice;

    /// <summary>The advertisement that is showing, if any.</summary>
    public AdvertCard? Advert => _adverts.Card;

    /// <summary>Becomes the running engine's native side.</summary>
    public static LocalBridge Install()
    {
        var settings = BuiltIn.Load<SdkSettings>(SdkSettings.ResourcePath) ?? new SdkSettings();
        var bridge = new LocalBridge(Path.Combine(App.DataFolder, "sdk"), settings);
        NativeBridge.Side = bridge;
        return bridge;
    }

    public void Call(string className, string method, IReadOnlyList<string> args)
    {
        if (className != ClassName)
            throw new MissingMethodException(className, method);

        var reply = ExpectsAnswer(method) ? new Reply(args[0], args[1]) : null;
        if (Faults.TryGetValue(method, out var fault))
            GoWrong(method, fault, reply);
        else if (reply is null)
            Obey(method, args);
        else
            Answer(method, [.. args.Skip(2)], reply);
    }

    private static bool ExpectsAnswer(string method) =>
        method is not (SdkCalls.Init or SdkCalls.Consume or SdkCalls.Track or SdkCalls.Review or SdkCalls.Exit);

    private static void GoWrong(string method, SdkFault fault, Reply? reply)
    {
        if (fault == SdkFault.Throw)
            throw new InvalidOperationException($"{method} was made to fail.");
        if (fault == SdkFault.Garble)
            reply?.SendText("<garbled>");
        else if (method == SdkCalls.ShowAdvert)
            Adverts.Fail(reply!);
        else
            reply?.Fail();
    }

    private void Obey(string method, IReadOnlyList<string> args)
    {
        switch (method)
        {
            case SdkCalls.Consume:
                _store.Consume(orderId: args[0]);
                break;
            case SdkCalls.Track:
                Analytics.Record(name: args[0], payload: args[1]);
                break;
            // There is nothing to start and no store page to rate the game on, so these are only noted.
            case SdkCalls.Init or SdkCalls.Review:
                Analytics.Record(method, "");
                break;
            case SdkCalls.Exit:
                App.Quit();
                break;
        }
    }

    private void Answer(string method, string[] args, Reply reply)
    {
        Action serve = method switch
        {
            SdkCalls.Login => () => _accounts.LogIn(platform: args[0], reply),
            SdkCalls.UploadSave => () => _accounts.Upload(data: args[0], version: args[1], reply),
            SdkCalls.FetchSave => () => _accounts.Fetch(reply),
            SdkCalls.DeleteSave => () => _accounts.Delete(reply),
            SdkCalls.ListProducts => () => _store.ListPrices(productsJson: args[0], reply),
            SdkCalls.Purchase => () => _store.Offer(productId: args[0], reply),
            SdkCalls.QueryOrders => () => _store.ListOrders(reply),
            SdkCalls.ShowAdvert => () => _adverts.Show(reply),
            SdkCalls.GiftCodeSwitch => () => _giftCodes.TellIfOpen(reply),
            SdkCalls.UseGiftCode => () => _giftCodes.Redeem(code: args[0], reply),
            _ => throw new MissingMethodException(ClassName, method),
        };
        serve();
    }
}
