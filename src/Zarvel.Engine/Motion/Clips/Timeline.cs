namespace Zarvel.Engine;

/// <summary>
/// A little scene: tracks, the clips its actors play, and signals.
/// <code>
/// Timeline.Of(6)
///     .Move("Car", Ease.InOutSine, (0, -9, 4), (3, 0, 0))
///     .Act(3, "People/Boss", "dance")
///     .Show("Confetti", from: 3)
///     .Call(6, "NotifyCarBuy");
/// </code>
/// </summary>
public sealed class Timeline : Keyframes
{
    /// <summary>In time order.</summary>
    public List<TimelineCue> Cues = [];

    public static Timeline Of(float seconds) => new() { Name = nameof(Timeline), Length = seconds };

    public Timeline Act(double time, string actor, string clip)
    {
        var cue = new TimelineCue
        {
            Time = (float)time,
            Actor = actor,
            Clip = clip,
        };
        Cues.Insert(Cues.FindLastIndex(other => other.Time <= cue.Time) + 1, cue);
        return this;
    }
}
