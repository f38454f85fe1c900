namespace Zarvel.Game.Tables;

/// <summary>A daily activity that earns activity points.</summary>
public sealed class tActivity : TableItem
{
    [TextId]
    public uint taskDesc;

    /// <summary>The count to reach.</summary>
    public int threhold;
    public int isGoto;

    /// <summary>Activity points.</summary>
    public uint reward;
    public int toPage;
}
