namespace Zarvel.Engine;

public abstract partial class Tween
{
    /// <summary>Feeds <paramref name="set"/> the values from one number to another.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        To(() => from, set, to, seconds);

    public static Tween To(Func<float> get, Action<float> set, float to, float seconds) =>
        From(get, seconds, (from, t) => set(float.Lerp(from, to, t)));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        From(get, seconds, (from, t) => set(Vector2.Lerp(from, to, t)));

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        From(get, seconds, (from, t) => set(Vector3.Lerp(from, to, t)));

    /// <summary>Any other change: <paramref name="show"/> gets what was read at the start and the eased progress.</summary>
    public static Tween From<T>(Func<T> read, float seconds, Action<T, float> show) =>
        new ValueTween<T>(read, seconds, show);

    public static Tween After(float seconds, Action? callback) =>
        From(static () => 0, seconds, static (_, _) => { }).OnComplete(callback);

    /// <summary>Kills the tweens made <see cref="For"/> a target. One inside a sequence belongs to the sequence.</summary>
    public static void KillAll(object target, bool complete = false)
    {
        var moving = MotionDriver.Current.Moving;
        for (int i = 0, count = moving.Count; i < count; i++)
        {
            if (moving[i] is Tween { IsInSequence: false } tween && tween._target == target)
                tween.Kill(complete);
        }
    }
}
