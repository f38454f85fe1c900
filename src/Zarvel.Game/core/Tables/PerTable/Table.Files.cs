/*
 * Loads a group's table files and gives each table its parsed data. ReadTables requests the files,
 * ParseTables matches the returned assets to tables by position, and Parse sends each file to
 * TableParser and reports back through a callback. Each reported result, null included, counts
 * towards completion.
 */
namespace Zarvel.Game;

public abstract partial class Table
{
    /// <summary>Reads and parses the group's files. A missing or bad one leaves its table without data.</summary>
    public static void ReadTables(LoadTableGroup group, Action done)
    {
        var tables = group.GetTableList();
        // Paths keep the table order, because ParseTables later pairs assets with tables by
        // position alone. A table's path is directory/TableFileName_bson.bytes.
        string[] paths = [.. tables.Select(table => $"{group.GetPath()}/{table.TableFileName}_bson.bytes")];
        LoaderMgr.LoadAsync(
            paths,
            LoadingSetting.Instance.GetLoadTable,
            LoaderMgr.Channel.Data,
            LoaderMgr.Priority.TABLE,
            resident: false,
            (code, assets) =>
            {
                if (code == LocalCode.SUCCESS && assets != null)
                    ParseTables(assets, tables, done);
                else
                    Log.Error($"The tables in '{group.GetPath()}' cannot be read: {code}.");
            }
        );
    }

    public static void ParseTables(IReadOnlyList<EngineObject?> assets, IReadOnlyList<Table> tables, Action done)
    {
        ULogger.Dbg(0, "启动时间{0}源表加载完成开始转换", Clock.RealSeconds);
        var finished = 0;
        foreach (var (asset, table) in assets.Zip(tables))
        {
            table.Parse(
                asset as TextAsset,
                data =>
                {
                    table.OnTableResult(data);
                    // The result is stored before it is counted, so done finds the last table
                    // filled. With three assets, the third callback raises finished to 3 and calls
                    // done.
                    if (++finished == assets.Count)
                        done();
                }
            );
        }
    }

    private void Parse(TextAsset? file, Action<object?> onParsed)
    {
        if (file == null)
        {
            ULogger.Error(0, $"Load table[{TableType.FullName}] from disk error!!!");
            // Reporting null keeps the count moving, so one absent file does not hold up the
            // group.
            onParsed(null);
            return;
        }
        TableParser.ParseTable(
            TableType,
            file,
            TableDataType,
            (code, data) =>
            {
                if (code != LocalCode.SUCCESS || data == null)
                    ULogger.Error(
                        0,
                        $"Parse table[{TableType.FullName}] error!!!  errorCode:{code} o==null:{data == null}"
                    );
                onParsed(data);
            }
        );
    }
}
