namespace Zarvel.Game.Tables;

/// <summary>A step of the growth fund.</summary>
public sealed class tFund : TableItem
{
    /// <summary>Stars needed.</summary>
    public int fame;
    public int diamond;
    public string icon = "";
}
