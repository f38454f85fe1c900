namespace Zarvel.Testing;

public sealed class ClockRound : Round
{
    public override string Name => "clock";

    public override IEnumerable<Trial> Trials(AbuseRun run) => [];
}
