using ProtoBuf;

namespace Zarvel.Game;

/// <summary>The tree-hole stories told so far, and what came of them.</summary>
[ProtoContract]
public sealed class TreeHoldData : DataTableBase
{
    /// <summary>When <see cref="TriggerCount"/> was last reset, as Unix seconds in text; empty for never.</summary>
    [ProtoMember(1)]
    public string RefreshDateTime = "";

    /// <summary>Stories finished that day.</summary>
    [ProtoMember(2)]
    public int TriggerCount;

    /// <summary>The finished stories.</summary>
    [ProtoMember(3)]
    public List<uint> ListCondtion = [];

    /// <summary>The decorations that stories have switched on.</summary>
    [ProtoMember(4)]
    public List<string> ListDecorations = [];

    [ProtoMember(5)]
    public Dictionary<uint, TreeHoleEndInfo> DicEndInfo = [];

    /// <summary>Stories waiting for somebody to tell them.</summary>
    [ProtoMember(6)]
    public List<uint> ListWait = [];
}
