using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Zarvel.Engine;

/// <summary>A flat picture: vector art, which is rasterised once for each size that it is shown at, or a bitmap.</summary>
public class Texture : Asset, IHeldPicture
{
    [Stored]
    private string? _svg;

    [Stored]
    private byte[]? _encoded;

    private const string PreparingArt =
        "<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><path d='M0 0h8v8z' fill='#fff' stroke='#000'/></svg>";

    // A bitmap large enough to be drawn in pieces, such as the city's ground, keeps its decoded pixels only while some
    // screen shows it: one that none has shown for this long lets them go, and is decoded again when next drawn.
    private const float UnshownSeconds = 4;

    private static readonly List<Texture> _inPieces = [];
    private static Task? _readerPrepared;
    private static int _sweeps;

    private readonly RasterCache _rasters = new();
    private SKPicture? _vector;
    private SKImage? _bitmap;
    private PictureTiles? _tiles;
    private float _shownAt;
    private int _shownBeforeSweep;

    [Stored]
    public Vector2 Size { get; private protected set; }

    public int Width => (int)Size.X;

    public int Height => (int)Size.Y;

    int IHeldPicture.Holds { get; set; }

    /// <summary>The shapes of vector art, in units of <see cref="Size"/>; null for a bitmap.</summary>
    internal SKPicture? Shapes => _svg is null ? null : Vector;

    /// <exception cref="FormatException">The text is no picture.</exception>
    public static Texture FromSvg(string name, string svg)
    {
        var texture = new Texture { Name = name, _svg = svg };
        var bounds = texture.Vector.CullRect;
        texture.Size = new Vector2(bounds.Width, bounds.Height);
        return texture;
    }

    /// <summary>Vector art whose size is known, so that it need not be read until it is drawn.</summary>
    public static Texture FromSvg(string name, string svg, Vector2 size) =>
        new()
        {
            Name = name,
            _svg = svg,
            Size = size,
        };

    /// <summary>
    /// Sets up the reader of vector art on a worker. The first piece read in a process pays for it, some tenths of a
    /// second that would otherwise fall on the first frame that shows one; a read meanwhile waits for it to end.
    /// </summary>
    public static void PrepareVectorArt() =>
        _readerPrepared ??= Task.Run(() =>
        {
            // Whatever fails here fails again, and is told, where art is read for real.
            try
            {
                using var svg = SKSvg.CreateFromSvg(PreparingArt);
                using var recorder = new SKPictureRecorder();
                if (svg.Picture is { } picture)
                    recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
                recorder.EndRecording().Dispose();
            }
            catch (Exception error) when (error is not OutOfMemoryException) { }
        });

    /// <summary>A texture from the bytes of a PNG or JPEG file.</summary>
    /// <exception cref="FormatException">The bytes are no picture.</exception>
    public static Texture FromFile(string name, byte[] bytes)
    {
        var texture = new Texture { Name = name, _encoded = bytes };
        texture.Size = new Vector2(texture.Bitmap.Width, texture.Bitmap.Height);
        return texture;
    }

    /// <summary>As <see cref="FromFile"/>, but null when the bytes are no picture.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        try
        {
            return FromFile("", bytes);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>A texture from rows of red, green, blue and alpha bytes, top row first.</summary>
    public static Texture FromPixels(string name, int width, int height, ReadOnlySpan<byte> rgba)
    {
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul),
            rgba
        );
        using var png = image.Encode();
        return FromFile(name, png.ToArray());
    }

    /// <summary>The picture at a size in pixels; a bitmap comes at its own size. The texture keeps the result.</summary>
    public virtual SKImage? Rasterise(int width, int height)
    {
        if (_svg is null)
            return _encoded is null ? null : Bitmap;
        return _rasters.Find(width, height) ?? _rasters.Keep(width, height, PaintVector(width, height));
    }

    /// <summary>The bitmap in pieces, if it is too large to be sent whole to the screen each time it is shown.</summary>
    internal PictureTiles? Tiles(SKImage image)
    {
        if (_svg is not null || image != _bitmap || !PictureTiles.Suits(image))
            return null;
        NoteShown();
        if (_tiles is null)
        {
            _tiles = new PictureTiles(image);
            _inPieces.Add(this);
        }
        return _tiles;
    }

    /// <summary>Notes that a screen shows the picture now, though it may not be drawn again.</summary>
    internal void NoteShown()
    {
        _shownAt = Clock.RealSeconds;
        _shownBeforeSweep = _sweeps;
    }

    /// <summary>Whether the picture is a bitmap drawn in pieces, whose pixels go when no screen shows it.</summary>
    internal bool InPieces => _svg is null && (_tiles is not null || PictureTiles.Suits(Width, Height));

    /// <summary>Whether the picture holds decoded pixels, which it would have to decode again to be drawn.</summary>
    internal bool IsDecoded => _bitmap is not null;

    /// <summary>
    /// Frees the decoded pixels of each bitmap drawn in pieces that no screen has shown for a while. Whatever was drawn
    /// with them must have gone by then: the pieces share the pixels.
    /// </summary>
    internal static void LetGoOfUnshown()
    {
        LetGoOf(atOnce: false);
        _sweeps++;
    }

    /// <summary>
    /// Frees at once the decoded pixels of each bitmap drawn in pieces that the last frame did not show, for when the
    /// memory is given back while the screen is covered; those shown again are decoded anew.
    /// </summary>
    public static void LetGoOfUnshownNow() => LetGoOf(atOnce: true);

    private static void LetGoOf(bool atOnce)
    {
        float now = Clock.RealSeconds;
        for (int i = _inPieces.Count - 1; i >= 0; i--)
        {
            var texture = _inPieces[i];
            bool shown = atOnce ? texture._shownBeforeSweep >= _sweeps - 1 : now - texture._shownAt <= UnshownSeconds;
            if (texture._tiles is not null && shown)
                continue;
            texture.FreeBitmap();
            _inPieces.RemoveAt(i);
        }
    }

    // What it was made from stays, so that it can be drawn again.
    void IHeldPicture.FreePixels()
    {
        _rasters.Clear();
        FreeBitmap();
        _vector?.Dispose();
        _vector = null;
    }

    private void FreeBitmap()
    {
        _tiles?.Dispose();
        _tiles = null;
        _bitmap?.Dispose();
        _bitmap = null;
    }

    private SKImage Bitmap =>
        _bitmap ??=
            (_encoded is [_, ..] ? SKImage.FromEncodedData(_encoded)?.ToRasterImage(true) : null) ?? throw Unreadable();

    // Only the drawing is kept: the document that it was read from would hold far more, in the collector's oldest
    // generation, for as long as the picture is in use.
    private SKPicture Vector => _vector ??= Read();

    private SKPicture Read()
    {
        _readerPrepared?.Wait();
        SKSvg svg;
        try
        {
            svg = SKSvg.CreateFromSvg(_svg!);
        }
        catch (Exception error) when (error is XmlException or ArgumentException)
        {
            throw Unreadable(error);
        }
        using (svg)
        {
            if (svg.Picture is not { CullRect: { Width: > 0, Height: > 0 } } picture)
                throw Unreadable();
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
            return recorder.EndRecording();
        }
    }

    private SKImage PaintVector(int width, int height) =>
        RasterCache.Paint(
            width,
            height,
            canvas =>
            {
                canvas.Scale(width / Size.X, height / Size.Y);
                canvas.DrawPicture(Vector);
            }
        );

    private FormatException Unreadable(Exception? cause = null) =>
        new($"The picture '{Name}' cannot be read. {cause?.Message}".TrimEnd(), cause);
}
