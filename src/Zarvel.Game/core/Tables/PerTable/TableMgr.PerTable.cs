/*
 * Loads the tables from separate files as a single group. LoadTable builds the group from the
 * channel's directory and the fixed list in TablesWithFiles, starts the read and returns the row
 * types. When the group has been parsed, tableNLoaded is set and Announce receives the caller's
 * callback. ChannelDefine.InitChannel has to run first, since the directory depends on the channel
 * it picks.
 */
namespace Zarvel.Game;

public static partial class TableMgr
{
    /// <summary>The other way to load: a BSON file for each table, parsed on worker threads.</summary>
    /// <returns>The row types of the tables that it loads.</returns>
    public static List<Type> LoadTable(Action? onLoaded)
    {
        // This path has one group only, so the first two stages are marked loaded at once and
        // tableNLoaded alone tracks the real work.
        table1Loaded = table2Loaded = true;
        var group = new LoadTableGroup(ChannelDefine.GetTableDir() ?? "");
        foreach (var table in TablesWithFiles())
            group.AddTable(table);

        AsyncHelper.Waterfall([ReadGroup], _ => Announce(onLoaded));
        // The types come from the group's list, not from parsed data, so the result does not
        // depend on the read having finished.
        return [.. group.GetTableList().Select(table => table.TableType)];

        void ReadGroup(Action<LocalCode> done) =>
            Table.ReadTables(
                group,
                () =>
                {
                    // Set before done, so whatever the waterfall runs next already sees the tables
                    // as loaded. The parser threads are stopped last, once each table has
                    // reported.
                    tableNLoaded = true;
                    done(LocalCode.SUCCESS);
                    ULogger.Dbg(0, "配置表N读取完成{0}", Clock.RealSeconds);
                    TableParser.StopThread();
                }
            );
    }

    /// <summary>
    /// A row type must be listed here for this path to read its file; tRank, for one, is not. List
    /// order sets the order of the paths and of the parse requests.
    /// </summary>
    private static Table[] TablesWithFiles() =>
        [
            new Table<tGlobal>(),
            new Table<tGuideLogic>(),
            new Table<tGuideGroup>(),
            new Table<tSceneCg>(),
            new Table<tItem>(),
            new Table<tFurniture>(),
            new Table<tFurnitureType>(),
            new Table<tRegion>(),
            new Table<tRoomList>(),
            new Table<tRoomType>(),
            new Table<tEmergency>(),
            new Table<tPropertyStaff>(),
            new Table<tPropertyStaffType>(),
            new Table<tProperty>(),
            new Table<tCompany>(),
            new Table<tEmployeeName>(),
            new Table<tEmployeePrefab>(),
            new Table<tEmployeeBubble>(),
            new Table<tAudioRes>(),
            new Table<tEffectRes>(),
            new Table<tTask>(),
            new Table<tDailyTask>(),
            new Table<tShopFrame>(),
            new Table<tShopTag>(),
            new Table<tShopItem>(),
            new Table<tGiftBag>(),
            new Table<tShopPrice>(),
            new Table<tShopEmployee>(),
            new Table<tDropGroup>(),
            new Table<tFund>(),
            new Table<tPhone>(),
            new Table<tPhoneCondition>(),
            new Table<tHouse>(),
            new Table<tCarShop>(),
            new Table<tCar>(),
            new Table<tWealthLimit>(),
            new Table<tRole>(),
            new Table<tAD>(),
        ];
}
