using ProtoBuf;

namespace Zarvel.Game;

/// <summary>The tree-hole stories told so far, and what came of them.</summary>
[ProtoContract]
public sealed class TreeHoldData : DataTableBase
{
    /// <summary>When <see cref="TriggerCount"/> was last reset, as Unix seconds in text; empty for never.</summary>
    [ProtoMember(1)]
    public string RefreshDateTime { get; set; } = "";

    /// <summary>Stories finished that day.</summary>
    [ProtoMember(2)]
    public int TriggerCount { get; set; }

    /// <summary>The finished stories.</summary>
    [ProtoMember(3)]
    public List<uint> ListCondtion { get; set; } = [];

    /// <summary>The decorations that stories have switched on.</summary>
    [ProtoMember(4)]
    public List<string> ListDecorations { get; set; } = [];

    [ProtoMember(5)]
    public Dictionary<uint, TreeHoleEndInfo> DicEndInfo { get; set; } = [];

    /// <summary>Stories waiting for somebody to tell them.</summary>
    [ProtoMember(6)]
    public List<uint> ListWait { get; set; } = [];
}
