namespace Zarvel.Engine;

/// <summary>
/// Tweens one after another or side by side. A sequence that has run out plays on when more is added to it, so it can
/// serve as a queue. A looped sequence starts every lap from its beginning.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private int _lap;

    public Sequence() => Ease = Ease.Linear;

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(LapSeconds, tween);

    /// <summary>Plays the tween together with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(_steps.Count == 0 ? 0 : _steps[^1].Start, tween);

    public Sequence AppendWait(float seconds) => Append(After(seconds, null));

    public Sequence AppendCall(Action callback) => Append(After(0, callback));

    public Sequence Insert(float start, Tween tween)
    {
        if (IsKilled)
        {
            tween.Kill();
            return this;
        }

        tween.IsInSequence = true;
        _steps.Add((start, tween));
        LapSeconds = Math.Max(LapSeconds, start + tween.TotalSeconds);
        IsComplete = false;
        MotionDriver.Current.Add(this);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        _lap = 0;
        RewindSteps();
    }

    private protected override void Show(int lap, float progress)
    {
        if (lap != _lap)
        {
            SeekSteps(LapSeconds);
            RewindSteps();
            _lap = lap;
        }
        SeekSteps(Ease.At(progress) * LapSeconds);
    }

    private void SeekSteps(float seconds)
    {
        var isAtEnd = seconds >= LapSeconds;
        for (int i = 0, count = _steps.Count; i < count && !IsKilled; i++)
        {
            var (start, tween) = _steps[i];
            if (seconds >= start)
                tween.Seek(isAtEnd ? float.PositiveInfinity : seconds - start);
        }
    }

    private void RewindSteps()
    {
        foreach (var (_, tween) in _steps)
            tween.Rewind();
    }
}
