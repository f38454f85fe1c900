using System.Collections.Concurrent;
using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>A character's shape in a face, and its width at size 1.</summary>
internal readonly record struct Glyph(Face Face, ushort Id, float Advance);

/// <summary>A typeface of this machine with the glyphs looked up so far. Faces never change, so the process shares them.</summary>
internal sealed class Face(SKTypeface typeface)
{
    private const float MeasuringSize = 256;

    // What a character is given on a machine that has no font for it, so that layouts keep their shape.
    private const float MissingAdvance = 0.6f;

    private static readonly ConcurrentDictionary<(string Family, bool Bold), Face?> ByName = [];
    private static readonly ConcurrentDictionary<(int Character, bool Bold), Glyph> Strays = [];
    private static readonly Face LastResort = new(SKTypeface.Default);

    private readonly ConcurrentDictionary<int, Glyph?> _glyphs = [];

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
        new(typeface, size)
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
        return id == 0 ? null : new Glyph(this, id, font.MeasureText([id]) / MeasuringSize);
    }
}
