/*
 * Kills the game in the middle of storing and checks that the store opens on one complete round of
 * values. The first run commits round 1, then rewrites every key round after round until a timer
 * kills it; the second run opens the same folder. Three delays make the kill land at different
 * points of the writing.
 */
namespace Zarvel.Tests;

public class StoreKillTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(110)]
    [InlineData(270)]
    public void AKillWhileWritingLeavesAWholeEarlierCommit(int killAfterMilliseconds)
    {
        using var folder = new TempFolder();
        var options = new HeadlessOptions { DataFolder = folder.Path };
        Fresh.Run(() =>
        {
            var host = new HeadlessHost(options) { FrameSeconds = 1 };
            WriteAll(1);
            // Commits a whole round before the timer starts, so even the earliest kill has
            // something to fall back on.
            Store.Flush();
            Task.Delay(killAfterMilliseconds).ContinueWith(_ => Fresh.Kill());
            // There is no exit condition; the kill ends this loop.
            for (var round = 2; ; round++)
            {
                WriteAll(round);
                host.Step();
            }
        });

        Fresh.Run(() =>
        {
            using var host = new HeadlessHost(options);
            var values = Enumerable.Range(0, 200).Select(i => Store.GetString($"key{i}"));
            // All 200 keys must agree on one round. A mix of rounds gives several values, and lost
            // data gives an empty one.
            Assert.NotEmpty(Assert.Single(values.Distinct()));
            Assert.Empty(host.Alerts);
        });
    }

    private static void WriteAll(int round)
    {
        // 200 keys of 2000 characters make each round 400,000 characters, so writing it takes
        // noticeable time.
        var value = $"{round}".PadRight(2000, '.');
        for (var i = 0; i < 200; i++)
            Store.SetString($"key{i}", value);
    }
}
