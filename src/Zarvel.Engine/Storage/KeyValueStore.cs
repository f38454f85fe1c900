/*
 * Serves reads and writes from a dictionary and saves the changed keys in batches. Set and Clear
 * note keys in _changed; EndFrame hands them to a background task and settles its result in a
 * later frame, while Flush and Dispose write on the calling thread. One commit runs at a time, and
 * the file is left alone until it is finished. A failed batch puts its keys back for the next try.
 */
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
    private readonly Action<string>? _hostAlert;
    private readonly List<StoreNotice> _unheard = [];
    private Action<StoreNotice>? _listener;
    private Commit? _running;
    private double _nextCommit;
    private bool _failing;

    /// <param name="hostAlert">Tells the player of a quit with unsaved changes when the game does not listen.</param>
    public KeyValueStore(string path, Action<string>? hostAlert)
    {
        _hostAlert = hostAlert;
        // Open may call Notify before this constructor ends; no listener is set yet, so the notice
        // waits in _unheard.
        _file = StoreFile.Open(
            path,
            aside => Notify(StoreNotice.Unreadable, $"The store could not be read. It has been kept as {aside}."),
            out _entries
        );
    }

    /// <summary>Hands the notices to the game, those raised before it listened first.</summary>
    public void Listen(Action<StoreNotice> listener)
    {
        _listener = listener;
        foreach (var notice in _unheard)
            listener(notice);
        _unheard.Clear();
    }

    public string? Get(string key) => _entries.GetValueOrDefault(key);

    public void Set(string key, string? value)
    {
        // Also covers deleting a key that is not there: null equals null, and nothing is written.
        if (Get(key) == value)
            return;
        if (value is null)
            _entries.Remove(key);
        else
            _entries[key] = value;
        // Only the key is noted. The value is read when a commit begins, so several sets between
        // commits cost one write.
        _changed.Add(key);
    }

    public void Clear()
    {
        // The keys must be noted before they are cleared, or their rows would stay in the file.
        _changed.UnionWith(_entries.Keys);
        _entries.Clear();
    }

    public void EndFrame(double now)
    {
        if (_running is { Outcome.IsCompleted: true })
            FinishRunning();
        // After a commit at 10.0 the next may start at 10.5, if the last has finished. Failed keys
        // are in _changed again, so they are retried at this pace.
        if (_running is null && _changed.Count > 0 && now >= _nextCommit)
        {
            _nextCommit = now + CommitInterval;
            StartCommit();
        }
    }

    public bool Flush()
    {
        // Waits for the running commit, which frees the file and returns its keys if it failed; an
        // empty _changed then means that all is written.
        FinishRunning();
        if (_changed.Count == 0)
            return true;
        var changes = TakeChanges();
        return Settle(changes, TryWrite(changes));
    }

    public void Dispose()
    {
        if (!Flush())
        {
            const string Unsaved = "The latest progress could not be saved before the game ended.";
            if (_listener is null)
                _hostAlert?.Invoke(Unsaved);
            Notify(StoreNotice.UnsavedAtQuit, $"{Unsaved} {_changed.Count} entries are lost.");
        }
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
        // A snapshot for the writing thread, so the game can go on changing _entries. Removed keys
        // get null, which deletes their rows.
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
            // Keys return without values: if "1" failed and the game has since set "2", the next
            // try writes "2".
            _changed.UnionWith(changes.Keys);
            if (!_failing)
                Notify(
                    StoreNotice.NotSaving,
                    $"The store could not be written, and will be tried again: {failure.Message}"
                );
        }
        else if (_failing)
            Notify(StoreNotice.SavingAgain, "The store is written again.");
        _failing = failure is not null;
        return !_failing;
    }

    private void Notify(StoreNotice notice, string detail)
    {
        Log.Warn(detail);
        if (_listener is null)
            _unheard.Add(notice);
        else
            _listener(notice);
    }

    private sealed record Commit(Dictionary<string, string?> Changes, Task<SqliteException?> Outcome);
}
