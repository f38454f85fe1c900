namespace Zarvel.Framework;

/// <summary>Shows a sprite loaded by path, and releases it when it is replaced or the component is destroyed.</summary>
public sealed class DynamicImage : Image
{
    private PictureLoader<Sprite> Loader => field ??= new(this, () => Sprite, picture => Sprite = picture);

    public string? path => Loader.Path;
    public bool loadingFlag => Loader.IsLoading;

    /// <summary>The picture. Unlike the base's, setting this one releases a loaded picture first.</summary>
    public Sprite? sprite
    {
        get => Sprite;
        set => Loader.Set(value);
    }

    public void LoadTexture(string assetPath, Action<LocalCode>? callBack = null) => Loader.Load(assetPath, callBack);

    public void Release() => Loader.Release();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Release();
    }
}
