namespace Zarvel.Tests;

public class AbuseTests
{
    public static TheoryData<string> Rounds => [.. Abuse.Rounds.Select(round => round.Name)];

    [Theory]
    [MemberData(nameof(Rounds))]
    public void The_game_holds_a_short_round_of_abuse(string round) =>
        Assert.Empty(Abuse.Run(Abuse.Named(round), new AbuseRun { IsShort = true, Workers = 4 }));
}
