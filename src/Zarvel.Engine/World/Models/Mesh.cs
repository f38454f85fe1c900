namespace Zarvel.Engine;

/// <summary>A model's triangles, anticlockwise from outside, with a <see cref="Part"/> for each of its solids.</summary>
internal sealed record Mesh(
    Vector3[] Points,
    Vector3[] Normals,
    int[] Indices,
    Mesh.Part[] Parts,
    Vector3 Min,
    Vector3 Max
)
{
    /// <summary>A solid's run of points and of indices. Its indices count from its first point.</summary>
    public readonly record struct Part(
        int FirstPoint,
        int PointCount,
        int FirstIndex,
        int IndexCount,
        Vector3 Centre,
        Vector3 Extent
    );
}
