/*
 * Builds tweens that move, turn, scale or shake a scene object. Each hands Tween a function that
 * reads the starting value and one that writes the new value, and then names the object with For,
 * the same object that KillTweens passes to Tween.KillAll. Shake is the shared core for wobbles
 * and leaves the choice of property to its caller.
 */
namespace Zarvel.Engine;

/// <summary>Tweens of a scene object's placement.</summary>
public static class ObjectTweens
{
    /// <summary>Kills every tween of the object and of its components.</summary>
    public static void KillTweens(this SceneObject target, bool complete = false) => Tween.KillAll(target, complete);

    /// <summary>Kills every tween of the component's object.</summary>
    public static void KillTweens(this Component target, bool complete = false) => target.Owner.KillTweens(complete);

    /// <summary>
    /// The target is a fixed world position, whereas MoveLocalTo works relative to the parent.
    /// </summary>
    public static Tween MoveTo(this SceneObject target, Vector3 world, float seconds) =>
        Tween.To(() => target.Position, value => target.Position = value, world, seconds).For(target);

    public static Tween MoveLocalTo(this SceneObject target, Vector3 local, float seconds) =>
        Tween.To(() => target.LocalPosition, value => target.LocalPosition = value, local, seconds).For(target);

    /// <summary>
    /// Each write takes Y and Z from the current position, so other code can change those while
    /// this runs.
    /// </summary>
    public static Tween MoveLocalXTo(this SceneObject target, float x, float seconds) =>
        Tween
            .To(
                () => target.LocalPosition.X,
                value => target.LocalPosition = target.LocalPosition with { X = value },
                x,
                seconds
            )
            .For(target);

    /// <summary>
    /// Touches Y alone, so it can run together with MoveLocalXTo to give each axis its own timing.
    /// </summary>
    public static Tween MoveLocalYTo(this SceneObject target, float y, float seconds) =>
        Tween
            .To(
                () => target.LocalPosition.Y,
                value => target.LocalPosition = target.LocalPosition with { Y = value },
                y,
                seconds
            )
            .For(target);

    /// <summary>Moves from where it is through world points, in straight lines or with rounded corners.</summary>
    public static Tween MoveAlong(
        this SceneObject target,
        IEnumerable<Vector3> points,
        float seconds,
        bool rounded = false
    ) =>
        Tween
            .From(
                () => new Polyline([target.Position, .. points], rounded),
                seconds,
                (line, t) => target.Position = line.At(t * line.Length)
            )
            .For(target);

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float seconds) =>
        Tween.To(() => target.LocalScale, value => target.LocalScale = value, scale, seconds).For(target);

    /// <summary>
    /// Uses the number for all three axes, so an uneven scale ends up even.
    /// </summary>
    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) =>
        target.ScaleTo(new Vector3(scale), seconds);

    /// <summary>
    /// Adds a share of the degrees to the starting angles instead of seeking the shortest way, so
    /// 720 makes two full turns and a negative number turns backwards.
    /// </summary>
    public static Tween RotateBy(this SceneObject target, Vector3 degrees, float seconds) =>
        Tween.From(() => target.LocalEuler, seconds, (from, t) => target.LocalEuler = from + degrees * t).For(target);

    /// <summary>Wobbles the scale with fading strength, and leaves it as it was.</summary>
    public static Tween ShakeScale(this SceneObject target, float seconds, float strength, int swingsPerSecond = 10) =>
        Shake(() => target.LocalScale, value => target.LocalScale = value, seconds, strength, swingsPerSecond)
            .For(target);

    /// <summary>
    /// Swings a value around its resting place, which get supplies and set receives with the offset
    /// added.
    /// </summary>
    private static Tween Shake(
        Func<Vector3> get,
        Action<Vector3> set,
        float seconds,
        float strength,
        int swingsPerSecond
    )
    {
        // The factor 1 - t fades the swing to nothing, so the last write at t = 1 is the resting
        // value itself; halfway, a strength of 0.2 has shrunk to 0.1. The ease is linear because t
        // also serves as the clock of the swings, and any other would make them speed up or slow
        // down.
        return Tween.From(get, seconds, (rest, t) => set(rest + Swing(t) * strength * (1 - t))).Eased(Ease.Linear);

        // The axes swing at different rates, which reads as a rattle instead of a pulse.
        Vector3 Swing(float t)
        {
            // One swing is half a sine wave: 10 swings a second for 0.5 seconds end at an angle of
            // 5 pi.
            var angle = t * seconds * swingsPerSecond * MathF.PI;
            // With both sines at 1 the vector would be the root of 2 long; the factor brings that
            // down to 1, so the offset never exceeds the strength. Z stays still.
            return new Vector3(MathF.Sin(angle), MathF.Sin(angle * 1.3f), 0) * MathF.Sqrt(0.5f);
        }
    }
}
