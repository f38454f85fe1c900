/*
 * Turns one YAML file into rows of a given type by matching cell names to public fields through
 * reflection. Read picks the entries and repeats them by their step count, and ReadRow fills a new
 * row from the defaults and the entry's own cells.
 */
using System.Reflection;

namespace Zarvel.Content;

/// <summary>Reads one YAML file of rows: a plain list, or <c>defaults</c> and <c>rows</c>.</summary>
internal sealed class TableReader(Type rowType, TextBook texts, Problems problems)
{
    private const string Steps = "steps";

    private readonly Dictionary<string, FieldInfo> _columns = rowType
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .ToDictionary(field => field.Name);

    public IEnumerable<(TableItem Row, Source Source)> Read(Yaml file)
    {
        var defaults = file["defaults"];
        // In a plain list there is no name to look up, so the indexer gives null and the file
        // itself serves as the list.
        foreach (var entry in (file["rows"] ?? file).Items)
        {
            // With a count of 3, an entry gives three rows with the same source, read at steps 1,
            // 2 and 3. Without a count it gives one row, and with 0 none.
            var steps = entry[Steps] is { } cell ? (int)new CellReader(texts, 1).Read(cell, typeof(int)) : 1;
            for (var step = 1; step <= steps; step++)
                yield return (ReadRow(entry, defaults, new CellReader(texts, step)), entry.Source);
        }
    }

    private TableItem ReadRow(Yaml entry, Yaml? defaults, CellReader reader)
    {
        var row = (TableItem)Activator.CreateInstance(rowType)!;
        // A default that the entry overrides is dropped here, so its cell is not read for this
        // row.
        var inherited = defaults?.Entries.Where(cell => entry[cell.Key.Text] is null) ?? [];
        foreach (var (name, cell) in inherited.Concat(entry.Entries).Where(cell => cell.Key.Text != Steps))
        {
            problems.Guard(() =>
            {
                var column = _columns.GetValueOrDefault(name.Text) ?? throw name.Error(NoSuchColumn(name.Text));
                column.SetValue(row, reader.Read(cell, column.FieldType));
            });
        }
        return row;
    }

    private string NoSuchColumn(string name) =>
        $"{rowType.Name} has no column '{name}'.{Spelling.Hint(name, _columns.Keys)}";
}
