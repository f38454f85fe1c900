namespace Zarvel.Engine;

// Each measure remembers what it was made from, so it is always current and costs nothing while that stays the same.
public partial class Label
{
    private readonly Markup _markup = new();
    private readonly List<Letter> _letters = [];
    private readonly List<Gap> _gaps = [];
    private (string Text, Font Font, int Fallbacks, float Size, bool Tags, int Words) _lettersMadeFor;
    private int _lettersVersion;

    private readonly TextLayout _fitted = new();
    private (int Letters, Vector2 Room, bool Wrap, float Smallest) _fittedMadeFor;
    private int _fittedVersion;
    private float _scale = 1;

    private TextLayout? _trial;
    private (int Letters, float Width, Vector2 Size) _unwrapped,
        _wrapped;

    /// <summary>The number of characters, without tags.</summary>
    public int CharacterCount => Letters.Count;

    public int LineCount => Fitted.Lines.Count;

    /// <summary>The width of the text when nothing wraps or shrinks it.</summary>
    public float PreferredWidth => Measure(ref _unwrapped, float.PositiveInfinity).X;

    /// <summary>The height of the text at the rectangle's present width, not shrunk.</summary>
    public float PreferredHeight => Measure(ref _wrapped, Wrap ? Rect.Width : float.PositiveInfinity).Y;

    /// <summary>The room that the text takes as it is shown, wrapped and shrunk.</summary>
    public Vector2 ShownSize => Fitted.Size * _scale;

    /// <summary>The size of the letters after shrinking to fit, in the label's own units.</summary>
    public float ShownFontSize
    {
        get
        {
            _ = Fitted; // fitting sets the scale
            return FontSize * _scale;
        }
    }

    /// <summary>Whether the text, as it is shown, is larger than the rectangle.</summary>
    public bool IsOverflowing => !Fits(ShownSize, Rect.Size);

    /// <summary>Whether a word was too long for a line of its own.</summary>
    internal bool SplitsAWord => Fitted.SplitsAWord;

    /// <summary>Whether a line, after the first of its paragraph, holds a single Chinese or Japanese character.</summary>
    internal bool LeavesACharacterAlone => Fitted.LeavesACharacterAlone;

    /// <summary>The text of each line as it is shown, without the blanks at its end.</summary>
    internal IEnumerable<string> ShownLines =>
        Fitted.Lines.Select(line =>
            string.Concat(_letters[line.Start..line.End].Select(letter => char.ConvertFromUtf32(letter.Character)))
                .TrimEnd()
        );

    /// <summary>The characters that no font of this machine has.</summary>
    internal string MissingCharacters =>
        string.Concat(
            Letters.Where(letter => letter.Glyph.Id == 0).Select(letter => char.ConvertFromUtf32(letter.Character))
        );

    private List<Letter> Letters
    {
        get
        {
            var font = Font ?? Font.Default;
            var wanted = (
                Text,
                font,
                font.FallbackStamp * 31 + Font.Default.FallbackStamp,
                FontSize,
                RichText,
                Words.Stamp
            );
            if (_lettersMadeFor != wanted)
            {
                _markup.Read(Text, font, FontSize, RichText, _letters);
                LineBreaks.Find(_letters, _gaps);
                _lettersMadeFor = wanted;
                _lettersVersion++;
            }
            return _letters;
        }
    }

    private TextLayout Fitted
    {
        get
        {
            var letters = Letters;
            float smallest = ShrinkToFit ? Math.Clamp(MinFontSize, 1, MathF.Max(1, FontSize)) : FontSize;
            var wanted = (_lettersVersion, Rect.Size, Wrap, smallest);
            if (_fittedMadeFor != wanted)
            {
                Fit(letters, Rect.Size, smallest);
                _fittedMadeFor = wanted;
                _fittedVersion++;
            }
            return _fitted;
        }
    }

    public override float PreferredSize(UiAxis axis) => axis == UiAxis.Horizontal ? PreferredWidth : PreferredHeight;

    /// <summary>The size that the text would have if it were wrapped at a width.</summary>
    public Vector2 Measure(float maxWidth)
    {
        (_trial ??= new TextLayout()).Break(Letters, _gaps, maxWidth, FontSize);
        return _trial.Size;
    }

    /// <summary>Where, in the object's own space, the gap before a character of a one-line text is.</summary>
    internal float GapPosition(int character)
    {
        float x = Rect.Bounds.X + (Rect.Width - ShownSize.X) * Alignment.FromTopLeft().X;
        for (int i = 0; i < character && i < _letters.Count; i++)
            x += _letters[i].Width * _scale;
        return x;
    }

    private static bool Fits(Vector2 size, Vector2 room) =>
        size.X <= room.X + TextLayout.Slack && size.Y <= room.Y + TextLayout.Slack;

    private Vector2 Measure(ref (int Letters, float Width, Vector2 Size) known, float maxWidth)
    {
        if (Letters.Count == 0)
            return Vector2.Zero;
        if ((known.Letters, known.Width) != (_lettersVersion, maxWidth))
            known = (_lettersVersion, maxWidth, Measure(maxWidth));
        return known.Size;
    }

    // A character left alone on a line is worth a smaller size that keeps it company, but not a text that no longer fits.
    private void Fit(List<Letter> letters, Vector2 room, float smallest)
    {
        float fitting = float.NaN;
        for (float size = FontSize; ; size = MathF.Max(smallest, size - 1))
        {
            BreakAt(letters, room, size);
            bool fits = Fits(_fitted.Size * _scale, room) && !_fitted.SplitsAWord;
            if (fits && !_fitted.LeavesACharacterAlone)
                return;
            if (fits && float.IsNaN(fitting))
                fitting = size;
            if (size <= smallest)
                break;
        }
        if (!float.IsNaN(fitting) && fitting > smallest)
            BreakAt(letters, room, fitting);
    }

    private void BreakAt(List<Letter> letters, Vector2 room, float size)
    {
        _scale = FontSize > 0 ? size / FontSize : 1;
        _fitted.Break(letters, _gaps, Wrap ? room.X / _scale : float.PositiveInfinity, FontSize);
    }
}
