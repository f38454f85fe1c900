namespace Zarvel.Game;

/// <summary>A row of a data table. Rows are shared: read them, never change them.</summary>
public abstract class TableItem
{
    /// <summary>Unique within the table.</summary>
    public uint id;
}
