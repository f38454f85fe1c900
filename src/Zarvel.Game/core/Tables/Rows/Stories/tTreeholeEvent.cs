namespace Zarvel.Game.Tables;

/// <summary>A choice in a tree-hole story.</summary>
public sealed class tTreeholeEvent : TableItem
{
    public int eventType;
    public string eventIcon = "";
    public int[] object1 = [];
    public string object2 = "";

    /// <summary>A row of <see cref="tTreeholeEnding"/>.</summary>
    public int object3;
}
