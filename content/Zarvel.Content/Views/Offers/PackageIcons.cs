/*
 * Draws the icon sprites for three series of packages as SVG boxes. Declare names each series by
 * two rows of the global table, one with the sprite prefix and one with the list of packages, and
 * AddSeries makes one sprite per list entry, so a longer list gets its pictures without a change
 * here.
 */
namespace Zarvel.Content;

/// <summary>The pictures on the main screen's offer buttons: a box in a new colour for each package of a series.</summary>
internal sealed class PackageIcons : ContentModule
{
    private static readonly string[] Wrappings = ["#3FC380", "#F2685A", "#3E8BEA", "#9A78EA", "#FF9F43"];

    /// <summary>
    /// The emblems use the coordinates of Box's 96 by 96 canvas, so they must move along with the
    /// box.
    /// </summary>
    private const string Star =
        """<path d="M48 46l6 11 12 2-9 9 2 12-11-6-11 6 2-12-9-9 12-2Z" fill="#FFE066" stroke="#E08A12" stroke-width="3"/>""";

    private const string House =
        """<path d="M33 64l15-14 15 14v15H52V68h-8v11H33Z" fill="#FFFBF2" stroke="#34405C" stroke-opacity="0.4" stroke-width="3"/>""";

    private const string Banknote =
        """<rect x="28" y="54" width="40" height="24" rx="5" fill="#C9F0D4" stroke="#1A8A58" stroke-width="3"/><circle cx="48" cy="66" r="6" fill="#1A8A58"/>""";

    protected internal override void Declare()
    {
        AddSeries(Globals.StarPackageSprite, Globals.StarPackageItems, first: 1, wrapping: 1, Star);
        AddSeries(Globals.MovingPackageSprite, Globals.MovingPackageItems, first: 0, wrapping: 4, House);
        AddSeries(Globals.CashPackageSprite, Globals.CashPackageItems, first: 0, wrapping: 0, Banknote);
    }

    /// <summary>
    /// The number after the prefix starts at first, while the colour starts at wrapping and comes
    /// round again after five. For the moving series place 0 gives suffix 0 with the fifth colour,
    /// and place 1 gives suffix 1 with the first.
    /// </summary>
    private static void AddSeries(uint prefix, uint packages, int first, int wrapping, string emblem)
    {
        for (var place = 0; place < Row<tGlobal>(packages).intArrValue.Length; place++)
            AddSprite(
                "Icon",
                $"{Row<tGlobal>(prefix).strValue}{first + place}",
                Box(Wrappings[(wrapping + place) % Wrappings.Length], emblem)
            );
    }

    /// <summary>
    /// The emblem goes last so that it lies on top of the box.
    /// </summary>
    private static string Box(string color, string emblem) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96" stroke-width="4" stroke-linejoin="round">
              <path d="M48 26C40 6 20 4 22 17c1 8 14 9 26 9 12 0 25-1 26-9C76 4 56 6 48 26Z" fill="#FFC93C" stroke="#E08A12"/>
              <g fill="{color}" stroke="#273149" stroke-opacity="0.45">
                <rect x="14" y="38" width="68" height="51" rx="7"/><rect x="8" y="26" width="80" height="16" rx="6"/>
              </g>
              {emblem}
            </svg>
            """;
}
