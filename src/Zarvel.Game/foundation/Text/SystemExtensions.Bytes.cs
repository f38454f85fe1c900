/*
 * Turns bytes into hex text, strings and numbers, and strings into bytes. ToByteArray and
 * ToDefaultString use the same encoding when none is given. The number readers go through
 * ReverseIf, which puts big-endian input into the little-endian order they read.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace Zarvel.Framework;

public static partial class SystemExtensions
{
    public static string ToHex(this byte b) => $"{b:X2}";

    /// <summary>Two digits and a blank for each byte.</summary>
    public static string ToHex(this byte[] bytes) => string.Concat(bytes.Select(b => $"{b:X2} "));

    /// <summary>
    /// The format applies to each byte, with nothing between them: 0A FF gives 0AFF with X2, but
    /// AFF with X.
    /// </summary>
    public static string ToHex(this byte[] bytes, string format) =>
        string.Concat(bytes.Select(b => b.ToString(format, CultureInfo.InvariantCulture)));

    /// <summary>
    /// Upper-case digits without blanks; a range outside the array throws.
    /// </summary>
    public static string ToHex(this byte[] bytes, int offset, int count) => Convert.ToHexString(bytes, offset, count);

    public static byte[] ToByteArray(this string str) => Encoding.Default.GetBytes(str);

    public static string ToDefaultString(this byte[] bytes, Encoding? encoding = null) =>
        bytes.ToDefaultString(0, bytes.Length, encoding);

    public static string ToDefaultString(this byte[] bytes, int index, int count, Encoding? encoding = null) =>
        (encoding ?? Encoding.Default).GetString(bytes, index, count);

    /// <summary>What is left of the text once that encoding has carried it.</summary>
    public static string ConvertEncoding(this string str, Encoding encoding) =>
        encoding.GetString(encoding.GetBytes(str));

    /// <summary>Little-endian; isJava reads big-endian by reversing the caller's array.</summary>
    public static int ToDefaultInt(this byte[] intbytes, bool isJava = false) =>
        BinaryPrimitives.ReadInt32LittleEndian(ReverseIf(isJava, intbytes));

    /// <inheritdoc cref="ToDefaultInt"/>
    public static char ToChar(this byte[] intbytes, bool isJava = false) =>
        (char)BinaryPrimitives.ReadUInt16LittleEndian(ReverseIf(isJava, intbytes));

    /// <summary>
    /// Reverses the whole array, not just the bytes to be read: 00 00 01 02 becomes 02 01 00 00,
    /// which reads little-endian as 258.
    /// </summary>
    private static byte[] ReverseIf(bool reverse, byte[] bytes)
    {
        if (reverse)
            Array.Reverse(bytes);
        return bytes;
    }
}
