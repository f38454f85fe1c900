namespace Zarvel.Framework;

/// <summary>How many free instances a pool makes up front, and how many it keeps at most.</summary>
public sealed class PoolParam(int pre, int hwl)
{
    public int hightWaterLine = hwl;
    public int preAlloc = pre;
}
