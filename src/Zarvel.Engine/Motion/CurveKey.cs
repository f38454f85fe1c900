namespace Zarvel.Engine;

/// <summary>
/// A point of a <see cref="Curve"/>. Written as <c>(time, value)</c> or <c>(time, value, ease)</c> it is reached by
/// that ease, gently at both ends by default; made with the constructor it is reached along the tangents.
/// </summary>
public struct CurveKey(float time, float value, float inTangent = 0, float outTangent = 0)
{
    public float Time = time;
    public float Value = value;
    public float InTangent = inTangent;
    public float OutTangent = outTangent;
    public bool IsEased;
    public Ease Ease;

    // Editing hints that travel with a curve's JSON form; they do not change its shape.
    public float InWeight;
    public float OutWeight;
    public int TangentMode;
    public int WeightedMode;

    public static implicit operator CurveKey((double Time, double Value) key) => (key.Time, key.Value, Ease.InOutSine);

    public static implicit operator CurveKey((double Time, double Value, Ease Ease) key) =>
        new((float)key.Time, (float)key.Value) { IsEased = true, Ease = key.Ease };
}
