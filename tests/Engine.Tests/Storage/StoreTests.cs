/*
 * Checks that the key-value store keeps its entries from run to run and tells the player when it
 * cannot. Each host made on the same options stands for one run of the program: it opens the store
 * in the data folder, and disposing it writes what is pending. Tests therefore dispose one host
 * before they open the next, and some break the file from outside in between or during a run.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Zarvel.Tests;

public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// Made anew for each test along with the test class, so tests do not share a folder.
    /// </summary>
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
            // Puts "old" on disk, so that DeleteAll has to remove a stored entry and not just a
            // pending one.
            Store.Flush();
            Store.DeleteAll();
            // The quote in the key would break a statement that pasted the key into its SQL.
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
        List<StoreNotice> told = [];
        // The damage is found while the host starts, before anyone listens, so the notice has to
        // wait for the first listener.
        Store.Listen(told.Add);

        Assert.Equal([StoreNotice.Unreadable], told);
        // The full length shows that the unreadable file was kept under another name and not cut
        // or overwritten.
        Assert.Equal(5000, new FileInfo(StorePath + ".damaged1").Length);
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndTriedAgain()
    {
        List<StoreNotice> told = [];
        using (var host = new HeadlessHost(_options))
        {
            Store.Listen(told.Add);
            Store.SetInt("cash", 5);
            Execute("CREATE TRIGGER refuse BEFORE INSERT ON entries BEGIN SELECT RAISE(FAIL, 'disk full'); END");
            // The second Flush runs only because the first returned false, so this makes two
            // failed attempts, for which one notice is expected.
            Assert.False(Store.Flush() || Store.Flush());
            Assert.Equal([StoreNotice.NotSaving], told);
            Execute("DROP TRIGGER refuse");
            Assert.True(Store.Flush());
            Assert.Empty(host.Alerts);
        }
        // Compared after the host is gone, so a further notice at the quit would show up too.
        Assert.Equal([StoreNotice.NotSaving, StoreNotice.SavingAgain], told);

        using var next = new HeadlessHost(_options);
        Assert.Equal(5, Store.GetInt("cash"));
    }

    [Fact]
    public void AStoreOpenedReadOnlySavesOnceItIsWritableAgain()
    {
        OnAReadOnlyStore(() =>
        {
            using var host = new HeadlessHost(_options);
            Store.SetInt("cash", 2);
            Assert.False(Store.Flush());
            // The host stays open: the store has to become writable within the same run and still
            // hold the change that failed.
            SetReadOnly(false);
            Assert.True(Store.Flush());
        });

        using var next = new HeadlessHost(_options);
        Assert.Equal(2, Store.GetInt("cash"));
    }

    [Fact]
    public void AQuitWithChangesThatCannotBeWrittenSaysSo()
    {
        OnAReadOnlyStore(() =>
        {
            var host = new HeadlessHost(_options);
            Store.SetInt("cash", 2);
            // Disposed by hand, since the alerts are raised by the quit and read after it. With
            // nobody listening the player gets an alert; with a listener, as below, the notice
            // takes its place.
            host.Dispose();
            Assert.Contains("could not be saved", Assert.Single(host.Alerts));

            List<StoreNotice> told = [];
            host = new HeadlessHost(_options);
            Store.Listen(told.Add);
            Store.SetInt("cash", 3);
            host.Dispose();
            Assert.Equal([StoreNotice.NotSaving, StoreNotice.UnsavedAtQuit], told);
            Assert.Empty(host.Alerts);
        });
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderIsRefused()
    {
        using var host = new HeadlessHost(_options);
        // The first host is still running and holds the folder.
        var refusal = Assert.Throws<CannotStartException>(() => new DataFolder(host.Runtime.Options));
        Assert.StartsWith("Another copy", refusal.Message);
    }

    /// <summary>Runs <paramref name="body"/> on a store that holds a saved entry and cannot be written.</summary>
    private void OnAReadOnlyStore(Action body)
    {
        // This run has to end before the file is made read-only, or its entry would not be
        // written.
        using (new HeadlessHost(_options))
            Store.SetInt("cash", 1);
        SetReadOnly(true);
        try
        {
            body();
        }
        finally
        {
            // Also after a failed assertion: an immutable file could not be deleted with the
            // folder when the test is disposed.
            SetReadOnly(false);
        }
    }

    // The owner's rights do not bind root, an immutable file does.
    private void SetReadOnly(bool readOnly)
    {
        if (Environment.UserName == "root")
            Process.Start("chattr", [readOnly ? "+i" : "-i", StorePath]).WaitForExit();
        else
            File.SetAttributes(StorePath, readOnly ? FileAttributes.ReadOnly : FileAttributes.Normal);
    }

    private void Execute(string sql)
    {
        // Without pooling the file is let go as soon as the connection is disposed, instead of
        // staying open beside the store's own.
        using var connection = new SqliteConnection($"Data Source={StorePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
