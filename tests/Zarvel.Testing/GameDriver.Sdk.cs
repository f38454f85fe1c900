using Zarvel.LocalSdk;

namespace Zarvel.Testing;

// The SDK's own screens. Each move waits for its screen, and returns once the game has had the answer.
public sealed partial class GameDriver
{
    /// <summary>The local SDK; its <see cref="LocalBridge.Faults"/> make calls fail.</summary>
    public LocalBridge Sdk => (LocalBridge)NativeBridge.Side!;

    public void ConfirmPurchase() => AnswerSdk(AwaitSdk(() => Sdk.Sheet).ButtonFor(true));

    public void CancelPurchase() => AnswerSdk(AwaitSdk(() => Sdk.Sheet).ButtonFor(false));

    /// <summary>Sits through the advertisement, which earns its reward.</summary>
    public void WatchAdvert()
    {
        var card = AwaitSdk(() => Sdk.Advert);
        RunUntil(() => Sdk.Advert != card);
        Run(Host.FrameSeconds);
    }

    /// <summary>Closes the advertisement early, which earns nothing.</summary>
    public void CloseAdvert() => AnswerSdk(AwaitSdk(() => Sdk.Advert).ButtonFor(false));

    private T AwaitSdk<T>(Func<T?> screen)
        where T : SdkScreen
    {
        RunUntil(() => screen() is not null, seconds: 5, what: $"the {typeof(T).Name} is showing");
        Run(seconds: 0.3f);
        return screen()!;
    }

    private void AnswerSdk(SdkButton button)
    {
        Host.Tap(button);
        Run(Host.FrameSeconds);
    }
}
