namespace Zarvel.Testing;

/// <summary>A kind of abuse, made of trials that run side by side, each in games of its own.</summary>
public abstract class Round
{
    public abstract string Name { get; }

    public abstract IEnumerable<Trial> Trials(AbuseRun run);
}
