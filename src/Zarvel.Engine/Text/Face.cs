using System.Collections.Concurrent;
using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>A character's shape in a face, its width at size 1, and how far right of the pen it is drawn.</summary>
internal readonly record struct Glyph(Face Face, ushort Id, float Advance, float Shift = 0);

/// <summary>A typeface of this machine with the glyphs looked up so far. Faces never change, so the process shares them.</summary>
internal sealed class Face
{
    private const float MeasuringSize = 256;

    // What a character is given on a machine that has no font for it, so that layouts keep their shape.
    private const float MissingAdvance = 0.6f;

    private static readonly ConcurrentDictionary<(string Family, bool Bold), Face?> ByName = [];
    private static readonly ConcurrentDictionary<(int Character, bool Bold), Glyph> Strays = [];
    private static readonly Face LastResort = new(SKTypeface.Default);

    private readonly ConcurrentDictionary<int, Glyph?> _glyphs = new();
    private readonly Lazy<float?> _digitBearing;

    public Face(SKTypeface typeface)
    {
        _typeface = typeface;
        _digitBearing = new(MeasureDigitBearing);
    }

    private readonly SKTypeface _typeface = null!;

    public static Face? Installed(string family, bool bold) =>
        ByName.GetOrAdd(
            (family, bold),
            static key =>
                SKFontManager.Default.MatchFamily(key.Family, Style(key.Bold)) is { } found ? new Face(found) : null
        );

    public static Glyph FindAnywhere(int character, bool bold) =>
        Strays.GetOrAdd(
            (character, bold),
            static key =>
            {
                var found = SKFontManager.Default.MatchCharacter("sans-serif", Style(key.Bold), null, key.Character);
                var face = found is null ? null : ByName.GetOrAdd((found.FamilyName, key.Bold), new Face(found));
                return face?.Find(key.Character) ?? new Glyph(LastResort, 0, MissingAdvance);
            }
        );

    public Glyph? Find(int character) =>
        _glyphs.GetOrAdd(character, static (wanted, face) => face.Measure(wanted), this);

    // Unhinted, so that text is as wide in the window, at any scale, as it was measured.
    public SKFont AtSize(float size) =>
        new(_typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            BaselineSnap = false,
        };

    private static SKFontStyle Style(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    private Glyph? Measure(int character)
    {
        using var font = AtSize(MeasuringSize);
        ushort id = font.GetGlyph(character);
        if (id == 0)
            return null;
        float advance = font.MeasureText([id], out var ink);
        if (character is >= '0' and <= '9' && _digitBearing.Value is { } bearing && !ink.IsEmpty)
            return new Glyph(this, id, (ink.Width + 2 * bearing) / MeasuringSize, (bearing - ink.Left) / MeasuringSize);
        return new Glyph(this, id, advance / MeasuringSize);
    }

    // A face's figures keep the room that their designer gave each, and some give one far more than the rest: a "4"
    // with twice the others' side bearings stands apart from its neighbours, and "13:44" reads "13:4 4". So every
    // figure is given the same bearing on each side, the mean of the face's own; null for a face without all ten.
    private float? MeasureDigitBearing()
    {
        using var font = AtSize(MeasuringSize);
        float sum = 0;
        for (char digit = '0'; digit <= '9'; digit++)
        {
            ushort id = font.GetGlyph(digit);
            if (id == 0)
                return null;
            float advance = font.MeasureText([id], out var ink);
            if (ink.IsEmpty)
                return null;
            sum += ink.Left + advance - ink.Right;
        }
        return sum / 20;
    }
}
