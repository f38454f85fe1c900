namespace Zarvel.Game;

/// <summary>Comes due once in every so many seconds of real time, however long a frame takes.</summary>
internal struct RealTimeInterval(float seconds)
{
    private float _last;

    public void Restart() => _last = Clock.RealSeconds;

    /// <summary>Starts the next interval when it answers true.</summary>
    public bool IsDue()
    {
        if (Clock.RealSeconds - _last < seconds)
            return false;
        Restart();
        return true;
    }
}
