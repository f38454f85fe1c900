using System.Globalization;
using Newtonsoft.Json;

namespace Zarvel.Game.Tables;

/// <summary>The stored form of one table: its rows and its column index.</summary>
public abstract class ScTable
{
    /// <summary>JSON of the form {column: {value: [row ids]}}; empty when no column is indexed.</summary>
    public string Indexs = "";

    public abstract Type RowType { get; }

    public abstract IReadOnlyList<TableItem> Rows { get; }

    /// <summary>Replaces the rows and indexes their <see cref="IndexedAttribute"/> columns.</summary>
    public abstract void Fill(IEnumerable<TableItem> rows);

    /// <summary>Makes these rows the ones that <see cref="Table{T}"/> answers with.</summary>
    public abstract void Install();
}

/// <inheritdoc/>
public abstract class ScTable<T> : ScTable
    where T : TableItem
{
    public T[] items = [];

    public override Type RowType => typeof(T);

    public override IReadOnlyList<TableItem> Rows => items;

    public override void Fill(IEnumerable<TableItem> rows)
    {
        items = [.. rows.Cast<T>()];
        var index = typeof(T)
            .GetFields()
            .Where(column => column.IsDefined(typeof(IndexedAttribute), inherit: false))
            .ToDictionary(column => column.Name, column => IdsByValue(column.GetValue));
        Indexs = index.Count == 0 ? "" : JsonConvert.SerializeObject(index);
    }

    public override void Install() => Table<T>.TableData = new TableData<T>(items, Indexs);

    private Dictionary<long, uint[]> IdsByValue(Func<T, object?> valueOf) =>
        items
            .GroupBy(row => Convert.ToInt64(valueOf(row), CultureInfo.InvariantCulture), row => row.id)
            .ToDictionary(ids => ids.Key, ids => ids.ToArray());
}
