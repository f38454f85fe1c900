using System.Drawing;

namespace Zarvel.Desktop;

/// <summary>
/// What a camera sees, snapped to whole pixels so that a pan only shifts the picture. Pixels count from the bottom left.
/// </summary>
/// <param name="Origin">The first pixel, counted from the plane's origin.</param>
/// <param name="MidDepth">The view-space z in the middle of the depth buffer.</param>
internal readonly record struct WorldView(Point Origin, Size Size, float PixelsPerUnit, float MidDepth)
{
    private const float DepthReach = 256;
    private const float DepthStep = 128;

    public static WorldView Of(Camera camera, Size size)
    {
        float scale = size.Height / (2 * camera.Size);
        var centre = camera.Owner.Position.XY();
        var origin = Vector2.Round(centre * scale - new Vector2(size.Width, size.Height) / 2);
        float depth = Vector3.Transform(Ground.FromPlane(centre), Ground.ToView).Z;
        return new WorldView(
            new Point((int)origin.X, (int)origin.Y),
            size,
            scale,
            MathF.Round(depth / DepthStep) * DepthStep
        );
    }

    public Rectangle Whole => new(Point.Empty, Size);

    public Area Area => ToArea(Whole);

    public Matrix4x4 ToClip => Projection(Area, MidDepth, DepthReach);

    /// <summary>Maps an area onto the viewport, and greater z to nearer.</summary>
    public static Matrix4x4 Projection(Area area, float midDepth, float depthReach) =>
        Matrix4x4.CreateTranslation(-new Vector3(area.Centre, midDepth))
        * Matrix4x4.CreateScale(new Vector3(new Vector2(2) / area.Size, -1 / depthReach));

    public Area ToArea(Rectangle pixels)
    {
        pixels.Offset(Origin);
        return new Area(
            new Vector2(pixels.Left, pixels.Top) / PixelsPerUnit,
            new Vector2(pixels.Right, pixels.Bottom) / PixelsPerUnit
        );
    }

    /// <summary>The pixels of the view that an area touches.</summary>
    public Rectangle ToPixels(Area area) => Cover(area, Area, Size);

    /// <summary>The cells that an area touches in a grid laid over <paramref name="whole"/>.</summary>
    public static Rectangle Cover(Area area, Area whole, Size grid)
    {
        area = area.Within(whole);
        if (area.IsEmpty)
            return Rectangle.Empty;
        var scale = new Vector2(grid.Width, grid.Height) / whole.Size;
        var min = (area.Min - whole.Min) * scale;
        var max = (area.Max - whole.Min) * scale;
        return Rectangle.FromLTRB(
            (int)min.X,
            (int)min.Y,
            Math.Min((int)max.X + 1, grid.Width),
            Math.Min((int)max.Y + 1, grid.Height)
        );
    }
}
