namespace Zarvel.Engine;

/// <summary>One character of a text, with the size and colour that the tags around it give it.</summary>
internal readonly record struct Letter(int Character, Glyph Glyph, float Size, Color? Color)
{
    public float Width => Character == '\n' ? 0 : Glyph.Advance * Size;

    public bool IsBlank => Character is ' ' or '\n' or '\t' or '\u3000';
}
