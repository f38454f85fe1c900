using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zarvel.Desktop;

/// <summary>
/// The blocks of the screen that the kept UI layer covers with opaque pixels, so that nothing painted under it shows
/// there, and the rectangles of the rest, counted from the top left as Skia counts them.
/// </summary>
internal sealed class HiddenBlocks
{
    public const int BlockPixels = 32;
    private const int BytesOfPixel = 4;

    private readonly List<SKRectI> _shown = [];
    private bool[] _hidden = [];
    private byte[] _pixels = [];
    private int _columns;
    private int _bands;
    private SKSizeI _size;
    private bool _stale;

    /// <summary>Whether the blocks were found since the layer was last let go of.</summary>
    public bool IsKnown { get; private set; }

    /// <summary>The rectangles where something under the layer may show, which do not overlap.</summary>
    public ReadOnlySpan<SKRectI> Shown
    {
        get
        {
            if (_stale)
                FindShown();
            return CollectionsMarshal.AsSpan(_shown);
        }
    }

    /// <summary>Forgets the blocks, which are found anew over all of the layer the next time they are needed.</summary>
    public void Forget() => IsKnown = false;

    /// <summary>Looks at the layer's pixels again in the blocks that the rectangles reach.</summary>
    public void Find(SKSurface layer, SKSizeI size, ReadOnlySpan<SKRectI> changed)
    {
        if (!IsKnown || size != _size)
        {
            _size = size;
            _columns = (size.Width + BlockPixels - 1) / BlockPixels;
            _bands = (size.Height + BlockPixels - 1) / BlockPixels;
            _hidden = new bool[_columns * _bands];
            IsKnown = true;
            _stale = true;
            Look(layer, size, SKRectI.Create(size.Width, size.Height));
            return;
        }
        foreach (var rect in changed)
            Look(layer, size, rect);
    }

    // A band of blocks at a time, so that what is read back stays small however much of the layer is looked at.
    private unsafe void Look(SKSurface layer, SKSizeI size, SKRectI rect)
    {
        int left = Math.Max(0, rect.Left / BlockPixels);
        int top = Math.Max(0, rect.Top / BlockPixels);
        int right = Math.Min(_columns, (rect.Right + BlockPixels - 1) / BlockPixels);
        int bottom = Math.Min(_bands, (rect.Bottom + BlockPixels - 1) / BlockPixels);
        if (left >= right || top >= bottom)
            return;
        int x = left * BlockPixels;
        int width = Math.Min(right * BlockPixels, size.Width) - x;
        int rowBytes = width * BytesOfPixel;
        if (_pixels.Length < rowBytes * BlockPixels)
            _pixels = new byte[rowBytes * BlockPixels];
        for (int band = top; band < bottom; band++)
        {
            int y = band * BlockPixels;
            int height = Math.Min(BlockPixels, size.Height - y);
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            bool read;
            fixed (byte* pixels = _pixels)
                read = layer.ReadPixels(info, (nint)pixels, rowBytes, x, y);
            for (int column = left; column < right; column++)
            {
                bool hidden = read && IsOpaque(column * BlockPixels - x, width, height, rowBytes);
                ref bool block = ref _hidden[band * _columns + column];
                _stale |= block != hidden;
                block = hidden;
            }
        }
    }

    private bool IsOpaque(int left, int width, int rows, int rowBytes)
    {
        int columns = Math.Min(BlockPixels, width - left);
        for (int row = 0; row < rows; row++)
        {
            var line = _pixels.AsSpan(row * rowBytes + left * BytesOfPixel, columns * BytesOfPixel);
            for (int alpha = 3; alpha < line.Length; alpha += BytesOfPixel)
                if (line[alpha] != byte.MaxValue)
                    return false;
        }
        return true;
    }

    // Runs of blocks that are not hidden, across each band, joined with the run of the same columns in the band above.
    private void FindShown()
    {
        _stale = false;
        _shown.Clear();
        for (int band = 0; band < _bands; band++)
        {
            int top = band * BlockPixels;
            int bottom = Math.Min(top + BlockPixels, _size.Height);
            int ofThisBand = _shown.Count;
            for (int column = 0; column < _columns; )
            {
                if (_hidden[band * _columns + column])
                {
                    column++;
                    continue;
                }
                int start = column;
                while (column < _columns && !_hidden[band * _columns + column])
                    column++;
                int left = start * BlockPixels;
                int right = Math.Min(column * BlockPixels, _size.Width);
                int above = _shown.FindIndex(
                    0,
                    ofThisBand,
                    rect => rect.Left == left && rect.Right == right && rect.Bottom == top
                );
                if (above >= 0)
                    _shown[above] = new SKRectI(left, _shown[above].Top, right, bottom);
                else
                    _shown.Add(new SKRectI(left, top, right, bottom));
            }
        }
    }
}
