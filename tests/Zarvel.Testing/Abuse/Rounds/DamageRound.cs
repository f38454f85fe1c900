namespace Zarvel.Testing;

public sealed class DamageRound : Round
{
    public override string Name => "damage";

    public override IEnumerable<Trial> Trials(AbuseRun run) => [];
}
