using System.Drawing;

namespace Zarvel.Desktop;

/// <summary>
/// The few rectangles of a frame that some drawn triangles cover, found from their corners and merged where they
/// overlap.
/// </summary>
internal sealed class CoveredPixels
{
    // Past this many, each new rectangle joins the one that it grows least.
    private const int MostRectangles = 32;

    private readonly List<Rectangle> _rectangles = [];

    public List<Rectangle> Rectangles => _rectangles;

    public void Clear() => _rectangles.Clear();

    /// <summary>Adds the pixels under the corners of one model, grown by a margin.</summary>
    public void Add(ReadOnlySpan<MeshBatch.Vertex> corners, WorldView view, int margin)
    {
        if (corners.IsEmpty)
            return;
        var (min, max) = (corners[0].Position.AsVector2(), corners[0].Position.AsVector2());
        foreach (var corner in corners)
        {
            min = Vector2.Min(min, corner.Position.AsVector2());
            max = Vector2.Max(max, corner.Position.AsVector2());
        }
        var pixels = view.ToPixels(new Area(min, max));
        pixels.Inflate(margin, margin);
        Add(Rectangle.Intersect(pixels, view.Whole));
    }

    private static long Pixels(Rectangle rectangle) => (long)rectangle.Width * rectangle.Height;

    private void Add(Rectangle pixels)
    {
        if (pixels.IsEmpty)
            return;
        // Overlaps are joined, so that no pixel is worked twice.
        for (int i = _rectangles.Count - 1; i >= 0; i--)
            if (_rectangles[i].IntersectsWith(pixels))
            {
                pixels = Rectangle.Union(pixels, _rectangles[i]);
                _rectangles.RemoveAt(i);
                i = _rectangles.Count;
            }
        if (_rectangles.Count < MostRectangles)
        {
            _rectangles.Add(pixels);
            return;
        }
        int best = 0;
        long least = long.MaxValue;
        for (int i = 0; i < _rectangles.Count; i++)
        {
            long growth = Pixels(Rectangle.Union(_rectangles[i], pixels)) - Pixels(_rectangles[i]);
            if (growth < least)
                (best, least) = (i, growth);
        }
        var joined = Rectangle.Union(_rectangles[best], pixels);
        _rectangles.RemoveAt(best);
        Add(joined);
    }
}
