namespace Zarvel.Engine;

/// <summary>Letters broken into lines. All measures are at the letters' own sizes, before any shrinking.</summary>
internal sealed class TextLayout
{
    // The same for every face, so that a line does not jump when a character comes from a fallback.
    public const float LineHeight = 1.25f;
    public const float Ascent = 0.975f;

    // A rectangle that was fitted to the text must hold it in spite of rounding.
    public const float Slack = 0.05f;

    // A Japanese line ends between phrases when that fills at least this much of it.
    private const float PhraseFill = 0.5f;

    // The fewest characters that a line of Chinese or Japanese may hold when a paragraph runs onto it.
    private const int FewestAlone = 2;

    private readonly List<int> _ends = [];
    private readonly List<int> _plainEnds = [];

    public List<Line> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsAWord { get; private set; }

    /// <summary>Whether a line, after the first of its paragraph, holds a single Chinese or Japanese character.</summary>
    public bool LeavesACharacterAlone { get; private set; }

    /// <param name="letters">The text.</param>
    /// <param name="gaps">How a line may end before each letter, from <see cref="LineBreaks.Find"/>.</param>
    /// <param name="maxWidth">The width of a line.</param>
    /// <param name="plainSize">The size of a line that holds no letters.</param>
    public void Break(List<Letter> letters, List<Gap> gaps, float maxWidth, float plainSize)
    {
        SplitsAWord = false;
        FindEnds(letters, gaps, maxWidth, phrased: false, _plainEnds);
        var ends = _plainEnds;
        if (_plainEnds.Count > 1 && gaps.Contains(Gap.Phrase))
        {
            // Whole phrases read better, but not at the cost of another line or of a word split in two.
            var plainSplits = SplitsAWord;
            SplitsAWord = false;
            FindEnds(letters, gaps, maxWidth, phrased: true, _ends);
            if (_ends.Count <= _plainEnds.Count && (plainSplits || !SplitsAWord))
                ends = _ends;
            else
                SplitsAWord = plainSplits;
        }

        Lines.Clear();
        Size = Vector2.Zero;
        LeavesACharacterAlone = false;
        float top = 0;
        int start = 0;
        foreach (var end in ends)
        {
            var (width, size) = Measure(letters, start, end);
            size = size > 0 ? size : plainSize;
            Lines.Add(new Line(start, end, width, top + size * Ascent));
            top += size * LineHeight;
            Size = new Vector2(MathF.Max(Size.X, width), top);
            LeavesACharacterAlone |= start > 0 && !EndsParagraph(letters, start) && IsAlone(letters, start, end);
            start = end;
        }
    }

    private void FindEnds(List<Letter> letters, List<Gap> gaps, float maxWidth, bool phrased, List<int> ends)
    {
        ends.Clear();
        for (int start = 0; start < letters.Count; )
        {
            int end = FindEnd(letters, gaps, start, maxWidth, phrased);
            ends.Add(end);
            if (EndsParagraph(letters, end) && ends.Count >= 2 && !EndsParagraph(letters, ends[^2]))
                KeepCompany(letters, gaps, ends, maxWidth, phrased);
            start = end;
        }
    }

    private int FindEnd(List<Letter> letters, List<Gap> gaps, int start, float maxWidth, bool phrased)
    {
        float width = 0,
            phraseWidth = 0;
        int lastBreak = start,
            lastPhrase = start,
            lastCut = start;
        for (int i = start; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (letter.Character == '\n')
                return i + 1;
            if (i > start && gaps[i] >= Gap.Word)
            {
                lastBreak = i;
                if (phrased && gaps[i] == Gap.Phrase)
                    (lastPhrase, phraseWidth) = (i, width);
            }
            else if (i > start && gaps[i] == Gap.Cut)
                lastCut = i;
            width += letter.Width;
            if (i == start || letter.IsBlank || width <= maxWidth + Slack)
                continue;
            SplitsAWord |= lastBreak == start;
            if (lastPhrase > start && phraseWidth >= maxWidth * PhraseFill)
                return lastPhrase;
            // A word too long for a line is cut where its characters allow, else where the line is full.
            return lastBreak > start ? lastBreak
                : lastCut > start ? lastCut
                : i;
        }
        return letters.Count;
    }

    // When a paragraph's last line would hold one character, the line before gives it some of its own.
    private static void KeepCompany(List<Letter> letters, List<Gap> gaps, List<int> ends, float maxWidth, bool phrased)
    {
        int end = ends[^1],
            before = ends[^2],
            start = ends.Count >= 3 ? ends[^3] : 0;
        if (!IsAlone(letters, before, end))
            return;
        int found = -1;
        for (int i = before - 1; i > start; i--)
        {
            if (gaps[i] < Gap.Word)
                continue;
            if (Measure(letters, i, end).Width > maxWidth + Slack)
                break;
            if (Characters(letters, start, i) < FewestAlone || Characters(letters, i, end) < FewestAlone)
                continue;
            if (found < 0)
                found = i;
            if (!phrased || gaps[i] == Gap.Phrase && Measure(letters, start, i).Width >= maxWidth * PhraseFill)
            {
                found = i;
                break;
            }
        }
        if (found > 0)
            ends[^2] = found;
    }

    // Every line is asked this, so it looks no further back than the line's last two characters.
    private static bool IsAlone(List<Letter> letters, int start, int end)
    {
        int last = end - 1;
        while (last >= start && !LineBreaks.IsCharacter(letters[last]))
            last--;
        if (last < start || !LineBreaks.IsUnspaced(letters[last].Character))
            return false;
        for (int i = last - 1; i >= start; i--)
            if (LineBreaks.IsCharacter(letters[i]))
                return false;
        return true;
    }

    private static int Characters(List<Letter> letters, int start, int end)
    {
        int count = 0;
        for (int i = start; i < end; i++)
            count += LineBreaks.IsCharacter(letters[i]) ? 1 : 0;
        return count;
    }

    private static bool EndsParagraph(List<Letter> letters, int end) =>
        end == letters.Count || letters[end - 1].Character == '\n';

    // Blanks at the end of a line take no room.
    private static (float Width, float Size) Measure(List<Letter> letters, int start, int end)
    {
        float pen = 0,
            width = 0,
            size = 0;
        for (int i = start; i < end; i++)
        {
            pen += letters[i].Width;
            if (letters[i].IsBlank)
                continue;
            width = pen;
            size = MathF.Max(size, letters[i].Size);
        }
        return (width, size);
    }

    public readonly record struct Line(int Start, int End, float Width, float Baseline);
}
