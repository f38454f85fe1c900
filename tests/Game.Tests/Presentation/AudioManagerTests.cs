/*
 * Checks how long sounds play, when their end callbacks run and whether clips and sources are
 * given back. Start provides a clip of one second, and the tests run the host for set times and
 * look at what has ended. Sounds play either on a channel's own sources or on a source that
 * belongs to a scene object.
 */
namespace Zarvel.Tests;

public class AudioManagerTests
{
    private const string Beep = "Audio/beep.wav";

    [Fact]
    public void SoundsRepeatAsAskedAndGiveTheirClipBack() =>
        Fresh.Run(() =>
        {
            using var host = Start();
            List<int> ended = [];
            foreach (var loop in (int[])[3, 0, AudioManager.Forever])
                AudioManager.PlaySound(Beep, AudioChannel.Background, loop, () => ended.Add(loop));
            host.Run(2.5f);
            // With a clip of one second, the count of 0 is over by 2.5 seconds and the count of 3
            // is not.
            Assert.Equal([0], ended);
            host.Run(5);
            Assert.Equal([0, 3], ended);

            // The endless sound is the one left, so its source can be found by what still plays.
            var music = Assert.Single(
                AudioManager.AudioChannelSources[AudioChannel.Background],
                source => source.IsPlaying
            );
            // Switching a channel off only mutes it; the sound goes on at volume 0 until it is
            // stopped.
            AudioManager.SetChannelActivate(AudioChannel.Background, false);
            Assert.True(music is { IsPlaying: true, Volume: 0 });
            AudioManager.StopChannel(AudioChannel.Background, false);
            Assert.False(music.IsPlaying);

            // The false leaves out the end callback, so 1 must not show up in ended.
            AudioManager.Stop(AudioManager.PlaySound(Beep, AudioChannel.Ui, 1, () => ended.Add(1)), false);
            host.Run(2);
            Assert.Equal([0, 3], ended);
            Assert.Equal(0, Stagehand.ReferencesTo(Beep));
        });

    [Fact]
    public void AnObjectsSoundEndsWithItAndItsSourceIsNeverLentOut() =>
        Fresh.Run(() =>
        {
            using var host = Start();
            var speaker = new SceneObject("Speaker");
            var playId = AudioManager.PlaySound(speaker, Beep, AudioChannel.Npc, AudioManager.Forever);
            host.Run(0.5f);
            Assert.True(speaker.Get<SoundSource>()!.IsPlaying);

            speaker.Active = false;
            // The sound ends at once, without waiting for a frame.
            Assert.False(AudioManager.SoundIsPlaying(playId));
            // This source sits on the speaker; in the free list it could be lent to another sound
            // and vanish with its object.
            Assert.DoesNotContain(speaker.Get<SoundSource>(), AudioManager.AudioChannelFreeSource[AudioChannel.Npc]);
            // An inactive object plays nothing, which the play id 0 reports.
            Assert.Equal(0ul, AudioManager.PlaySound(speaker, Beep, AudioChannel.Npc));
        });

    private static HeadlessHost Start()
    {
        // 1000 samples at 1000 per second last one second, which the run times above rely on.
        var host = new TestPackage().Add(Beep, SoundClip.FromSamples(new float[1000], sampleRate: 1000)).StartWithUi();
        AudioManager.Init();
        return host;
    }
}
