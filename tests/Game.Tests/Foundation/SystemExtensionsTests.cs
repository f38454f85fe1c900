/*
 * Checks text helpers for numbers, sizes, vectors, colours and strings. Output follows the current
 * culture while parsing ignores it, so the test swaps the usual separators to tell the two apart.
 */
using System.Globalization;

namespace Zarvel.Tests;

public class SystemExtensionsTests
{
    [Fact]
    public void NumbersAreShownInThePlayersCultureAndReadInNone()
    {
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };

        // The unit is chosen before rounding: 1048575 bytes are still KB and show as 1024,00KB,
        // and one byte more gives 1,00MB.
        Assert.Equal(
            ["1.234.567", "9999", "10,0K", "1023B", "1024,00KB", "1,00MB", "1.234"],
            [
                1234567.ToDisplayString(),
                9999u.ToDisplayString(),
                10000u.ToDisplayString(),
                1023u.ToSizeString(),
                1048575u.ToSizeString(),
                1048576u.ToSizeString(),
                1234.5.FormatDot(),
            ]
        );
        Assert.Equal(new Vector2(1.5f, -2), "(1.5, -2)".ToVector2());
        Assert.Equal((1234, 0), ("1,234".ToInt32(), "abc".ToInt32()));
    }

    [Fact]
    public void ColoursGoToHexAndBack()
    {
        // 0.5 becomes 128 (hex 80), so reading it back gives 128 / 255, not 0.5.
        Assert.Equal("#8000FFFF", new Color(0.5f, 0, 1, 1).ColorToHex());
        Assert.Equal(new Color(1, 128 / 255f, 0, 1), "#FF8000".HexToColor());
        // Five digits make no colour, and the answer is white.
        Assert.Equal(Color.White, "#12345".HexToColor());
    }

    [Fact]
    public void TextsAreCutAndJoined()
    {
        // Lines are counted from 0, and the remaining breaks become plain \n.
        Assert.Equal("a\nc", "a\r\nb\nc".RemoveLineBreaks([1]));
        Assert.Equal("a\nb", "a/* x */\n  // y\n\nb".RemoveComment());
        Assert.Equal("b", "a<b>c".Find("<", ">"));
        Assert.Null("ab>c".Find("<", ">"));
        // The limit is the last place shown, so 1 lets two items through.
        Assert.Equal("a,b,...", new[] { "a", "b", "c", "d" }.ToArrayString(limitCount: 1));
        Assert.Equal("A天", "A天".String2Unicode().Unicode2String());
    }
}
