/*
 * Reads the whole SQLite database once at opening and then applies batches of changes to it. Open
 * goes through Read and ReadAll, and on damage moves the file away and reads again, which creates
 * an empty one. The connection stays open between writes until one fails; the next Write then
 * reopens it.
 */
using System.Data;
using Microsoft.Data.Sqlite;

namespace Zarvel.Engine;

/// <summary>The SQLite file behind the store. One thread at a time may use it.</summary>
internal sealed class StoreFile : IDisposable
{
    private const int GeneralError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection _connection;

    private StoreFile(string path)
    {
        // Without pooling, disposing the connection really closes the file, so that SetAside can
        // move it. The timeout, in seconds, bounds the wait on a locked database.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = 1,
        };
        _connection = new SqliteConnection(settings.ConnectionString);
    }

    /// <summary>
    /// Opens or makes the file and reads all of it. A damaged file is set aside, <paramref name="setAside"/> is told
    /// its new name, and a new one is begun.
    /// </summary>
    public static StoreFile Open(string path, Action<string> setAside, out Dictionary<string, string> entries)
    {
        try
        {
            return Read(path, out entries);
        }
        catch (Exception e) when (IsDamage(e))
        {
            setAside(SetAside(path));
            // Outside the try, so a second failure goes to the caller instead of setting aside
            // another file.
            return Read(path, out entries);
        }
    }

    /// <summary>Stores all the changes or none; a null value deletes its key.</summary>
    public void Write(Dictionary<string, string?> changes)
    {
        try
        {
            if (_connection.State != ConnectionState.Open)
                _connection.Open();
            WriteAll(changes);
        }
        catch (SqliteException)
        {
            // A file opened read-only stays so for the connection's life: the next try opens it anew.
            _connection.Close();
            throw;
        }
    }

    public void Dispose() => _connection.Dispose();

    private void WriteAll(Dictionary<string, string?> changes)
    {
        // Leaving before Commit disposes the transaction, which rolls back the rows already
        // written.
        using var transaction = _connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            using var command = _connection.CreateCommand();
            command.CommandText = value is null
                ? "DELETE FROM entries WHERE key = $key"
                : "INSERT OR REPLACE INTO entries VALUES ($key, $value)";
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value ?? "");
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>
    /// A general error counts as damage because SQLite reports it when, for example, the entries
    /// table lacks the expected columns. Other codes, such as a locked file or a full disk, pass to
    /// the caller and leave the file in place.
    /// </summary>
    private static bool IsDamage(Exception e) =>
        e is InvalidDataException or SqliteException { SqliteErrorCode: GeneralError or Corrupt or NotADatabase };

    private static StoreFile Read(string path, out Dictionary<string, string> entries)
    {
        var file = new StoreFile(path);
        try
        {
            entries = file.ReadAll();
            return file;
        }
        catch
        {
            // The file must be closed before Open can move it.
            file.Dispose();
            throw;
        }
    }

    private static string SetAside(string path)
    {
        // Takes the first free number: with store.db.damaged1 present, the next is
        // store.db.damaged2, so earlier damaged files are kept.
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.damaged{n}")
            .First(name => !File.Exists(name));
        File.Move(path, aside);
        // SQLite finds a rollback journal by its name. Left behind, it could be applied to the new
        // database; moved along, it still belongs to the old one.
        if (File.Exists(path + "-journal"))
            File.Move(path + "-journal", aside + "-journal", overwrite: true);
        return aside;
    }

    private Dictionary<string, string> ReadAll()
    {
        _connection.Open();
        using var command = _connection.CreateCommand();
        // A sound database gives the single row "ok"; otherwise the first row describes a problem.
        command.CommandText = "PRAGMA integrity_check";
        if (command.ExecuteScalar() is not "ok")
            throw new InvalidDataException("The store fails its integrity check.");

        // Creating the table first lets a new, empty file pass through the same path. That
        // statement returns no rows, so the reader starts at the SELECT.
        command.CommandText = """
            CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY, value TEXT NOT NULL) WITHOUT ROWID;
            SELECT key, value FROM entries;
            """;
        using var rows = command.ExecuteReader();
        var entries = new Dictionary<string, string>();
        while (rows.Read())
            entries[rows.GetString(0)] = rows.GetString(1);
        return entries;
    }
}
