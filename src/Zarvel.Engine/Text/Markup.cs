/*
 * Strips colour and size tags from text and gives each remaining character its glyph, size and
 * colour. Read walks the text once, handing each possible tag to Apply, which pushes or pops the
 * two stacks whose tops style the letters that follow.
 */
using System.Globalization;
using System.Text;

namespace Zarvel.Engine;

/// <summary>Turns text with colour and size tags into letters. A tag may be left open; one that is not understood is shown.</summary>
internal sealed class Markup
{
    private readonly Stack<Color> _colors = [];
    private readonly Stack<float> _sizes = [];

    public void Read(ReadOnlySpan<char> text, Font font, float size, bool tags, List<Letter> letters)
    {
        letters.Clear();
        _colors.Clear();
        _sizes.Clear();
        while (!text.IsEmpty)
        {
            // A refused tag loses only its '<' to the letters, so in "a < b <size=18>" the later
            // tag is still found.
            if (tags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && Apply(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            if (rune.Value == '\r')
                continue;
            // A control character borrows the space's glyph but keeps its own value, by which
            // layout knows '\n'.
            var glyph = font.GlyphFor(Rune.IsControl(rune) ? ' ' : rune.Value);
            letters.Add(
                new Letter(
                    rune.Value,
                    glyph,
                    _sizes.Count > 0 ? _sizes.Peek() : size,
                    _colors.Count > 0 ? _colors.Peek() : null
                )
            );
        }
    }

    /// <summary>
    /// A closing tag with nothing open is still swallowed.
    /// </summary>
    private bool Apply(ReadOnlySpan<char> tag)
    {
        var value = tag[(tag.IndexOf('=') + 1)..].Trim('"');
        if (tag is "/color")
            _colors.TryPop(out _);
        else if (tag is "/size")
            _sizes.TryPop(out _);
        else if (tag.StartsWith("color=") && Color.TryParse(value, out var color))
            _colors.Push(color);
        else if (
            tag.StartsWith("size=")
            && float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float size)
            && float.IsFinite(size)
        )
            _sizes.Push(size);
        else
            return false;
        return true;
    }
}
