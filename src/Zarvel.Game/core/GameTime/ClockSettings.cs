namespace Zarvel.Game;

/// <summary>The game clock's hours, and its speeds in game seconds per real second.</summary>
/// <param name="WindowStart">The hour from which it looks like day.</param>
/// <param name="WindowEnd">The hour from which it looks like night.</param>
/// <param name="DayStart">The hour from which the clock runs at <paramref name="DaySpeed"/>.</param>
/// <param name="NightStart">The hour from which the clock runs at <paramref name="NightSpeed"/>.</param>
public readonly record struct ClockSettings(
    int WindowStart,
    int WindowEnd,
    int DayStart,
    int NightStart,
    int DaySpeed,
    int NightSpeed
)
{
    public static ClockSettings FromTable()
    {
        var row = Globals.List(Globals.GameClock);
        return new ClockSettings(row[0], row[1], row[2], row[3], row[4], row[5]);
    }
}
