namespace Zarvel.Content;

/// <summary>
/// Where things are on the map. The city is a grid of lots, and its areas, three lots square, climb the screen in a
/// zigzag. Points are in pixels from the middle of the first area, with y up.
/// </summary>
internal static class CityPlan
{
    public const float PixelsPerUnit = 24;

    /// <summary>A lot with its share of the streets, in units of the ground.</summary>
    public const float Pitch = 9;

    public static readonly Rect Bounds = new(-680, -660, 1820, 2940);

    // The first is at the back, where a tower hides nothing.
    private static readonly Vector2[] Plots = [new(-1, -1), new(0, 1), new(1, 0)];

    /// <summary>The middle lot of the area at this position in the table.</summary>
    public static Vector2 CentreOf(int area) => new Vector2(-(area / 2), -((area + 1) / 2)) * 3;

    /// <summary>1 where the rest of the city lies to the right of the area, else -1.</summary>
    public static int InwardOf(int area) => area % 2 == 0 ? 1 : -1;

    public static Vector2 PointOf(Vector2 lot) => (lot * Pitch).OnPlane().XY() * PixelsPerUnit;

    public static IEnumerable<(tProperty Row, Vector2 Lot)> PropertiesOf(int area) =>
        ContentModule
            .Rows<tProperty>()
            .Where(row => row.area == ContentModule.Rows<tRegion>()[area].id)
            .OrderBy(row => row.id)
            .Select(
                (row, i) => (row, CentreOf(area) + (i < Plots.Length ? Plots[i] : new Vector2(-1, 1) * InwardOf(area)))
            );
}
