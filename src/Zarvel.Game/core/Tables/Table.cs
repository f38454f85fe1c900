namespace Zarvel.Game;

/// <summary>Lets tables of different row types stand in one list.</summary>
public abstract partial class Table
{
    public abstract string TableFileName { get; }

    public abstract Type TableDataType { get; }

    public abstract Type TableType { get; }

    public abstract bool IsLoadDone { get; }

    public abstract void OnTableResult(object? data);
}

/// <summary>The read-only rows of one data table: by id, by position, or by indexed column.</summary>
public sealed class Table<T> : Table
    where T : TableItem
{
    private static readonly Dictionary<string, long> _matchParam = new(8);

    /// <summary>Null until the tables are loaded.</summary>
    public static TableData<T>? TableData { get; set; }

    public override string TableFileName => Name;

    public override Type TableDataType => typeof(TableData<T>);

    public override Type TableType => typeof(T);

    public override bool IsLoadDone => TableData?.Table != null;

    public static int Count
    {
        get
        {
            if (TableData?.Table is { } rows)
                return rows.Count;
            ULogger.Error(0, $"Table [{Name}] Total Count Can't Access,because Data is Null");
            return 0;
        }
    }

    public static IReadOnlyCollection<uint> TableKeys => (TableData?.Table ?? []).Keys;

    public static IReadOnlyCollection<T> TableValues => (TableData?.Table ?? []).Values;

    public static Dictionary<string, Dictionary<long, List<uint>>>? Indexs
    {
        get
        {
            TableData?.LoadIndex();
            return TableData?.Indexs;
        }
    }

    private static string Name => typeof(T).Name;

    public static void OnGetData(object? data) => TableData = data as TableData<T>;

    public override void OnTableResult(object? data) => OnGetData(data);

    /// <summary>The row at a position of the stored order, or null.</summary>
    public static T? At(int index)
    {
        if (TableData is not { } data)
        {
            ULogger.Error(0, $"Table [{Name}] Data is Null,Can't Access.");
            return null;
        }
        if (data.ItemArrays == null)
            data.DicToArray();
        if (data.ItemArrays is { } rows && index >= 0 && index < rows.Length)
            return rows[index];
        ULogger.Error(0, $"Table [{Name}] Index At {index} out of bounds");
        return null;
    }

    /// <summary>The row with that id, or null.</summary>
    public static T? FindItemByID(uint id)
    {
        if (TableData?.Table is { } rows)
            return rows.GetValueOrDefault(id);
        ULogger.Error(0, $"Table [{Name}] Data is Null,Can't FindItemByID {id}");
        return null;
    }

    /// <summary>The row with that id, for ids that the content is bound to have.</summary>
    public static T Get(uint id) => FindItemByID(id) ?? throw new KeyNotFoundException($"{Name} has no row {id}.");

    public static bool ContainsID(uint id) => FindItemByID(id) != null;

    /// <summary>The rows with that value in an indexed column; null when the table has no index.</summary>
    public static T[]? FinItemsByMatch(string column, long value)
    {
        _matchParam.Clear();
        _matchParam[column] = value;
        return FinItemsByMatch(_matchParam);
    }

    /// <summary>The rows that hold all the given values; null when the table has no index.</summary>
    public static T[]? FinItemsByMatch(Dictionary<string, long> matches)
    {
        if (Indexs is not { } index)
        {
            ULogger.Error(0, $"Table [{Name}] have not Indexs Data,Can't Run Function:FinItemsByMatch");
            return null;
        }

        IEnumerable<uint>? found = null;
        foreach (var (column, value) in matches)
        {
            if (!index.TryGetValue(column, out var values) || !values.TryGetValue(value, out var ids))
                return [];
            found = found == null ? ids.Distinct() : ids.Intersect(found);
        }
        return [.. (found ?? []).Select(FindItemByID).OfType<T>()];
    }
}
