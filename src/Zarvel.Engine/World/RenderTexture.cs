using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>A texture that a camera draws into.</summary>
public sealed class RenderTexture(int width, int height) : Asset
{
    private ModelPicture? _picture;

    public int Width => width;

    public int Height => height;

    /// <summary>What was drawn last; null before the first drawing and after <see cref="Release"/>.</summary>
    public SKImage? Image { get; private set; }

    internal ModelPicture Picture => _picture ??= new ModelPicture(width, height);

    /// <summary>Frees the pixels.</summary>
    public void Release()
    {
        Show(null);
        _picture = null;
    }

    internal void Show(SKImage? image)
    {
        Image?.Dispose();
        Image = image;
    }
}
