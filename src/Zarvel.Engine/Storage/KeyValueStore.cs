using Microsoft.Data.Sqlite;

namespace Zarvel.Engine;

/// <summary>The entries in memory, and the commits that carry their changes to the file.</summary>
internal sealed class KeyValueStore : IDisposable
{
    // Half the promised second, leaving the other half to the frame and the disk.
    private const double CommitInterval = 0.5;

    private readonly StoreFile _file;
    private readonly Dictionary<string, string> _entries;
    private readonly HashSet<string> _changed = [];
    private readonly Action<string> _alert;
    private Commit? _running;
    private double _nextCommit;
    private bool _failing;

    public KeyValueStore(string path, Action<string> alert)
    {
        _alert = alert;
        _file = StoreFile.Open(path, alert, out _entries);
    }

    public string? Get(string key) => _entries.GetValueOrDefault(key);

    public void Set(string key, string? value)
    {
        if (Get(key) == value)
            return;
        if (value is null)
            _entries.Remove(key);
        else
            _entries[key] = value;
        _changed.Add(key);
    }

    public void Clear()
    {
        _changed.UnionWith(_entries.Keys);
        _entries.Clear();
    }

    public void EndFrame(double now)
    {
        if (_running is { Outcome.IsCompleted: true })
            FinishRunning();
        if (_running is null && _changed.Count > 0 && now >= _nextCommit)
        {
            _nextCommit = now + CommitInterval;
            StartCommit();
        }
    }

    public bool Flush()
    {
        FinishRunning();
        if (_changed.Count == 0)
            return true;
        var changes = TakeChanges();
        return Settle(changes, TryWrite(changes));
    }

    public void Dispose()
    {
        Flush();
        _file.Dispose();
    }

    private void StartCommit()
    {
        var changes = TakeChanges();
        _running = new Commit(changes, Task.Run(() => TryWrite(changes)));
    }

    private void FinishRunning()
    {
        if (_running is not { } commit)
            return;
        _running = null;
        Settle(commit.Changes, commit.Outcome.Result);
    }

    private Dictionary<string, string?> TakeChanges()
    {
        var changes = _changed.ToDictionary(key => key, Get);
        _changed.Clear();
        return changes;
    }

    private SqliteException? TryWrite(Dictionary<string, string?> changes)
    {
        try
        {
            _file.Write(changes);
            return null;
        }
        catch (SqliteException e)
        {
            return e;
        }
    }

    private bool Settle(Dictionary<string, string?> changes, SqliteException? failure)
    {
        if (failure is not null)
        {
            _changed.UnionWith(changes.Keys);
            if (!_failing)
                _alert($"Your progress could not be saved. The game will keep trying. ({failure.Message})");
        }
        _failing = failure is not null;
        return !_failing;
    }

    private sealed record Commit(Dictionary<string, string?> Changes, Task<SqliteException?> Outcome);
}
