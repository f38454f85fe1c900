using System.Drawing;
using SkiaSharp;

namespace Zarvel.Desktop;

/// <summary>
/// Draws whatever engine is running, usually a <see cref="HeadlessHost"/>, just as the window would, but out of sight.
/// </summary>
public sealed class Photographer : IDisposable
{
    private readonly GlWindow _window = GlWindow.Open();
    private readonly FrameRenderer _renderer;
    private readonly Size _size;

    public Photographer(int width = 720, int height = 1280, DrawQuality quality = DrawQuality.Photograph)
    {
        _size = new Size(width, height);
        _renderer = new FrameRenderer(_window, quality);
    }

    /// <summary>Draws the present frame and waits until it is done, so that it can be timed.</summary>
    public void Draw()
    {
        _renderer.Draw(_size);
        _window.Gl.Finish();
    }

    /// <summary>The bytes of the textures kept for the frames drawn so far.</summary>
    public long TextureBytes => _renderer.TextureBytes;

    /// <summary>Draws the present frame and hands it over.</summary>
    public SKBitmap Capture()
    {
        _renderer.Draw(_size);
        return _renderer.Read();
    }

    /// <summary>Draws the present frame into a PNG file, making its folder if need be.</summary>
    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var picture = Capture();
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }
}
