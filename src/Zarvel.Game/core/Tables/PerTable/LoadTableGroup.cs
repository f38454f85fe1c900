/*
 * Pairs a directory with an ordered list of tables; Table.ReadTables derives file paths from both,
 * keeping that order.
 */
namespace Zarvel.Game;

/// <summary>Tables whose files lie in one directory.</summary>
public sealed class LoadTableGroup(string path)
{
    private readonly List<Table> _tableList = [];

    public void AddTable(Table table) => _tableList.Add(table);

    public int GetTableCount() => _tableList.Count;

    public string GetPath() => path;

    public IReadOnlyList<Table> GetTableList() => _tableList;
}
