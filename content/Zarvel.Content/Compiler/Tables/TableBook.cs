/*
 * Gathers the rows of a build and turns them into one asset. Rows come in through Add, from YAML
 * by way of ReadFolder and TableReader or straight from code. They are held twice: by type in
 * _rows, whose order ToAsset passes on, and by type and id in _byId, which answers Find and
 * SourceOf. Add keeps the two in step.
 */
namespace Zarvel.Content;

/// <summary>The rows of every data table, and where each was written.</summary>
public sealed class TableBook(Problems problems, TextBook texts)
{
    private readonly Dictionary<Type, List<TableItem>> _rows = new tTableRoot().Containers.ToDictionary(
        table => table.RowType,
        _ => new List<TableItem>()
    );
    private readonly Dictionary<(Type Table, uint Id), (TableItem Row, Source Source)> _byId = [];

    public IEnumerable<TableItem> AllRows => _rows.Values.SelectMany(rows => rows);

    /// <summary>A table's rows in stored order: file by file as written, then those that code added.</summary>
    public IReadOnlyList<T> Rows<T>()
        where T : TableItem => [.. _rows[typeof(T)].Cast<T>()];

    public T? Find<T>(long id)
        where T : TableItem => (T?)_byId.GetValueOrDefault((typeof(T), (uint)id)).Row;

    public Source SourceOf(TableItem row) => _byId[(row.GetType(), row.id)].Source;

    public void Add(TableItem row, Source where)
    {
        // The index decides first: a second row with the same type and id stays out of both
        // collections, and SourceOf then finds the earlier row, whose place the message needs.
        if (_byId.TryAdd((row.GetType(), row.id), (row, where)))
            _rows[row.GetType()].Add(row);
        else
            problems.Add(where, $"{row.GetType().Name} already has a row {row.id}, at {SourceOf(row)}.");
    }

    /// <summary>Reads "tItem.yaml", and every file in a folder "tItem", into that table.</summary>
    public void ReadFolder(string folder)
    {
        foreach (var file in Yaml.FilesIn(folder))
        {
            // Cutting the relative path at the first separator or dot gives tItem for both
            // tItem.yaml and tItem/swords.yaml.
            var name = Path.GetRelativePath(folder, file).Split(Path.DirectorySeparatorChar, '.')[0];
            problems.Guard(() => Read(name, Yaml.Read(file)));
        }
    }

    public tTableRoot ToAsset()
    {
        var root = new tTableRoot();
        foreach (var table in root.Containers)
            table.Fill(_rows[table.RowType]);
        return root;
    }

    private void Read(string tableName, Yaml file)
    {
        var names = _rows.Keys.Select(type => type.Name);
        var rowType =
            _rows.Keys.FirstOrDefault(type => type.Name == tableName)
            ?? throw file.Error($"There is no table '{tableName}'.{Spelling.Hint(tableName, names)}");
        // Rows are added while the file is still being read, so those before an error stay in the
        // book.
        foreach (var (row, where) in new TableReader(rowType, texts, problems).Read(file))
            Add(row, where);
    }
}
