using System.Drawing;
using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zarvel.Desktop;

/// <summary>
/// Finds the blocks of the finished frame that differ from the frame shown last, so that only those are copied into
/// the window. A software renderer keeps the window's buffer from one frame to the next, and its copy into the window
/// costs a shader pass over every pixel, where reading the frame back and comparing it costs a plain copy of memory.
/// </summary>
internal sealed class FrameChanges
{
    private const int BlockPixels = 32;
    private const int BytesOfPixel = 4;
    private const ulong Mixer = 0x9E3779B97F4A7C15;

    private readonly GL _gl;
    private readonly List<Rectangle> _changed = [];
    private byte[] _rows = [];
    private ulong[] _shown = [];
    private bool[] _marked = [];
    private bool[] _drawn = [];
    private readonly Rectangle[] _whole = new Rectangle[1];
    private Size _size;

    public FrameChanges(GL gl) => _gl = gl;

    /// <summary>The blocks found changed by the last <see cref="Find"/>, in pixels counted from the bottom left.</summary>
    public ReadOnlySpan<Rectangle> Changed => CollectionsMarshal.AsSpan(_changed);

    /// <summary>Counts a rectangle of the frame as changed at the next <see cref="Find"/>, whatever it holds then.</summary>
    /// <summary>How many pixels the last <see cref="Find"/> read back from the frame.</summary>
    public int PixelsRead { get; private set; }

    public void Mark(Rectangle pixels) => ForEachBlock(pixels, _marked, true);

    /// <summary>
    /// Compares the frame with the one shown last; with <paramref name="whole"/>, all of it counts as changed. Only the
    /// blocks that <paramref name="drawn"/> reaches are read back and compared, for nothing else was drawn into the
    /// frame since; the others count as changed only where marked. With none, nothing was drawn at all.
    /// </summary>
    public unsafe void Find(RenderTarget frame, bool whole, ReadOnlySpan<Rectangle> drawn)
    {
        var size = frame.Size;
        int columns = (size.Width + BlockPixels - 1) / BlockPixels;
        int bands = (size.Height + BlockPixels - 1) / BlockPixels;
        if (size != _size)
        {
            _size = size;
            _rows = new byte[size.Width * BlockPixels * BytesOfPixel];
            _shown = new ulong[columns * bands];
            _marked = new bool[columns * bands];
            _drawn = new bool[columns * bands];
            whole = true;
        }
        if (whole)
        {
            _whole[0] = new Rectangle(Point.Empty, size);
            drawn = _whole;
        }
        Array.Clear(_drawn);
        foreach (var rect in drawn)
            ForEachBlock(rect, _drawn, true);
        _changed.Clear();
        PixelsRead = 0;
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frame.Handle);
        _gl.PixelStore(PixelStoreParameter.PackAlignment, BytesOfPixel);
        _gl.PixelStore(PixelStoreParameter.PackRowLength, size.Width);
        for (int band = 0; band < bands; band++)
        {
            int bottom = band * BlockPixels;
            int height = Math.Min(BlockPixels, size.Height - bottom);
            var inBand = _drawn.AsSpan(band * columns, columns);
            int first = inBand.IndexOf(true);
            if (first >= 0)
            {
                // Only the columns between the first and last blocks drawn into are read back.
                int last = inBand.LastIndexOf(true);
                int left = first * BlockPixels;
                int right = Math.Min((last + 1) * BlockPixels, size.Width);
                PixelsRead += (right - left) * height;
                fixed (byte* rows = _rows)
                    _gl.ReadPixels(
                        left,
                        bottom,
                        (uint)(right - left),
                        (uint)height,
                        PixelFormat.Rgba,
                        PixelType.UnsignedByte,
                        rows + left * BytesOfPixel
                    );
            }
            int start = -1;
            for (int column = 0; column <= columns; column++)
            {
                int block = band * columns + column;
                bool changed =
                    column < columns
                    && (inBand[column] ? Compare(block, column, height) : Forget(block)) | whole | Unmark(block);
                if (changed && start < 0)
                    start = column;
                else if (!changed && start >= 0)
                {
                    int left = start * BlockPixels;
                    int right = Math.Min(column * BlockPixels, size.Width);
                    _changed.Add(new Rectangle(left, bottom, right - left, height));
                    start = -1;
                }
            }
        }
        _gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
    }

    private void ForEachBlock(Rectangle pixels, bool[] blocks, bool value)
    {
        int columns = (_size.Width + BlockPixels - 1) / BlockPixels;
        int bands = (_size.Height + BlockPixels - 1) / BlockPixels;
        pixels.Intersect(new Rectangle(Point.Empty, _size));
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return;
        for (int band = pixels.Top / BlockPixels; band <= (pixels.Bottom - 1) / BlockPixels && band < bands; band++)
        for (int column = pixels.Left / BlockPixels; column <= (pixels.Right - 1) / BlockPixels; column++)
            blocks[band * columns + column] = value;
    }

    // A block not compared may hold anything by the next comparison, which must then count it as changed.
    private bool Forget(int block)
    {
        _shown[block] = 0;
        return false;
    }

    private bool Unmark(int block)
    {
        bool marked = _marked[block];
        _marked[block] = false;
        return marked;
    }

    // A block's rows are summed up in a number of 64 bits: a change that keeps the number would be one in 2^64.
    private bool Compare(int block, int column, int height)
    {
        int left = column * BlockPixels;
        int bytes = Math.Min(BlockPixels, _size.Width - left) * BytesOfPixel;
        int stride = _size.Width * BytesOfPixel;
        ulong first = 1,
            second = 2,
            third = 3,
            fourth = 4;
        for (int row = 0; row < height; row++)
        {
            var pixels = _rows.AsSpan(row * stride + left * BytesOfPixel, bytes);
            var words = MemoryMarshal.Cast<byte, ulong>(pixels);
            int word = 0;
            for (; word + 4 <= words.Length; word += 4)
            {
                first = Mix(first, words[word]);
                second = Mix(second, words[word + 1]);
                third = Mix(third, words[word + 2]);
                fourth = Mix(fourth, words[word + 3]);
            }
            for (; word < words.Length; word++)
                first = Mix(first, words[word]);
            if (pixels.Length % sizeof(ulong) != 0)
                second = Mix(second, MemoryMarshal.Read<uint>(pixels[^sizeof(uint)..]));
        }
        ulong sum = Mix(Mix(Mix(first, second), third), fourth);
        if (sum == _shown[block])
            return false;
        _shown[block] = sum;
        return true;
    }

    private static ulong Mix(ulong sum, ulong word)
    {
        ulong mixed = (sum ^ word) * Mixer;
        return mixed ^ BitOperations.RotateRight(mixed, 29);
    }
}
