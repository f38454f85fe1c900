/*
 * Loads game tables through TableMgr and TableParser and checks what can then be read from them:
 * rows by id, position and indexed column, the stored table channel, shipped constants and floor
 * slots. Tests that load tables start a host or rig first and wait for the load to report back
 * before they query, since the lookups go through the static Table<T>. Piece builds the rows and
 * Match runs the lookup on two columns.
 */
namespace Zarvel.Tests;

public class TableTests
{
    [Fact]
    public void RowsAreFoundByIdPositionAndIndexedColumns() =>
        Fresh.Run(() =>
        {
            // The ids are out of order on purpose, so that position and id cannot be confused:
            // At(0) must give row 30, and the rows of level 1 must come as 30 then 20, in stored
            // order.
            var root = new tTableRoot().Set(Piece(30, kind: 1, level: 1), Piece(10, 1, 2), Piece(20, 2, 1));
            using var host = new TestPackage().Add(tTableRoot.AssetPath, root).Start();
            var announced = CoreRig.Hear<AllTableLoadFinishEvent>();
            host.Await(done => TableMgr.LoadScTable(() => done(LocalCode.SUCCESS)));

            Assert.Single(announced);
            Assert.Equal(30u, Table<tFurniture>.At(0)!.id);
            Assert.Null(Table<tFurniture>.FindItemByID(11));
            Assert.Equal([30u, 20u], Table<tFurniture>.FinItemsByMatch("level", 1)!.Select(row => row.id));
            Assert.Equal([10u], Match(kind: 1, level: 2));
            // Kind 2 and level 2 both occur, but in different rows, so the columns are combined
            // with "and". Level 9 occurs nowhere, and that also gives an empty result, not null.
            Assert.Empty(Match(kind: 2, level: 2));
            Assert.Empty(Match(kind: 1, level: 9));

            // With three rows the last position is 2, so At(3) is just past the end. It gives
            // null, as does the lookup in tItem, and the whole test logs two errors.
            Assert.Null(Table<tFurniture>.At(3));
            Assert.Null(Table<tItem>.FinItemsByMatch("icon", 1));
            Assert.Equal(2, host.TakeErrors().Count);
        });

    /// <summary>
    /// With nothing stored the channel becomes Atest and that name is saved. A stored text is
    /// matched by its exact name: "1", "7" and the lower-case "atest" fall back to Release, and the
    /// stored text stays as it was.
    /// </summary>
    [Theory]
    [InlineData(null, ABTestChannel.Atest)]
    [InlineData("Random", ABTestChannel.Random)]
    [InlineData("1", ABTestChannel.Release)]
    [InlineData("7", ABTestChannel.Release)]
    [InlineData("atest", ABTestChannel.Release)]
    public void TheTableChannelIsDrawnOnceAndReadBackByName(string? stored, ABTestChannel expected) =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage().Start();
            if (stored is not null)
                Store.SetString("ChannelDefine", stored);

            ChannelDefine.InitChannel();
            Assert.Equal(expected, ChannelDefine.GetChannel());
            Assert.Equal(stored ?? "Atest", Store.GetString("ChannelDefine"));
        });

    [Fact]
    public void AMissingTableAssetIsReported() =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage().Start();
            Assert.NotEqual(LocalCode.SUCCESS, host.Await(done => TableMgr.LoadScTable(null, done)));
            Assert.False(TableMgr.IsLoaded);
            host.TakeErrors();
        });

    [Fact]
    public void PerTableFilesLoadAndABadOneCostsOnlyItsTable() =>
        Fresh.Run(() =>
        {
            // The index maps level 2 to the id 10, not to a position, so the lookup by level after
            // the reload must lead back to that row.
            var furniture = new TableData<tFurniture>([Piece(10, 1, 2)], """{"level": {"2": [10]}}""");
            furniture.LoadIndex();
            using var host = new TestPackage()
                .Add("table/tFurniture_bson.bytes", new TextAsset { Bytes = furniture.ToBson() }, "table")
                .Add("table/tItem_bson.bytes", new TextAsset { Bytes = [9, 0, 0, 0, 99] }, "table")
                .Start();
            var loaded = false;
            var group = new LoadTableGroup("table");
            // The table with the unreadable bytes is added first, so its failure must not keep the
            // one after it from loading, nor the group from reporting that it is done.
            group.AddTable(new Table<tItem>());
            group.AddTable(new Table<tFurniture>());

            Table.ReadTables(group, () => loaded = true);
            // The pause gives the parser's thread real time to work between frames, which the host
            // would otherwise run through without waiting.
            host.FrameEnded += () => Thread.Sleep(5);
            host.RunUntil(() => loaded);
            TableParser.StopThread();

            Assert.Equal(10u, Assert.Single(Table<tFurniture>.FinItemsByMatch("level", 2)!).id);
            Assert.Equal(1, Table<tFurniture>.At(0)!.furniture_id);
            Assert.Null(Table<tItem>.TableData);
            Assert.Contains(host.TakeErrors(), error => error.Contains("tItem"));
        });

    [Fact]
    public void TheShippedConstantsReadThroughTheirAccessors() =>
        Fresh.Run(() =>
        {
            using var rig = new CoreRig();
            rig.Host.Await(LanguageData.Init);
            var japanese = (int)DebugSetting.Language.jp;
            Assert.Equal(japanese, tGlobal.GetLang(japanese));
            Assert.Equal("日本語", LanguageUtility.ToWords(tGlobal.GetLangTextID(japanese)));
            Assert.Equal(nameof(SystemEntry.Bank), tGlobal.GetAPPController(1));
            Assert.NotEqual(0u, CoreRig.LogIn().PlayerData.BaseData.GetItemCount(CoreRig.Cash));
        });

    [Fact]
    public void SlotsAreNumberedTheSameAtEveryBuildingLoad()
    {
        // The third number counts the entries of one floor from 0: floor 3 gets 0 and 1, and floor
        // 5 starts at 0 again, with its absent second number filled in as 0. The second call must
        // give the same result, not count on to 2 and 3.
        var room = new tRoomType { tFloor_list = "[[3,1],[3,2],[5]]" };
        room.ReInitFloorList();
        room.ReInitFloorList();
        Assert.Equal(
            [
                [3, 1, 0],
                [3, 2, 1],
                [5, 0, 0],
            ],
            room.floor_list
        );
    }

    private static tFurniture Piece(uint id, int kind, int level) =>
        new()
        {
            id = id,
            furniture_id = kind,
            level = level,
        };

    private static IEnumerable<uint> Match(int kind, int level) =>
        Table<tFurniture>.FinItemsByMatch(new() { ["furniture_id"] = kind, ["level"] = level })!.Select(row => row.id);
}
