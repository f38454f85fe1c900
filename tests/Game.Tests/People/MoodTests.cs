/*
 * Checks how a mood value moves, one step per second, towards its standard or under stronger
 * sources.
 */
namespace Zarvel.Tests;

public class MoodTests
{
    /// <summary>
    /// From 70, five steps reach the standard 72.5 but only get down to 67.5 on the way to 20.
    /// </summary>
    [Theory]
    [InlineData(72.5f, 0, 72.5f)] // Rises, and stops at the standard.
    [InlineData(100, 0, 75)]
    [InlineData(20, 0, 67.5f)]
    [InlineData(69, 0, 69)]
    [InlineData(20, 80, 80)] // Never below the building's floor.
    public void The_mood_moves_towards_its_standard(float standard, float floor, float afterFiveSeconds)
    {
        var mood = new Mood(70, risePerSecond: 1, fallPerSecond: 0.5f);
        mood.Set(Mood.Standard, standard);
        for (var second = 0; second < 5; second++)
            mood.Step(floor);
        Assert.Equal(afterFiveSeconds, mood.Value);
    }

    [Fact]
    public void Other_sources_outweigh_the_standard_and_may_cancel_out()
    {
        var mood = new Mood(70, risePerSecond: 1, fallPerSecond: 0.5f);
        mood.Set(Mood.Standard, 71);
        // The sofa's 3 replaces the standard's 1 instead of adding to it, so 70 becomes 73.
        mood.Set("sofa", 500, 3);
        mood.Step(0);
        Assert.Equal(73, mood.Value);

        mood.Set("queue", 0, -3);
        // 3 and -3 cancel out, and the standard still has no say while other sources exist.
        mood.Step(0);
        Assert.Equal(73, mood.Value);

        mood.Remove("sofa");
        mood.Remove("queue");
        mood.Step(0);
        // The standard, 71, is back in charge, so the mood falls by 0.5.
        Assert.Equal(72.5f, mood.Value);
    }
}
