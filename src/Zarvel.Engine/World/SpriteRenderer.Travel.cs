namespace Zarvel.Engine;

// Figures and vehicles turn to the way they go. A figure that stops faces as its flip and turn say again; a vehicle,
// which has no joints, stays as it arrived.
public sealed partial class SpriteRenderer
{
    private const float DegreesPerSecond = 720;

    // Slower than this is standing; faster, being put somewhere else.
    private const float SlowestTravel = 0.05f;
    private const float FastestTravel = 45;
    private const float ShortestLeap = 0.75f;

    // Movers on the fixed step skip frames.
    private const float SecondsToStop = 0.1f;

    private Vector2? _lastPoint;
    private float _heading;
    private float _travelHeading;
    private float _secondsStill;
    private bool _followsTravel;

    /// <summary>The way the model faces now, in degrees about the vertical from +z towards +x.</summary>
    public float Heading => _lastPoint == null ? RestHeading : _heading;

    private float RestHeading => IsMirrored ? 90 - Turn : Turn;

    protected override void OnLateFrame()
    {
        if (ShownModel is not { Travels: true } model)
        {
            ForgetTravel();
            return;
        }

        var point = Owner.Position.XY();
        var step = point - (_lastPoint ?? point);
        if (_lastPoint == null || step.Length() > MathF.Max(ShortestLeap, FastestTravel * Clock.Delta))
            (_followsTravel, _heading) = (false, RestHeading);
        else if (step.Length() > SlowestTravel * Clock.Delta)
            (_followsTravel, _travelHeading, _secondsStill) = (true, Ground.Heading(step), 0);
        else if ((_secondsStill += Clock.Delta) > SecondsToStop && model.Joints.Count > 0)
            _followsTravel = false;
        _lastPoint = point;

        float remaining = MathF.IEEERemainder((_followsTravel ? _travelHeading : RestHeading) - _heading, 360);
        float most = DegreesPerSecond * Clock.Delta;
        _heading = MathF.IEEERemainder(_heading + Math.Clamp(remaining, -most, most), 360);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ForgetTravel();
    }

    private void ForgetTravel() => (_lastPoint, _followsTravel) = (null, false);
}
