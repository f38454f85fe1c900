using Newtonsoft.Json;

namespace Zarvel.Game;

/// <summary>One table in memory.</summary>
public sealed class TableData<T>
    where T : TableItem
{
    private string? _indexString;

    /// <summary>Row ids by column and value; null until first needed, and for a table without an index.</summary>
    public Dictionary<string, Dictionary<long, List<uint>>>? Indexs;

    /// <summary>The rows by position.</summary>
    [JsonIgnore]
    public T[]? ItemArrays;

    /// <summary>The rows by id.</summary>
    public Dictionary<uint, T>? Table;

    public TableData() { }

    public TableData(T[] items, string? indexString)
    {
        ItemArrays = items;
        Table = items.ToDictionary(row => row.id);
        _indexString = indexString;
    }

    public void DicToArray() => ItemArrays = Table?.Values.ToArray();

    public void LoadIndex()
    {
        if (Indexs != null || string.IsNullOrEmpty(_indexString))
            return;
        Indexs = JsonConvert.DeserializeObject<Dictionary<string, Dictionary<long, List<uint>>>>(_indexString);
        _indexString = null;
    }
}
