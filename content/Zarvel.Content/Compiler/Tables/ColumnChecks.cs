/*
 * Finds the columns by reflection, so a new table is covered without a change here: text ids are
 * known by their attribute, sprite names by the field's type and name. Rows are grouped by their
 * runtime type, so that the columns are picked once for each table, and a failure is reported
 * against its row.
 */
using System.Reflection;

namespace Zarvel.Content;

/// <summary>What holds for every table: its text ids are texts, and its icons and logos are sprites.</summary>
internal sealed class ColumnChecks : ContentModule
{
    protected internal override void Check()
    {
        foreach (var table in Current.Tables.AllRows.GroupBy(row => row.GetType()))
        {
            var columns = table.Key.GetFields(BindingFlags.Public | BindingFlags.Instance);
            foreach (var column in columns.Where(column => column.IsDefined(typeof(TextIdAttribute))))
                CheckTexts(table, column);
            foreach (var column in columns.Where(HoldsSpriteNames))
                CheckSprites(table, column);
        }
    }

    private static bool HoldsSpriteNames(FieldInfo column) =>
        column.FieldType == typeof(string)
        && (
            column.Name.EndsWith("icon", StringComparison.OrdinalIgnoreCase)
            || column.Name.Contains("logo", StringComparison.Ordinal)
        );

    private static void CheckTexts(IEnumerable<TableItem> rows, FieldInfo column)
    {
        foreach (var row in rows)
        {
            var value = column.GetValue(row);
            // A single id is wrapped in an array, so that both kinds of column take the same path.
            // An id of 0 names no text, and Convert turns null into 0, so an unset array passes
            // too.
            foreach (var id in (value as Array ?? new[] { value }).Cast<object>().Select(Convert.ToUInt32))
                Require(
                    row,
                    id == 0 || Current.Texts.Contains(id),
                    $"{column.Name} names text {id}, which is missing."
                );
        }
    }

    private static void CheckSprites(IEnumerable<TableItem> rows, FieldInfo column)
    {
        foreach (var row in rows)
        {
            // Null or empty means that the row names no sprite. No atlas is passed on, so the
            // sprite may be in any of them.
            if (column.GetValue(row) is string { Length: > 0 } name)
                RequireSprite(row, name);
        }
    }
}
