using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>Rectangles of pixels, merged where they overlap, so that no pixel is in two of them.</summary>
public sealed class PixelRects
{
    private readonly List<SKRectI> _rects = [];

    public ReadOnlySpan<SKRectI> Rects => CollectionsMarshal.AsSpan(_rects);

    public bool IsEmpty => _rects.Count == 0;

    public void Clear() => _rects.Clear();

    public void Add(SKRectI rect)
    {
        if (rect.IsEmpty)
            return;
        // A merged rectangle may reach others that the first did not.
        for (int i = _rects.Count - 1; i >= 0; i--)
            if (_rects[i].IntersectsWith(rect))
            {
                rect = SKRectI.Union(rect, _rects[i]);
                _rects.RemoveAt(i);
                i = _rects.Count;
            }
        _rects.Add(rect);
    }

    public bool Touches(SKRectI rect)
    {
        foreach (var mine in _rects)
            if (mine.IntersectsWith(rect))
                return true;
        return false;
    }
}
