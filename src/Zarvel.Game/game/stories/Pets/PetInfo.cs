using ProtoBuf;

namespace Zarvel.Game;

/// <summary>One owned pet.</summary>
[ProtoContract]
public sealed class PetInfo
{
    private tPets? _config;

    [ProtoMember(1)]
    public uint Id;

    /// <summary>The name that the player gave, if any.</summary>
    [ProtoMember(2)]
    public string? Name;

    [ProtoMember(3, IsRequired = true)]
    public int Lvl = 1;

    /// <summary>How full it is; 0 means hungry.</summary>
    [ProtoMember(4)]
    public int Hunger;

    /// <summary>Within the current level.</summary>
    [ProtoMember(5)]
    public float Exp;

    /// <summary>Seconds of boost left, by snack.</summary>
    [ProtoMember(6)]
    public Dictionary<uint, int> DicBuffTime = [];

    public tPets Config => _config ??= Table<tPets>.Get(Id);

    /// <summary>The experience that fills this level. The top level has none.</summary>
    public int ExpLimit => Config.exp_limit[Lvl - 1];

    public bool IsExpFull => !IsMaxLvl() && Exp >= ExpLimit;

    public void InitInfo(tPets config) => _config = config;

    public bool IsMaxLvl() => Lvl > Config.exp_limit.Length;
}
