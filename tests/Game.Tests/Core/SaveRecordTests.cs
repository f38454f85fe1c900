namespace Zarvel.Tests;

public class SaveRecordTests
{
    [Fact]
    public void RecordsKeepTheirWireForm()
    {
        // Field 22, and not the base's fields of a derived record.
        Assert.Equal("B2010141", Hex(new SDKStartUpData { RealName = "A" }));
        Assert.Equal(
            "280A",
            Hex(
                new LifeCycleData
                {
                    OnlineTime = 10,
                    BossId = 3,
                    DbCurrencys = { [1] = 5 },
                }
            )
        );
        // Lists are not packed.
        Assert.Equal("08010802", Hex(new ShopEmployeeData { employees = [1, 2] }));
        // A date is a count of its largest whole unit since 1970: here one hour.
        Assert.Equal("1A0408021001", Hex(new TaskData { shareLastTime = new DateTime(1970, 1, 1, 1, 0, 0) }));
    }

    [Fact]
    public void RecordsReadiedOnAWorkerAtTheStartAreSetUpAsEveryReadSetsThemUp() =>
        Fresh.Run(() =>
        {
            // The first use of protocol buffers in the process, as in the game, where the first frame starts it.
            RecordReading.Prepare().Wait();

            // An empty text is left out, as the records' set-up has every record's empty texts left out.
            Assert.Equal("", new SDKStartUpData().ToProtobufString());
            Assert.Equal(
                "A",
                new SDKStartUpData { RealName = "A" }
                    .ToProtobufString()
                    .ToObjectProtoBuf<SDKStartUpData>()
                    .RealName
            );
        });

    [Fact]
    public void ZeroesAndEmptiesSurviveAReload()
    {
        Assert.False(Reload(new ShopData { firstBuy = false }).firstBuy);
        Assert.False(Reload(new PropertyData { propertyfirstTime = { [4] = false } }).propertyfirstTime[4]);

        var phone = Reload(
            new PhoneData
            {
                rank = 0,
                npcLastText = { [1] = "" },
                npcChat = { [9] = [], [2] = [7, 0] },
                chatRecords = { [3] = [] },
            }
        );
        Assert.Equal(0, phone.rank);
        Assert.Equal("", phone.npcLastText[1]);
        Assert.Equal([9u, 2u], phone.npcChat.Keys);
        Assert.Equal(
            [
                [],
                [7u, 0u],
            ],
            phone.npcChat.Values
        );
        Assert.Empty(phone.chatRecords[3]);

        var floor = Reload(
            new FloorData
            {
                HireOnlineManager = new(4, 1),
                DicRoomData = { ["Office_2"] = new() { ListFurData = [new()] } },
            }
        );
        Assert.Equal(new Vector2(4, 1), floor.HireOnlineManager);
        Assert.Equal(DateTime.MinValue, floor.OfflineTime);
        Assert.Single(floor.DicRoomData["Office_2"].ListFurData);
    }

    [Fact]
    public void EmptyTextsAreLeftOutAsZeroesAreAndRecordsThatHaveThemStillLoad()
    {
        Assert.Equal("", Hex(new SDKStartUpData()));
        Assert.Equal("2001", Hex(new SDKStartUpData { Age = 1 }));
        Assert.DoesNotContain("2200", Hex(new BaseData { BossId = 1 }));
        Assert.Equal("", "sgEAIAE=".ToObjectProtoBuf<SDKStartUpData>().RealName);
        Assert.Equal(1, "sgEAIAE=".ToObjectProtoBuf<SDKStartUpData>().Age);

        // A text that a new record does not start empty is written even when empty, or it would come back full.
        Assert.Equal("", Reload(new FloorData { BuildingName = "" }).BuildingName);
        Assert.Equal("Ann", Reload(new BaseData { BossName = "Ann" }).BossName);
    }

    private static string Hex(object record) =>
        Convert.ToHexString(Convert.FromBase64String(record.ToProtobufString()));

    private static T Reload<T>(T record) => record.ToProtobufString().ToObjectProtoBuf<T>();
}
