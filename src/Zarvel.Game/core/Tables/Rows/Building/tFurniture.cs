namespace Zarvel.Game.Tables;

/// <summary>One level of one kind of furniture.</summary>
public sealed class tFurniture : TableItem
{
    [TextId]
    public int name;
    public string icon = "";

    [TextId]
    public int describe;

    /// <summary>The kind.</summary>
    [Indexed]
    public int furniture_id;

    [Indexed]
    public int level;
    public int rent_addition;
    public int prefab;
    public int[] cost = [];
    public int mood_bonus;
    public int interactive_bonus;

    /// <summary>Negative for use, positive for supply.</summary>
    public int power_consume;
    public int support;
    public int office;
    public int clean;
    public int comfort;
    public int health;
    public int network;
    public int addexp;
    public float time;
    public int pleasure;

    /// <summary>The furniture row needed first, or 0.</summary>
    public int hire_condition;

    /// <summary>The staff row needed first, or 0.</summary>
    public int hire_staffcondition;

    /// <summary>Room progress reached at this level, cumulative.</summary>
    public int progressValue;
}
