using ProtoBuf;

namespace Zarvel.Game;

/// <summary>A member of staff, and the furniture slot that is their seat.</summary>
[ProtoContract]
public sealed class PropertyPersonData
{
    /// <summary>The kind of staff.</summary>
    [ProtoMember(1)]
    public uint PersonId;

    [ProtoMember(2)]
    public uint Lvl;

    [ProtoMember(3)]
    public uint FurCategory;

    [ProtoMember(4)]
    public uint FurIndex;

    /// <summary>Has been placed in the scene before, so does not walk in as a new hire.</summary>
    [ProtoMember(5)]
    public bool IsOldPerson;
}
