/*
 * Stands between the settings screen and SettingData, whose setters save after each change.
 * Setting a switch does not change the sound by itself; callers follow it with ApplyAudio.
 */
namespace Zarvel.Game;

/// <summary>The player's settings. Building it applies the music and sound switches.</summary>
public sealed class SettingModel : Model
{
    public const int Off = 0;
    public const int On = 1;

    public SettingModel(GamePlayer player)
        : base(player)
    {
        // The defaults come first, so that ApplyAudio already sees them.
        if (Data.isFrist == 0)
            ApplyDefaults();
        ApplyAudio();
    }

    public SettingData Data => player.PlayerData.SettingData;

    public void SetBgmState(int state) => Data.SetBGM(state);

    public void SetSoundState(int state) => Data.SetSound(state);

    public void SetLanguageIndex(int index) => Data.SetLanguage(index);

    public int GetLang() => Data.languageId;

    public void ApplyAudio() => AudioT.CheckSetPlayAudio(Data.bgm, Data.sound);

    private void ApplyDefaults()
    {
        Data.SetFirst(1);
        // Only a pair of zeros counts as unset: 0 and 0 become 1 and 1, while 1 and 0 stay. The
        // first-run mark keeps a player's later choice of silence from being undone.
        if (Data is not { bgm: Off, sound: Off })
            return;
        Data.SetBGM(On);
        Data.SetSound(On);
    }
}
