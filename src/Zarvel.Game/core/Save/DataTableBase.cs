namespace Zarvel.Game;

/// <summary>A save record. It is written whole, by field number, every time it changes.</summary>
/// <remarks>
/// Stored members are fields. For a property X the serialiser would call a mutator named SetX, and so save mid-read.
/// </remarks>
public abstract class DataTableBase
{
    public string TableName { get; private set; } = "";

    /// <summary>The store's key: the class name followed by the player id.</summary>
    public string TableKey { get; private set; } = "";

    /// <summary>Fills the defaults of a brand-new record.</summary>
    public virtual void Creat() { }

    public void Init(string tableName, string tableKey) => (TableName, TableKey) = (tableName, tableKey);

    public void SaveData() => DBLiteMgr.SetData(this);

    /// <summary>Makes this the player's stored record of its class.</summary>
    public void LoadAndSaveData(uint playerId) => DBLiteMgr.InitAndSetData(playerId, this);

    protected void SaveIf(bool save)
    {
        if (save)
            SaveData();
    }
}
