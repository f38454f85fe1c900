namespace Zarvel.Testing;

/// <param name="Day">Counted from 1.</param>
/// <param name="Played">The time in the game since the boss was chosen.</param>
public sealed record Moment(int Day, TimeSpan Played)
{
    public override string ToString() => $@"day {Day}, after {Played:h\:mm\:ss} of play";
}
