namespace Zarvel.Engine;

/// <summary>
/// Keeps the pixels of every picture that an asset uses for as long as the asset is in use. A picture that no hold
/// keeps any more frees its rasters, its decoded bitmap and its parsed vector art; should it be drawn again, it makes
/// them anew. A picture that was never held keeps its pixels, as before.
/// </summary>
public sealed class PictureHold : IDisposable
{
    private IHeldPicture[] _pictures;

    private PictureHold(IHeldPicture[] pictures) => _pictures = pictures;

    /// <summary>Holds the pictures of an asset: its own, and those of the assets it refers to.</summary>
    public static PictureHold Of(EngineObject asset)
    {
        var pictures = StoredGraph.Find<IHeldPicture>(asset).ToArray();
        foreach (var picture in pictures)
            picture.Holds++;
        return new PictureHold(pictures);
    }

    /// <summary>Lets go, once; the pictures that nothing else holds free their pixels.</summary>
    public void Dispose()
    {
        foreach (var picture in _pictures)
            if (--picture.Holds == 0)
                picture.FreePixels();
        _pictures = [];
    }
}
