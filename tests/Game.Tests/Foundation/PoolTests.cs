/*
 * Checks the capacity levels of pooled lists, the limits of the pools and the two-way map. Pools
 * are static for each element type, so limits are set before anything is freed into them.
 */
namespace Zarvel.Tests;

public class PoolTests
{
    /// <summary>
    /// Beyond the rounded levels the asked size is kept: 9 grows to 32, but 50000 stays 50000.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 8)]
    [InlineData(8, 0, 8)]
    [InlineData(9, 1, 32)]
    [InlineData(100, 2, 128)]
    [InlineData(50000, 7, 50000)]
    public void CapacitiesAreRoundedUpToALevel(int asked, int level, int capacity)
    {
        var list = new CapList<byte>(asked);
        Assert.Equal((level, capacity), (list.capacityLevel, list.Capacity));
    }

    [Fact]
    public void PoolsHandBackTheLastInstanceFreedAndDropWhatIsAboveTheHighWaterLine()
    {
        // Level 0 serves both lists and Alloc(3), and has room for one instance.
        CapacitiblePool<CapList<Token>>.SetPoolParam(0, new PoolParam(0, 1));
        CapList<Token> kept = new(8) { new Token() },
            dropped = new(8) { new Token() };
        kept.Dispose();
        dropped.Dispose();
        Assert.Same(kept, CapacitiblePool<CapList<Token>>.Alloc(3));
        // The list went in holding a token and comes back cleared.
        Assert.Empty(kept);
        Assert.NotSame(dropped, CapacitiblePool<CapList<Token>>.Alloc(3));

        ObjectPool<Token>.Init(new PoolParam(1, 2), threadSafe: false);
        var token = new Token();
        ObjectPool<Token>.Free(token);
        // This one must be turned away; if kept, it would come out before token.
        ObjectPool<Token>.Free(new Token());
        Assert.Same(token, ObjectPool<Token>.Alloc());
    }

    [Fact]
    public void ADoubleMapStaysOneToOneThroughOverwritesAndRefusedAdds()
    {
        var map = new DoubleMap<int, string> { [1] = "a", [2] = "b" };

        map[1] = "c";
        // A refused Add must leave no trace of key 3, or Keys below would show it.
        Assert.Throws<ArgumentException>(() => map.Add(3, "b"));
        map.RemoveByValue("b");

        Assert.Equal([1], map.Keys);
        Assert.Equal(["c"], map.Values);
        Assert.Equal(1, map["c"]);
    }

    private sealed class Token;
}
