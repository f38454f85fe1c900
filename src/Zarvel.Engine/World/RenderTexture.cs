using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>A texture that a camera draws into.</summary>
public sealed class RenderTexture : Texture
{
    private ModelPicture? _picture;

    public RenderTexture(int width, int height) => Size = new Vector2(width, height);

    /// <summary>What was drawn last; null before the first drawing and after <see cref="Release"/>.</summary>
    public SKImage? Image { get; private set; }

    internal ModelPicture Picture => _picture ??= new ModelPicture(Width, Height);

    public override SKImage? Rasterise(int width, int height) => Image;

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
