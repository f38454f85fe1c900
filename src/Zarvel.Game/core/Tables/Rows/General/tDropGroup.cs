namespace Zarvel.Game.Tables;

/// <summary>A bundle of items given as one reward.</summary>
public sealed class tDropGroup : TableItem
{
    public uint[] itemIdGroups = [];

    /// <summary>The count of the item at the same position.</summary>
    public float[] itemsCount = [];
}
