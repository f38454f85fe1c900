namespace Zarvel.Testing;

/// <summary>A turn of the wheel, as plain data that travels back from the game's process.</summary>
public sealed class WheelTurn
{
    /// <summary>The wheel's count of turns once this one is paid.</summary>
    public int Count { get; set; }

    public string PaidWith { get; set; } = "";

    /// <summary>The figures of <see cref="WheelGoods"/> in memory at the end of the frame before it, which the save of the turn writes.</summary>
    public Dictionary<string, long> Before { get; set; } = [];

    /// <summary>For each slot, the least that each figure must have grown by when the turn is paid.</summary>
    public List<Dictionary<string, long>> Prizes { get; set; } = [];

    /// <summary>How much each figure must have grown by toward the activity when the turn is paid.</summary>
    public Dictionary<string, long> Counts { get; set; } = [];
}
