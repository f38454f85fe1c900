namespace Zarvel.Game.Tables;

/// <summary>The parts of an employee's name.</summary>
public sealed class tEmployeeName : TableItem
{
    [TextId]
    public int first_name;

    [TextId]
    public int last_name;
}
