namespace Zarvel.Game;

/// <summary>Plays sounds by their <see cref="Sounds"/> id, and switches music and effects.</summary>
public static class AudioT
{
    /// <returns>The play id, or 0 when there is no such sound.</returns>
    public static ulong PlayGeneralAudio(uint id, AudioChannel channel = AudioChannel.Ui, int loop = 1) =>
        Table<tAudioRes>.FindItemByID(id) is { } row ? AudioManager.PlaySound(row.path, channel, loop, null) : 0;

    public static ulong PlayGeneralAudio(tAudioRes row, AudioChannel channel) =>
        AudioManager.PlaySound(row.path, channel, 1, null);

    public static void SetBgChannelState(bool on) => AudioManager.SetChannelActivate(AudioChannel.Background, on);

    public static void SetEffectChannelState(bool on)
    {
        foreach (var channel in Enum.GetValues<AudioChannel>().Where(channel => channel != AudioChannel.Background))
            AudioManager.SetChannelActivate(channel, on);
    }

    public static void CheckSetPlayAudio(int bg, int effect)
    {
        SetBgChannelState(bg == 1);
        SetEffectChannelState(effect == 1);
    }
}
