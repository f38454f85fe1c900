using System.Globalization;
using ICU4N.Text;

namespace Zarvel.Engine;

/// <summary>
/// Where the words of Chinese and Japanese begin, which their writing does not show. They come from a dictionary, read
/// once when the first such text is laid out, and are kept for each stretch of text that was asked about.
/// </summary>
internal static class Words
{
    // Enough for every text of a few screens; a text that changes every second (a timer) does not fill it for long.
    private const int MostKept = 4096;

    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, bool[]> Kept = [];
    private static BreakIterator? _iterator;
    private static Task? _reading;
    private static bool _unreadable;
    private static int _stamp;

    /// <summary>Changes when the dictionary arrives, which tells labels to break their text again.</summary>
    public static int Stamp => Volatile.Read(ref _stamp);

    /// <summary>
    /// For each character of <paramref name="run"/>, whether a word begins there; null while the dictionary is being
    /// read aside. The answer is shared: leave it as it is.
    /// </summary>
    public static bool[]? Starts(string run)
    {
        lock (Gate)
        {
            if (Kept.TryGetValue(run, out var known))
                return known;
            if (Iterator() is not { } iterator)
                return null;
            if (Kept.Count >= MostKept)
                Kept.Clear();
            var starts = new bool[run.Length];
            iterator.SetText(run);
            for (int at = iterator.First(); at != BreakIterator.Done && at < run.Length; at = iterator.Next())
                starts[at] = true;
            Kept[run] = starts;
            return starts;
        }
    }

    // The host that may not wait has it read on a worker, and the others read it at once, so that they lay out alike.
    private static BreakIterator? Iterator()
    {
        if (_iterator is not null || _unreadable)
            return _iterator;
        if (!(Runtime.IsRunning && Runtime.Current.Options.ReadsWordsAside))
            return _iterator = Read();
        _reading ??= Task.Run(() =>
        {
            var iterator = Read();
            lock (Gate)
                _iterator = iterator;
            Interlocked.Increment(ref _stamp);
        });
        return null;
    }

    // Without its dictionary the game still breaks text by its characters, as it does while the dictionary is read.
    private static BreakIterator? Read()
    {
        try
        {
            var iterator = BreakIterator.GetWordInstance(CultureInfo.InvariantCulture);
            // The dictionary itself is read at the first text that needs it.
            iterator.SetText("辞書を読む");
            while (iterator.Next() != BreakIterator.Done) { }
            return iterator;
        }
        catch (Exception problem)
        {
            _unreadable = true;
            Log.Exception(problem, "The dictionary of words cannot be read");
            return null;
        }
    }
}
