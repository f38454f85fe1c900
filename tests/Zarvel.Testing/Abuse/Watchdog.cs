namespace Zarvel.Testing;

/// <summary>
/// Fails the run when the input stays locked for longer than any panel takes to open, while nothing is asked of the
/// platform's SDK.
/// </summary>
public sealed class Watchdog
{
    public const float PatienceSeconds = 5;

    private readonly GameDriver _game;
    private float _lockedSeconds;

    public Watchdog(GameDriver game)
    {
        _game = game;
        game.Host.FrameEnded += Check;
    }

    private bool IsWaitingForTheSdk => _game.Sdk.Sheet != null || _game.Sdk.Advert != null;

    private void Check()
    {
        _lockedSeconds = UIManager.IsInputLocked && !IsWaitingForTheSdk ? _lockedSeconds + _game.Host.FrameSeconds : 0;
        if (_lockedSeconds > PatienceSeconds)
            throw new TimeoutException(
                $"The input has been locked for {PatienceSeconds} s, with {_game.TopPanel?.ViewName ?? "no panel"} open."
            );
    }
}
