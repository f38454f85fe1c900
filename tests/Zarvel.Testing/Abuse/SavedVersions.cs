using System.Diagnostics;

namespace Zarvel.Testing;

/// <summary>
/// Follows the store's entries through a run, to know which versions of each a kill may leave on disk: the one that
/// was saved more than a second before, or any saved since; and, since what a frame saves goes to disk together, which
/// versions of all of them were in memory together at the end of a frame.
/// </summary>
public sealed class SavedVersions
{
    private const double SettledSeconds = 1;

    private readonly Dictionary<string, List<Version>> _history = [];
    private readonly List<Snapshot> _snapshots = [];
    private readonly Stopwatch _wall = Stopwatch.StartNew();
    private HeadlessHost? _host;

    /// <summary>For each entry, the marks of the versions that the file may hold after the kill. Filled by <see cref="Close"/>.</summary>
    public Dictionary<string, List<string>> Allowed { get; set; } = [];

    /// <summary>The entries' names in the order of <see cref="Together"/>.</summary>
    public List<string> Keys { get; set; } = [];

    /// <summary>For each frame end that the file may hold after the kill, the marks of the entries then. Filled by <see cref="Close"/>.</summary>
    public List<List<string>> Together { get; set; } = [];

    /// <summary>When the kill came, in words.</summary>
    public string Moment { get; set; } = "";

    /// <summary>Starts following the named entries, before the game's first frame.</summary>
    public void Follow(HeadlessHost host, IEnumerable<string> keys)
    {
        _host = host;
        var (game, wall) = Now();
        foreach (var key in keys)
            _history[key] = [new Version(game, wall, Value(key))];
        Keys = [.. _history.Keys];
        TakeSnapshot(game, wall);
        host.FrameEnded += Note;
    }

    /// <summary>Settles <see cref="Allowed"/>, just before the kill.</summary>
    public void Close(string moment)
    {
        Moment = moment;
        var (game, wall) = Now();
        foreach (var (key, versions) in _history)
        {
            // Younger than a second by either clock: the stepped clock may run ahead of the disk, or behind it.
            var settled = versions.FindLastIndex(each => IsSettled(each.Game, each.Wall, game, wall));
            Allowed[key] =
            [
                .. versions.Skip(Math.Max(0, settled)).Select(each => CommittedStore.Mark(each.Value)).Distinct(),
            ];
        }
        var settledFrame = _snapshots.FindLastIndex(each => IsSettled(each.Game, each.Wall, game, wall));
        Together =
        [
            .. _snapshots
                .Skip(Math.Max(0, settledFrame))
                .Select(each => each.Versions.Select(version => CommittedStore.Mark(version.Value)).ToList()),
        ];
    }

    /// <summary>
    /// How the file mixes versions that were never in memory together at a frame end, naming the entries that differ
    /// from the frame end nearest to it; null when it holds one frame end whole.
    /// </summary>
    public string? Torn(Dictionary<string, string> committed)
    {
        var found = Keys.Select(key => CommittedStore.Mark(committed.GetValueOrDefault(key))).ToList();
        if (Together.Count == 0 || Together.Any(frame => frame.SequenceEqual(found)))
            return null;
        var nearest = Together.MinBy(frame => frame.Zip(found).Count(pair => pair.First != pair.Second))!;
        return string.Join(", ", Keys.Where((_, index) => nearest[index] != found[index]));
    }

    /// <summary>The entries whose version in the file is none that the game may have left.</summary>
    public IEnumerable<string> Lost(Dictionary<string, string> committed) =>
        Allowed
            .Where(entry => !entry.Value.Contains(CommittedStore.Mark(committed.GetValueOrDefault(entry.Key))))
            .Select(entry => entry.Key);

    private static string? Value(string key) => Store.Has(key) ? Store.GetString(key) : null;

    private (double Game, double Wall) Now() =>
        (_host!.Time.GetElapsedTime(0).TotalSeconds, _wall.Elapsed.TotalSeconds);

    private static bool IsSettled(double game, double wall, double nowGame, double nowWall) =>
        nowGame - game > SettledSeconds && nowWall - wall > SettledSeconds;

    private void TakeSnapshot(double game, double wall) =>
        _snapshots.Add(new Snapshot(game, wall, [.. _history.Values.Select(versions => versions[^1])]));

    private void Note()
    {
        var (game, wall) = Now();
        var isChanged = false;
        foreach (var (key, versions) in _history)
        {
            var value = Value(key);
            if (!ReferenceEquals(value, versions[^1].Value) && value != versions[^1].Value)
            {
                versions.Add(new Version(game, wall, value));
                isChanged = true;
            }
            // Only the newest of the settled versions can matter.
            while (versions.Count > 1 && IsSettled(versions[1].Game, versions[1].Wall, game, wall))
                versions.RemoveAt(0);
        }
        if (isChanged)
            TakeSnapshot(game, wall);
        while (_snapshots.Count > 1 && IsSettled(_snapshots[1].Game, _snapshots[1].Wall, game, wall))
            _snapshots.RemoveAt(0);
    }

    private sealed record Version(double Game, double Wall, string? Value);

    /// <summary>The versions of every entry at the end of a frame.</summary>
    private sealed record Snapshot(double Game, double Wall, Version[] Versions);
}
