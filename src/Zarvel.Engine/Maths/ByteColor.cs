/*
 * Stores a colour in four bytes and converts to and from the float Color, clamping and rounding on
 * the way in: 0.5 becomes 127.5, then 128.
 */
namespace Zarvel.Engine;

/// <summary>A colour with one byte for each channel.</summary>
public readonly record struct ByteColor(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    public static ByteColor From(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
