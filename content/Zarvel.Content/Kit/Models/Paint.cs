/*
 * Gives Tier the finishes of its levels and Props the colours of its fixed details, so a value
 * changed here shows in each model that uses the name. Lighter and Darker derive shades by
 * blending, which leaves the named colours as they are. The screens take their colours from
 * Palette instead, which has other values under some of the same names, such as Navy and Cream.
 */
namespace Zarvel.Content;

/// <summary>The colours that the world's models are painted in.</summary>
internal static class Paint
{
    public static readonly Color White = Color.Hex("#FAF8F4");
    public static readonly Color Cream = Color.Hex("#F3E6CC");
    public static readonly Color Beige = Color.Hex("#D9CDB4");
    public static readonly Color Silver = Color.Hex("#CBD0DC");
    public static readonly Color Grey = Color.Hex("#8E96A8");
    public static readonly Color Slate = Color.Hex("#566180");
    public static readonly Color Navy = Color.Hex("#2F3A5C");
    public static readonly Color Black = Color.Hex("#262A38");

    public static readonly Color Pine = Color.Hex("#E3B67C");
    public static readonly Color Oak = Color.Hex("#C4905A");
    public static readonly Color Walnut = Color.Hex("#7C4E36");
    public static readonly Color Clay = Color.Hex("#D9824F");

    public static readonly Color Red = Color.Hex("#E8554E");
    public static readonly Color Coral = Color.Hex("#F58A78");
    public static readonly Color Pink = Color.Hex("#F5A3C0");
    public static readonly Color Orange = Color.Hex("#F59638");
    public static readonly Color Yellow = Color.Hex("#F9C440");
    public static readonly Color Gold = Color.Hex("#E8B030");
    public static readonly Color Lime = Color.Hex("#9BD86E");
    public static readonly Color Leaf = Color.Hex("#4DB862");
    public static readonly Color Green = Color.Hex("#2BAE82");
    public static readonly Color Teal = Color.Hex("#35B8C4");
    public static readonly Color Sky = Color.Hex("#8FD0F0");
    public static readonly Color Blue = Color.Hex("#3A7FE0");
    public static readonly Color Purple = Color.Hex("#8F6BDB");

    public static readonly Color Glass = Color.Hex("#A9DBF2");
    public static readonly Color Screen = Color.Hex("#8ADCFF");
    public static readonly Color Lamp = Color.Hex("#FFF0B8");

    /// <summary>
    /// Blends towards Color.White, not towards the slightly warm White of this class. An amount of
    /// 0 keeps the colour and 1 gives white; Walnut at 0.1 goes from 124 to about 137 of 255 in
    /// red.
    /// </summary>
    public static Color Lighter(this Color color, float amount = 0.25f) => Color.Lerp(color, Color.White, amount);

    /// <summary>Darkens towards navy rather than black, which keeps shades lively.</summary>
    public static Color Darker(this Color color, float amount = 0.2f) => Color.Lerp(color, Navy, amount);
}
