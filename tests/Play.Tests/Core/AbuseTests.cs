/*
 * Runs each named round of Abuse in its short form as a case of its own, and checks that a
 * Watchdog notices locked input.
 */
namespace Zarvel.Tests;

public class AbuseTests
{
    public static TheoryData<string> Rounds => [.. Abuse.Rounds.Select(round => round.Name)];

    [Theory]
    [MemberData(nameof(Rounds))]
    public void The_game_holds_a_short_round_of_abuse(string round) =>
        Assert.Empty(Abuse.Run(Abuse.Named(round), new AbuseRun { IsShort = true, Workers = 4 }));

    [Fact]
    public void A_lock_of_the_input_that_nothing_undoes_is_found() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding();
            // The watchdog is not needed by name: game.Run itself throws once its patience is
            // exceeded.
            _ = new Watchdog(game);
            UIManager.LockInput();
            var found = Assert.Throws<TimeoutException>(() => game.Run(Watchdog.PatienceSeconds + 1));
            Assert.Contains("locked", found.Message);
        });
}
