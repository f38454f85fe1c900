using ProtoBuf;

namespace Zarvel.Game;

/// <summary>What start-up remembers. It stands beside the save game and never goes to the cloud.</summary>
[ProtoContract]
[ProtoReserved(3, "The identity number, which is not stored.")]
public sealed class SDKStartUpData : DataTableBase
{
    public const uint PlayerID = 0;

    /// <summary>1 once the privacy terms were accepted.</summary>
    [ProtoMember(1)]
    public int AcceptPrivacy;

    [ProtoMember(22)]
    public string RealName = "";

    [ProtoMember(4)]
    public int Age;

    /// <summary>The platform of the last login; 0 on a new install.</summary>
    [ProtoMember(5)]
    public int LoginPlaform;

    /// <summary>The local save's version, which is its star count.</summary>
    [ProtoMember(6)]
    public uint DataVersion;

    /// <summary>Take the cloud save at the next start, even an older one.</summary>
    [ProtoMember(7)]
    public bool UserRemote;

    // A record remade beside an existing save must not let an older cloud save win.
    public override void Creat()
    {
        if (DBLiteMgr.HasData<BaseData>(GamePlayer.PlayerID))
            DataVersion = DBLiteMgr
                .GetData<BaseData>(GamePlayer.PlayerID)
                .GetItemCount(Globals.Number(Globals.StarItem));
    }

    public void SetAccept()
    {
        AcceptPrivacy = 1;
        SaveData();
    }

    public void SetIDInfo(string realName, int age)
    {
        RealName = realName;
        Age = age;
        SaveData();
    }

    public void SetLoginPlatform(int pid)
    {
        LoginPlaform = pid;
        SaveData();
    }

    public void UpdateDataVersion(uint version)
    {
        DataVersion = version;
        SaveData();
    }

    public void SetUsetRemote(bool use)
    {
        UserRemote = use;
        SaveData();
    }
}
