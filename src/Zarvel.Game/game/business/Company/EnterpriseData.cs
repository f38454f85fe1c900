using ProtoBuf;

namespace Zarvel.Game;

/// <summary>One company's progress, which outlasts its contracts.</summary>
[ProtoContract]
public sealed class EnterpriseData
{
    [ProtoMember(1)]
    public uint Id;

    /// <summary>The claimed level, from 0.</summary>
    [ProtoMember(2)]
    public int Lvl;

    /// <summary>Its room holds all the furniture that it requires.</summary>
    [ProtoMember(3)]
    public bool IsSatisfy;

    /// <summary>Cumulative over all levels.</summary>
    [ProtoMember(4)]
    public int Exp;

    /// <summary>Level-up awards waiting to be claimed.</summary>
    [ProtoMember(5)]
    public List<int> ListAwardLvl = [];

    /// <summary>When the contract ends, in Unix seconds; 0 after the company left.</summary>
    [ProtoMember(6)]
    public long ContractTime;

    [ProtoMember(7)]
    public List<EmployeeData> ListComployee = [];

    public tCompany Config => field ??= Table<tCompany>.Get(Id);

    public bool IsMaxLvl => Lvl == Config.expMax.Length;

    public void Dismiss()
    {
        ContractTime = 0;
        ListComployee.Clear();
    }
}
