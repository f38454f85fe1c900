namespace Zarvel.Engine;

/// <summary>A component that moves on with the tweens, after the frame callbacks and routines, while it is running.</summary>
public abstract class MovingComponent : Component, IMoving
{
    /// <summary>Keeps it moving while the game's time stands still.</summary>
    public bool InRealTime;

    protected abstract void Advance(float seconds);

    protected override void OnEnabled() => MotionDriver.Current.Add(this);

    bool IMoving.Advance()
    {
        if (IsRunning)
            Advance(InRealTime ? Clock.RealDelta : Clock.Delta);
        return IsRunning;
    }
}
