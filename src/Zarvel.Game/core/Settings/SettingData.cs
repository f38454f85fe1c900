using ProtoBuf;

namespace Zarvel.Game;

/// <summary>The player's settings. Switches are 1 for on and 0 for off.</summary>
[ProtoContract]
public sealed class SettingData : DataTableBase
{
    [ProtoMember(1)]
    public int bgm;

    [ProtoMember(2)]
    public int sound;

    [ProtoMember(3)]
    public int languageId;

    /// <summary>1 once the first-run defaults were applied.</summary>
    [ProtoMember(4)]
    public int isFrist;

    public void SetBGM(int state)
    {
        bgm = state;
        SaveData();
    }

    public void SetSound(int state)
    {
        sound = state;
        SaveData();
    }

    public void SetFirst(int state)
    {
        isFrist = state;
        SaveData();
    }

    public void SetLanguage(int index)
    {
        languageId = index;
        SaveData();
    }
}
