namespace Zarvel.Testing;

public sealed class SdkRound : Round
{
    public override string Name => "sdk";

    public override IEnumerable<Trial> Trials(AbuseRun run) => [];
}
