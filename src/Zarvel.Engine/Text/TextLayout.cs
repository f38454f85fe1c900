namespace Zarvel.Engine;

/// <summary>Letters broken into lines. All measures are at the letters' own sizes, before any shrinking.</summary>
internal sealed class TextLayout
{
    // The same for every face, so that a line does not jump when a character comes from a fallback.
    public const float LineHeight = 1.25f;
    public const float Ascent = 0.975f;

    // A rectangle that was fitted to the text must hold it in spite of rounding.
    public const float Slack = 0.05f;

    public List<Line> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsAWord { get; private set; }

    public void Break(List<Letter> letters, float maxWidth, float plainSize)
    {
        Lines.Clear();
        Size = Vector2.Zero;
        SplitsAWord = false;
        float top = 0;
        for (int start = 0; start < letters.Count; )
        {
            int end = FindEnd(letters, start, maxWidth);
            var (width, size) = Measure(letters, start, end);
            size = size > 0 ? size : plainSize;
            Lines.Add(new Line(start, end, width, top + size * Ascent));
            top += size * LineHeight;
            Size = new Vector2(MathF.Max(Size.X, width), top);
            start = end;
        }
    }

    private int FindEnd(List<Letter> letters, int start, float maxWidth)
    {
        float width = 0;
        int lastBreak = start;
        for (int i = start; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (letter.Character == '\n')
                return i + 1;
            if (i > start && LineBreaks.IsAllowed(letters[i - 1], letter))
                lastBreak = i;
            width += letter.Width;
            if (i == start || letter.IsBlank || width <= maxWidth + Slack)
                continue;
            SplitsAWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : i;
        }
        return letters.Count;
    }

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
