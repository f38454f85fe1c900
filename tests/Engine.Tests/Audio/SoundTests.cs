/*
 * Checks sound by mixing samples straight from the host's Mixer, without a device. Play makes a
 * speaker at the origin with a half-second clip of constant level 0.5, so expected levels are
 * simple products, and Listen returns interleaved left and right samples.
 */
namespace Zarvel.Tests;

public class SoundTests
{
    [Fact]
    public void A_clip_lasts_its_length_at_any_rate_with_or_without_a_device()
    {
        using var host = new HeadlessHost();
        var source = Play(new SoundSource { Volume = 0.5f, Pan = 1 });

        var heard = Listen(host, seconds: 1);
        // Panned fully right, only the right channel sounds: 4000 samples at 8000 Hz last half a
        // second, and 0.5 times the volume of 0.5 gives 0.25.
        Assert.Equal(Mixer.SampleRate / 2, heard.Count(sample => sample != 0), 2.0);
        Assert.Equal(0, heard[0]);
        Assert.Equal(0.25, heard[1], 0.001);

        // Mixing a second did not end the source; the host's time does, between 0.4 and 0.6
        // seconds.
        host.Run(0.4f);
        Assert.True(source.IsPlaying);
        host.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_plays_on_while_muted_and_ends_with_its_object()
    {
        using var host = new HeadlessHost();
        var source = Play(new SoundSource { Loop = true });

        Assert.Equal([0, 0.5f], new[] { 0, 1 }.Select(LevelAtVolume));
        source.Owner.Active = false;
        Assert.Equal(0, LevelAtVolume(1));

        float LevelAtVolume(int volume)
        {
            source.Volume = volume;
            host.Step();
            return MathF.Round(Listen(host, seconds: 1)[^1], 3);
        }
    }

    [Fact]
    public void Distance_fades_a_placed_sound_and_a_crowd_stays_within_full_scale()
    {
        using var host = new HeadlessHost();
        new SceneObject("Ear") { Position = new Vector3(6, 0, 0) }.Add<SoundListener>();
        Play(
            new SoundSource
            {
                SpatialBlend = 1,
                MinDistance = 1,
                MaxDistance = 11,
            }
        );
        // A distance of 6 is halfway from 1 to 11, which halves 0.5.
        Assert.Equal(0.25, Listen(host, 0.01f)[^1], 0.001);

        for (int i = 0; i < 100; i++)
            Play(new SoundSource());
        Assert.InRange(Listen(host, 0.01f).Max(), 0.9f, 1);
    }

    private static SoundSource Play(SoundSource source)
    {
        source.Clip = SoundClip.FromSamples([.. Enumerable.Repeat(0.5f, 4000)], sampleRate: 8000);
        new SceneObject("Speaker").Add(source).Play();
        return source;
    }

    private static float[] Listen(HeadlessHost host, float seconds)
    {
        var samples = new float[2 * (int)(seconds * Mixer.SampleRate)];
        host.Runtime.Mixer.Mix(samples);
        return samples;
    }
}
