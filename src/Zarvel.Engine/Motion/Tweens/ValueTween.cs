/*
 * Reads the start value at the first step shown and keeps it through later laps and rewinds, so a
 * replay begins from the same value.
 */
namespace Zarvel.Engine;

internal sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _read;
    private readonly Action<T, float> _show;
    private bool _hasStarted;
    private T _start = default!;

    public ValueTween(Func<T> read, float seconds, Action<T, float> show)
    {
        _read = read;
        _show = show;
        LapSeconds = Math.Max(seconds, 0);
    }

    private protected override void Show(int lap, float progress)
    {
        if (!_hasStarted)
            (_start, _hasStarted) = (_read(), true);
        if (LoopKind == LoopKind.Yoyo && lap % 2 == 1)
            progress = 1 - progress;
        // Onward adds whole laps after easing: an eased 0.5 in lap 2 becomes 2.5.
        _show(_start, Ease.At(progress) + (LoopKind == LoopKind.Onward ? lap : 0));
    }
}
