/*
 * Holds keys and computes the value between them at any time. Evaluate first folds the time into
 * the span of the keys, then walks to the first key later than it and lets Between blend from the
 * key before. Keys must be in ascending time order, which nothing here checks.
 */
using System.Runtime.CompilerServices;

namespace Zarvel.Engine;

/// <summary>A value over time, given by keys in time order: <c>Curve pop = [(0, 0), (0.3, 1, Ease.OutBack)];</c></summary>
[CollectionBuilder(typeof(Curve), nameof(Of))]
public sealed class Curve
{
    public CurveKey[] Keys = [];
    public CurveWrap PreWrap;
    public CurveWrap PostWrap;

    /// <summary>
    /// Called for collection expressions; the keys are copied, so the caller's span may change
    /// afterwards.
    /// </summary>
    public static Curve Of(params ReadOnlySpan<CurveKey> keys) => new() { Keys = keys.ToArray() };

    public static Curve Constant(float value) => [(0, value)];

    /// <summary>Swings from one value to the other and back for ever, starting <paramref name="phase"/> periods in.</summary>
    public static Curve Wave(float from, float to, float period, float phase = 0)
    {
        // With period 2 and phase 0.25 the keys fall at -0.5, 0.5 and 1.5, so time 0 is already a
        // quarter of the way through.
        var start = -phase * period;
        Curve wave = [(start, from), (start + period / 2, to), (start + period, from)];
        wave.PreWrap = wave.PostWrap = CurveWrap.Loop;
        return wave;
    }

    public IEnumerator<CurveKey> GetEnumerator() => Keys.AsEnumerable().GetEnumerator();

    public float Evaluate(float time)
    {
        if (Keys.Length < 2)
            return Keys.Length == 0 ? 0 : Keys[0].Value;

        time = Wrapped(time);
        if (time < Keys[0].Time)
            return Keys[0].Value;
        for (var next = 1; next < Keys.Length; next++)
        {
            // The strict comparison skips keys that share a time, so the last of them wins and
            // Between never gets a span of zero.
            if (time < Keys[next].Time)
                return Between(Keys[next - 1], Keys[next], time);
        }
        return Keys[^1].Value;
    }

    private float Wrapped(float time)
    {
        var start = Keys[0].Time;
        var span = Keys[^1].Time - start;
        var wrap = time < start ? PreWrap : PostWrap;
        // The last key's own time is not folded, so a loop still reaches its end value there. The
        // span check avoids a division by zero.
        if (wrap == CurveWrap.Hold || span <= 0 || (time >= start && time <= start + span))
            return time;

        // Rounding down also works before the first key: with keys from 0 to 2, time -0.5 gives
        // lap -1 and 1.5 into it, which PingPong mirrors to 0.5.
        var laps = MathF.Floor((time - start) / span);
        var into = time - start - laps * span;
        return start + (wrap == CurveWrap.PingPong && laps % 2 != 0 ? span - into : into);
    }

    private static float Between(in CurveKey from, in CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.IsEased)
            return float.Lerp(from.Value, to.Value, to.Ease.At(t));

        // Together with the smooth step below this is a cubic Hermite curve. Tangents are in value
        // per second, hence the factor span; the bend is zero at both keys.
        var bend = t * (1 - t) * span * (from.OutTangent * (1 - t) - to.InTangent * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }
}
