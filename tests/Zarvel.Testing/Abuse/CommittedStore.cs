using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Zarvel.Testing;

/// <summary>What the store's file holds, as the next start of the game would read it.</summary>
public static class CommittedStore
{
    public const string FileName = "store.db";

    /// <summary>The entries of the file, which must not be in use; none when there is no file.</summary>
    public static Dictionary<string, string> Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        var entries = new Dictionary<string, string>();
        if (!File.Exists(path))
            return entries;
        // A commit cut off by a kill leaves its journal, which only a connection that may write can roll back.
        using var connection = Open(path, SqliteOpenMode.ReadWrite);
        using var command = new SqliteCommand("SELECT key, value FROM entries", connection);
        using var rows = command.ExecuteReader();
        while (rows.Read())
            entries[rows.GetString(0)] = rows.GetString(1);
        return entries;
    }

    public static void Write(string dataFolder, string key, string value)
    {
        using var connection = Open(Path.Combine(dataFolder, FileName), SqliteOpenMode.ReadWrite);
        using var command = new SqliteCommand(
            "INSERT INTO entries (key, value) VALUES ($key, $value) ON CONFLICT (key) DO UPDATE SET value = $value",
            connection
        );
        command.Parameters.AddWithValue("$key", key);
        command.Parameters.AddWithValue("$value", value);
        command.ExecuteNonQuery();
    }

    public static void Delete(string dataFolder, string key)
    {
        using var connection = Open(Path.Combine(dataFolder, FileName), SqliteOpenMode.ReadWrite);
        using var command = new SqliteCommand("DELETE FROM entries WHERE key = $key", connection);
        command.Parameters.AddWithValue("$key", key);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Changes a few characters of an entry's value in the file's own bytes, away from its end, so that every page
    /// stays sound. The file must not be in use.
    /// </summary>
    public static void ChangeInPlace(string dataFolder, string key, Random random)
    {
        const int Window = 32;
        const int Spots = 3;
        var path = Path.Combine(dataFolder, FileName);
        var value = Read(dataFolder)[key];
        var body = value.Split('#')[0];
        var bytes = File.ReadAllBytes(path);
        for (var attempt = 0; attempt < 100; attempt++)
        {
            var start = random.Next(Math.Max(1, body.Length - Window));
            var window = Encoding.ASCII.GetBytes(body[start..Math.Min(body.Length, start + Window)]);
            var at = bytes.AsSpan().IndexOf(window);
            // A window that crosses into an overflow page, or that the file holds twice, is not this value's.
            if (at < 0 || bytes.AsSpan(at + 1).IndexOf(window) >= 0)
                continue;
            Encoding.ASCII.GetBytes(Damage.Garbled(Encoding.ASCII.GetString(window), random, Spots)).CopyTo(bytes, at);
            File.WriteAllBytes(path, bytes);
            return;
        }
        throw new InvalidOperationException($"The value of {key} was not found in the file.");
    }

    /// <summary>Whether SQLite finds every page of the file sound.</summary>
    public static bool IsSound(string dataFolder)
    {
        using var connection = Open(Path.Combine(dataFolder, FileName), SqliteOpenMode.ReadOnly);
        using var command = new SqliteCommand("PRAGMA integrity_check", connection);
        return command.ExecuteScalar() is "ok";
    }

    /// <summary>A short mark of a value, or of its absence, that can travel between processes.</summary>
    public static string Mark(string? value) =>
        value is null ? "absent" : Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(value)))[..16];

    private static SqliteConnection Open(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
        };
        var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        return connection;
    }
}
