namespace Zarvel.Game.Tables;

/// <summary>The cash cap of the bank level that is the row's id.</summary>
public sealed class tWealthLimit : TableItem
{
    public int fame;
    public int wealth_limit;
}
