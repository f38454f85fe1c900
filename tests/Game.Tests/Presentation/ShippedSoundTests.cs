/*
 * Loads the clip behind each row of the audio table and checks its loudness, its length and
 * whether it repeats. The table has to be installed before its rows can be read, and Peak turns
 * the samples of a clip into the share of full scale that the limits refer to.
 */
namespace Zarvel.Tests;

/// <summary>The compiled sounds, as the game loads them.</summary>
public class ShippedSoundTests
{
    // Far below full scale: every sound may play over the music and another sound without clipping.
    private const double Loudest = 0.4;
    /// <summary>
    /// Catches clips that are silent or nearly so; both limits are exclusive.
    /// </summary>
    private const double Faintest = 0.05;
    private const float LongestSound = 4;
    private const float ShortestMusic = 60;

    [Fact]
    public void EverySoundIsSoftAndTheMusicLoopsForAMinute() =>
        Fresh.Run(() =>
        {
            using var host = GameServices.Start();
            TableMgr.Install(host.Load<tTableRoot>(tTableRoot.AssetPath));

            foreach (var row in Table<tAudioRes>.TableValues)
            {
                var clip = host.Load<SoundClip>(row.path);
                var peak = Peak(clip);
                Assert.True(peak is > Faintest and < Loudest, $"{row.path} peaks at {peak:0.00}.");
                // Works in both directions: the music must repeat, and no other sound may.
                Assert.Equal(row.id == Sounds.Music, row.repet);
                if (row.repet)
                    Assert.InRange(clip.Length, ShortestMusic, float.MaxValue);
                else
                    Assert.InRange(clip.Length, 0.05f, LongestSound);
            }
        });

    /// <summary>
    /// Returns the largest absolute sample over 32,767, so a peak of 6,554 gives about 0.2. A clip
    /// without samples gives 0 and fails the lower limit.
    /// </summary>
    private static double Peak(SoundClip clip)
    {
        var loudest = 0;
        foreach (var sample in clip.Samples)
            loudest = Math.Max(loudest, Math.Abs((int)sample));
        return (double)loudest / short.MaxValue;
    }
}
