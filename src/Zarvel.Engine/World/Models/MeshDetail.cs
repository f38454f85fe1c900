namespace Zarvel.Engine;

/// <summary>
/// How finely curves are meshed: a step on a ladder from coarse to fine, each about a fifth finer than the one before,
/// and a last, far finer one for close-ups.
/// A step is smooth up to so many pixels a unit, where its flat facets lie at most half a pixel from the true curve.
/// </summary>
public readonly record struct MeshDetail
{
    private const float MostGapPixels = 0.5f;

    // How far a flat facet may lie from the true curve, from coarse to fine. The pixels a unit at which it is smooth:
    // 29, 35, 42, 50, 60, 72, 86, 104, 125, 152, 179, 217, and 500 for close-ups.
    private static readonly float[] Tolerances =
    [
        0.0173f,
        0.0144f,
        0.012f,
        0.01f,
        0.0083f,
        0.0069f,
        0.0058f,
        0.0048f,
        0.004f,
        0.0033f,
        0.0028f,
        0.0023f,
        0.001f,
    ];

    internal MeshDetail(int step) => Step = step;

    /// <summary>Smooth at about 40 pixels a unit.</summary>
    public static MeshDetail Low { get; } = new(2);

    /// <summary>Smooth at about 120 pixels a unit.</summary>
    public static MeshDetail Medium { get; } = new(8);

    /// <summary>Smooth in close-ups.</summary>
    public static MeshDetail High { get; } = new(Tolerances.Length - 1);

    /// <summary>The number of steps, from 0 for the coarsest.</summary>
    internal static int Count => Tolerances.Length;

    internal int Step { get; }

    /// <summary>How far, in units, a flat facet may lie from the true curve.</summary>
    internal float Tolerance => Tolerances[Step];

    /// <summary>
    /// The coarsest detail whose facets lie at most half a pixel from the curve when a unit is that many pixels long, or
    /// the finest there is.
    /// </summary>
    public static MeshDetail SmoothAt(float pixelsPerUnit)
    {
        int step = 0;
        while (step < Tolerances.Length - 1 && Tolerances[step] * pixelsPerUnit > MostGapPixels)
            step++;
        return new(step);
    }
}
