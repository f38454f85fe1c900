namespace Zarvel.Desktop;

/// <summary>How much a frame may cost.</summary>
public enum DrawQuality
{
    /// <summary>
    /// For a software OpenGL: figures have no more facets than their size on screen needs, edges are rough during a
    /// zoom, and what moves is not multisampled but has its edges smoothed afterwards.
    /// </summary>
    Fast,

    /// <summary>For a graphics card: multisampled throughout.</summary>
    Fine,

    /// <summary>As <see cref="Fine"/>, with no regard for the frames before and after.</summary>
    Photograph,
}
