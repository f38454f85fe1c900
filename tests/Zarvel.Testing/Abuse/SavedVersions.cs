using System.Diagnostics;

namespace Zarvel.Testing;

/// <summary>
/// Follows the store's entries through a run, to know which versions of each a kill may leave on disk: the one that
/// was saved more than a second before, or any saved since.
/// </summary>
public sealed class SavedVersions
{
    private const double SettledSeconds = 1;

    private readonly Dictionary<string, List<Version>> _history = [];
    private readonly Stopwatch _wall = Stopwatch.StartNew();
    private HeadlessHost? _host;

    /// <summary>For each entry, the marks of the versions that the file may hold after the kill. Filled by <see cref="Close"/>.</summary>
    public Dictionary<string, List<string>> Allowed { get; set; } = [];

    /// <summary>When the kill came, in words.</summary>
    public string Moment { get; set; } = "";

    /// <summary>Starts following the named entries, before the game's first frame.</summary>
    public void Follow(HeadlessHost host, IEnumerable<string> keys)
    {
        _host = host;
        var (game, wall) = Now();
        foreach (var key in keys)
            _history[key] = [new Version(game, wall, Value(key))];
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
            var settled = versions.FindLastIndex(each =>
                game - each.Game > SettledSeconds && wall - each.Wall > SettledSeconds
            );
            Allowed[key] =
            [
                .. versions.Skip(Math.Max(0, settled)).Select(each => CommittedStore.Mark(each.Value)).Distinct(),
            ];
        }
    }

    /// <summary>The entries whose version in the file is none that the game may have left.</summary>
    public IEnumerable<string> Lost(Dictionary<string, string> committed) =>
        Allowed
            .Where(entry => !entry.Value.Contains(CommittedStore.Mark(committed.GetValueOrDefault(entry.Key))))
            .Select(entry => entry.Key);

    private static string? Value(string key) => Store.Has(key) ? Store.GetString(key) : null;

    private (double Game, double Wall) Now() =>
        (_host!.Time.GetElapsedTime(0).TotalSeconds, _wall.Elapsed.TotalSeconds);

    private void Note()
    {
        var (game, wall) = Now();
        foreach (var (key, versions) in _history)
        {
            var value = Value(key);
            if (!ReferenceEquals(value, versions[^1].Value) && value != versions[^1].Value)
                versions.Add(new Version(game, wall, value));
            // Only the newest of the settled versions can matter.
            while (
                versions.Count > 1
                && game - versions[1].Game > SettledSeconds
                && wall - versions[1].Wall > SettledSeconds
            )
                versions.RemoveAt(0);
        }
    }

    private sealed record Version(double Game, double Wall, string? Value);
}
