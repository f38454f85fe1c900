/*
 * Reads the SVG text as XML for its size and slice attributes, and hands the same text to
 * Texture.FromSvg for the picture. Broken XML or an unusable viewBox throws a ContentException,
 * which costs only this picture when the caller runs under Problems.Guard.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Zarvel.Content;

/// <summary>
/// Makes a sprite of SVG text. Its size is the <c>viewBox</c>; <c>data-slice="left top right bottom"</c> on the root
/// makes it nine-slice.
/// </summary>
public static class SvgSprite
{
    public static Sprite Parse(string name, string svg, Source where)
    {
        var root = ParseXml(svg, where);
        if (Numbers(root, "viewBox") is not [_, _, > 0 and var width, > 0 and var height])
            throw new ContentException(where, $"The picture '{name}' needs a viewBox.");

        var sprite = Sprite.FromTexture(name, Texture.FromSvg(name, svg, new Vector2(width, height)));
        if (Numbers(root, "data-slice") is [var left, var top, var right, var bottom])
            sprite.Border = new Insets(left, top, right, bottom);
        return sprite;
    }

    private static XElement ParseXml(string svg, Source where)
    {
        try
        {
            return XElement.Parse(svg);
        }
        catch (XmlException error)
        {
            throw new ContentException(where with { Line = where.Line + error.LineNumber - 1 }, error.Message);
        }
    }

    /// <summary>
    /// An absent attribute gives an empty array and an unreadable number gives 0, so a viewBox of
    /// "0 0 64 x" fails the test for a positive height.
    /// </summary>
    private static float[] Numbers(XElement element, string attribute) =>
        [
            .. (element.Attribute(attribute)?.Value ?? "")
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.TryParse(number, CultureInfo.InvariantCulture, out var value) ? value : 0),
        ];
}
