namespace Zarvel.Game.Tables;

/// <summary>A model of car.</summary>
public sealed class tCar : TableItem
{
    public uint category;
    public string logo = "";
    public string pfbName = "";
    public string pfbDirection = "";

    [TextId]
    public uint name;
    public int fly;

    /// <summary>Wealth points while it is parked in a garage.</summary>
    public int wealthBuff;
    public int price;

    /// <summary>The stock.</summary>
    public int num;
}
