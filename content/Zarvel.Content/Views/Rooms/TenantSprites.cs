/*
 * Declares the sprites that the tenant screens name: a badge for each grade in the icon atlas, and
 * the growth arrows and need backs in the RoomInfo atlas. Badges and arrows are drawn as SVG
 * through one helper that sets round strokes and no fill, while the backs are rounded shapes.
 * Other classes find them by name, as CompanyName does with icon_Grade1, so a rename has to be
 * made there too.
 */
using static System.FormattableString;

namespace Zarvel.Content;

/// <summary>The badges of the company grades, the arrows of a tenant's growth and the backs of its needs.</summary>
internal sealed class TenantSprites : ContentModule
{
    private const string Atlas = "RoomInfo";
    /// <summary>
    /// A letter's box is 14 wide, so this leaves 8 between letters.
    /// </summary>
    private const int LetterWidth = 22;

    /// <summary>
    /// Position is quality less one, so 1 gives D and 7 gives SSS. Each letter used here needs
    /// strokes in Letters, or the lookup in Grade throws.
    /// </summary>
    private static readonly string[] Grades = ["D", "C", "B", "A", "S", "SS", "SSS"];

    // Strokes in a box 14 wide and 24 high.
    private static readonly Dictionary<char, string> Letters = new()
    {
        ['A'] = "M-1 24 7 0l8 24M2 17h10",
        ['B'] = "M0 0v24h8a6.5 6.5 0 0 0 0-13H0h7a5.5 5.5 0 0 0 0-11Z",
        ['C'] = "M15 3A10.5 12 0 1 0 15 21",
        ['D'] = "M0 0v24h4a11 12 0 0 0 0-24Z",
        ['S'] = "M13 2C7-3-1 1 1 7s13 4 13 11S4 26 0 21",
    };

    protected internal override void Declare()
    {
        for (var quality = 1; quality <= Grades.Length; quality++)
            AddSprite(SpriteBook.Icon, Grade(quality));
        AddSprite(Atlas, Chevrons("Icon_CompanyExperience_001", 3, "#2FB36F"));
        AddSprite(Atlas, Chevrons("Icon_CompanyExperience_002", 2, "#F0A818"));
        AddSprite(Atlas, Chevrons("Icon_CompanyExperience_003", 1, "#F2685A"));
        AddSprite(Atlas, NeedBack("icon_Employee_green", Palette.Green));
        AddSprite(Atlas, NeedBack("icon_Employee_red", Palette.Coral));
    }

    private static Sprite Grade(int quality)
    {
        var text = Grades[quality - 1];
        var fill = CompanyLook.ColoursOf(quality).Strong;
        // Leaves 14 on both sides of the text. SSS gives 3 * 22 + 20 = 86, which from x = 2
        // reaches the full 88 of the picture, so it is the longest text that fits.
        var width = text.Length * LetterWidth + 20;
        var letters = text.Select(
            (letter, i) => $"""<path transform="translate({16 + i * LetterWidth} 12)" d="{Letters[letter]}"/>"""
        );
        return Svg(
            $"icon_Grade{quality}",
            88,
            48,
            $"""
            <rect x="2" y="2" width="{width}" height="44" rx="15" fill="{Css(fill.Darker(0.12f))}" stroke="{Css(
                fill.Darker(0.4f)
            )}" stroke-width="3"/>
            <g stroke="#FFF" stroke-width="5">{string.Concat(letters)}</g>
            """
        );
    }

    private static Sprite Chevrons(string name, int count, string colour)
    {
        // Moving the first stroke up by 12 for each chevron keeps the stack centred: one starts at
        // 60, and three start at 36, 60 and 84.
        var strokes = Enumerable.Range(0, count).Select(i => $"M18 {72 - 12 * count + 24 * i}l30-22 30 22");
        return Svg(name, 96, 96, $"""<path d="{string.Concat(strokes)}" stroke="{colour}" stroke-width="14"/>""");
    }

    private static Sprite NeedBack(string name, Color colour) =>
        Sprite.FromShape(
            name,
            new RoundedShape
            {
                Radius = 22,
                Fill = colour.Lighter(0.8f),
                Border = 4,
                BorderColor = colour,
            },
            new Vector2(112, 132)
        );

    private static Sprite Svg(string name, int width, int height, string body) =>
        Sprite.FromSvg(
            name,
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" fill="none" stroke-linecap="round" stroke-linejoin="round">{body}</svg>"""
        );

    /// <summary>
    /// The invariant culture and whole numbers keep the text valid CSS whatever the machine's
    /// language.
    /// </summary>
    private static string Css(Color colour) =>
        Invariant($"rgb({colour.R * 255:0},{colour.G * 255:0},{colour.B * 255:0})");
}
