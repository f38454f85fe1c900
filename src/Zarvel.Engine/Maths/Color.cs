/*
 * Holds a colour as four floats and converts it to and from hex text, bytes, vectors and a packed
 * integer. Blending and multiplying go through Vector4, so alpha is treated like the other
 * channels. Channels may leave 0 to 1 during arithmetic; they are limited only when ToArgb turns
 * them into bytes.
 */
using System.Globalization;

namespace Zarvel.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Magenta => new(1, 0, 1);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; the hash is optional.</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        text = text.TrimStart('#');
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        // Six digits gain an opaque alpha byte, so both lengths unpack alike: FF8000 becomes
        // FF8000FF, read as 255, 128, 0 and 255.
        if (text.Length == 6)
            bits = bits << 8 | 0xFF;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    /// <summary>Blends two colours; <paramref name="t"/> is limited to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Math.Clamp(t, 0, 1)));

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public readonly Vector4 ToVector() => new(R, G, B, A);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour packed as 0xAARRGGBB.</summary>
    public readonly uint ToArgb() => ToByte(A) << 24 | ToByte(R) << 16 | ToByte(G) << 8 | ToByte(B);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>
    /// The cast truncates, so the added half makes it round to the nearest: 0.5 gives 127.5, then
    /// 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
