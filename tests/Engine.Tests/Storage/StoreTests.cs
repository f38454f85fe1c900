using Microsoft.Data.Sqlite;

namespace Zarvel.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly HeadlessOptions _options = new()
    {
        DataFolder = Directory.CreateTempSubdirectory("floor-").FullName,
    };

    private string StorePath => Path.Combine(_options.DataFolder!, "store.db");

    public void Dispose() => Directory.Delete(_options.DataFolder!, recursive: true);

    [Fact]
    public void WritesAndDeletesOutliveTheRun()
    {
        using (new HeadlessHost(_options))
        {
            Store.SetInt("old", 1);
            Store.Flush();
            Store.DeleteAll();
            Store.SetFloat("it's", 1.5f);
        }

        using var host = new HeadlessHost(_options);
        Assert.Equal((false, 1.5f), (Store.Has("old"), Store.GetFloat("it's")));
    }

    [Fact]
    public void AnUnreadableStoreIsSetAsideAndThePlayerIsTold()
    {
        File.WriteAllText(StorePath, new string('?', 5000));

        using var host = new HeadlessHost(_options);

        Assert.Contains("store.db.damaged1", Assert.Single(host.Alerts));
        Assert.Equal(5000, new FileInfo(StorePath + ".damaged1").Length);
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndTriedAgain()
    {
        using (var host = new HeadlessHost(_options))
        {
            Store.SetInt("cash", 5);
            Execute("CREATE TRIGGER refuse BEFORE INSERT ON entries BEGIN SELECT RAISE(FAIL, 'disk full'); END");
            Assert.False(Store.Flush() || Store.Flush());
            Assert.Single(host.Alerts);
            Execute("DROP TRIGGER refuse");
        }

        using var next = new HeadlessHost(_options);
        Assert.Equal(5, Store.GetInt("cash"));
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderIsRefused()
    {
        using var host = new HeadlessHost(_options);
        var refusal = Assert.Throws<CannotStartException>(() => new DataFolder(host.Runtime.Options));
        Assert.StartsWith("Another copy", refusal.Message);
    }

    private void Execute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={StorePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
