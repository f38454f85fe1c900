namespace Zarvel.Engine;

/// <summary>
/// Leaves out of a mesh the faces that lie wholly inside another of its solids on the same joint. The two move as one,
/// so nothing ever sees those faces, yet each would be set up and tested against the depth of every pixel it covers.
/// </summary>
internal static class HiddenFaces
{
    // A face this close to another solid's surface stays, so that where two solids touch the depth test decides as before.
    private const float Margin = 1e-3f;

    // Far closer than the margin, so that merging two planes moves neither by anything that matters.
    private const float SamePlane = 1e-5f;

    /// <summary>The mesh without its hidden faces, and without the corners that only they used.</summary>
    public static Mesh Drop(Mesh mesh, List<Shape> shapes)
    {
        var parts = mesh.Parts;
        var hidden = new bool[mesh.Indices.Length / 3];
        var surfaces = new Plane[parts.Length][];
        bool found = false;
        for (int inner = 0; inner < parts.Length; inner++)
        for (int outer = 0; outer < parts.Length; outer++)
            if (outer != inner && shapes[outer].Joint == shapes[inner].Joint && Overlap(parts[inner], parts[outer]))
                found |= Hide(
                    mesh,
                    parts[inner],
                    parts[outer],
                    surfaces[outer] ??= Surfaces(mesh, parts[outer]),
                    hidden
                );
        return found ? Without(mesh, hidden) : mesh;
    }

    /// <summary>Marks the faces of one solid whose corners are all inside another, which is convex as every solid is.</summary>
    private static bool Hide(Mesh mesh, in Mesh.Part inner, in Mesh.Part outer, Plane[] surfaces, bool[] hidden)
    {
        Span<bool> inside = inner.PointCount <= 1024 ? stackalloc bool[inner.PointCount] : new bool[inner.PointCount];
        for (int i = 0; i < inside.Length; i++)
            inside[i] = Within(mesh.Points[inner.FirstPoint + i], outer, surfaces);
        bool found = false;
        for (int i = 0; i < inner.IndexCount; i += 3)
        {
            int index = inner.FirstIndex + i;
            if (inside[mesh.Indices[index]] && inside[mesh.Indices[index + 1]] && inside[mesh.Indices[index + 2]])
                found = hidden[index / 3] = true;
        }
        return found;
    }

    private static bool Within(Vector3 point, in Mesh.Part solid, Plane[] surfaces)
    {
        if (Vector3.GreaterThanAny(Vector3.Abs(point - solid.Centre), solid.Extent))
            return false;
        foreach (var surface in surfaces)
            if (Plane.DotCoordinate(surface, point) > -Margin)
                return false;
        return true;
    }

    /// <summary>The planes of a solid's faces, facing outwards.</summary>
    private static Plane[] Surfaces(Mesh mesh, in Mesh.Part solid)
    {
        var surfaces = new List<Plane>(solid.IndexCount / 6);
        for (int i = 0; i < solid.IndexCount; i += 3)
        {
            var corners = mesh.Indices.AsSpan(solid.FirstIndex + i, 3);
            var surface = Plane.CreateFromVertices(
                mesh.Points[solid.FirstPoint + corners[0]],
                mesh.Points[solid.FirstPoint + corners[1]],
                mesh.Points[solid.FirstPoint + corners[2]]
            );
            // The halves of a quad and the fan of a lid come one after another, in one plane.
            if (surfaces.Count == 0 || !Same(surfaces[^1], surface))
                surfaces.Add(surface);
        }
        return [.. surfaces];
    }

    private static bool Same(Plane a, Plane b) =>
        Vector3.DistanceSquared(a.Normal, b.Normal) < SamePlane * SamePlane && MathF.Abs(a.D - b.D) < SamePlane;

    private static bool Overlap(in Mesh.Part a, in Mesh.Part b) =>
        !Vector3.GreaterThanAny(Vector3.Abs(a.Centre - b.Centre), a.Extent + b.Extent);

    private static Mesh Without(Mesh mesh, bool[] hidden)
    {
        var points = new List<Vector3>(mesh.Points.Length);
        var normals = new List<Vector3>(mesh.Points.Length);
        var indices = new List<int>(mesh.Indices.Length);
        var parts = new Mesh.Part[mesh.Parts.Length];
        for (int p = 0; p < parts.Length; p++)
        {
            var part = mesh.Parts[p];
            var (firstPoint, firstIndex) = (points.Count, indices.Count);
            var kept = new int[part.PointCount];
            Array.Fill(kept, -1);
            for (int i = part.FirstIndex; i < part.FirstIndex + part.IndexCount; i++)
            {
                if (hidden[i / 3])
                    continue;
                ref int corner = ref kept[mesh.Indices[i]];
                if (corner < 0)
                {
                    corner = points.Count - firstPoint;
                    points.Add(mesh.Points[part.FirstPoint + mesh.Indices[i]]);
                    normals.Add(mesh.Normals[part.FirstPoint + mesh.Indices[i]]);
                }
                indices.Add(corner);
            }
            parts[p] = part with
            {
                FirstPoint = firstPoint,
                PointCount = points.Count - firstPoint,
                FirstIndex = firstIndex,
                IndexCount = indices.Count - firstIndex,
            };
        }
        return mesh with { Points = [.. points], Normals = [.. normals], Indices = [.. indices], Parts = parts };
    }
}
