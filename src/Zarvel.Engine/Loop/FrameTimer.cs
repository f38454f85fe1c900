namespace Zarvel.Engine;

/// <summary>Turns the host's time source into frames and fixed steps.</summary>
internal sealed class FrameTimer(TimeProvider source)
{
    // Keeps rounding from postponing a step that is due exactly now.
    private const double Slack = 1e-6;

    private readonly long _start = source.GetTimestamp();
    private double _frameBegan;
    private double _fixedDebt;

    public TimeProvider Source => source;
    public double RealSeconds => source.GetElapsedTime(_start).TotalSeconds;
    public double Seconds { get; private set; }
    public float RealDelta { get; private set; }
    public float Delta { get; private set; }
    public float Scale { get; set; } = 1;
    public int FrameCount { get; private set; }
    public bool InFixedStep { get; private set; }

    public void BeginFrame()
    {
        var now = RealSeconds;
        RealDelta = (float)(now - _frameBegan);
        _frameBegan = now;
        Delta = Math.Min(RealDelta, Clock.MaxDelta) * Scale;
        Seconds += Delta;
        _fixedDebt += Delta;
        FrameCount++;
    }

    /// <summary>Leaves the time since the last frame out of the next frame's duration.</summary>
    public void SkipGap() => _frameBegan = RealSeconds;

    public bool NextFixedStep()
    {
        InFixedStep = _fixedDebt + Slack >= Clock.FixedDelta;
        if (InFixedStep)
            _fixedDebt -= Clock.FixedDelta;
        return InFixedStep;
    }
}
