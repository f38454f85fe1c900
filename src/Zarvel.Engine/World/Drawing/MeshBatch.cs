using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Zarvel.Engine;

/// <summary>
/// Gathers posed, lit and culled triangles from many models into one list. The view never turns, so this is cheap, and
/// it leaves a software OpenGL, which is slow at vertices and at draw calls, little more than the filling to do.
/// </summary>
public sealed class MeshBatch
{
    private const int BlobSides = 8;
    private const float BlobCorner = 0.26f;

    private static readonly Vector4 BlobColor = new(0.08f, 0.09f, 0.2f, 0.26f);

    // Brings a blob in front of rugs and kerbs without moving it on screen.
    private static readonly Vector3 BlobLift = new(0, 0, 0.12f);
    private static readonly Vector3 Upwards = Ground.ToView.Y.AsVector3();

    private Vertex[] _vertices = new Vertex[1024];
    private int[] _indices = new int[4096];
    private Vector3[] _placed = new Vector3[256];
    private int[] _slots = new int[256];
    private int _vertexCount;
    private int _indexCount;

    /// <summary>A corner in view space, with its colour (RGBA bytes) in full sun and in shadow.</summary>
    public record struct Vertex(Vector3 Position, uint Lit, uint Shaded);

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);

    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, _indexCount);

    public void Clear() => _vertexCount = _indexCount = 0;

    /// <summary>Adds the faces that look at the viewer, of the solids that touch an area of the plane.</summary>
    public void Add(in PlacedModel placed, MeshDetail detail, in Area area, in Sunlight sun) =>
        Add(placed, placed.ToView, detail, area, sun);

    /// <summary>
    /// Adds the faces that look away from the sun, uncoloured and in the coordinates of <see cref="Sunlight.ToShadow"/>.
    /// With only these in a shadow map, a sunlit face never shadows itself.
    /// </summary>
    public void AddShadow(in PlacedModel placed, MeshDetail detail, in Area area) =>
        Add(placed, placed.ToView * Sunlight.ToShadow, detail, area, null);

    /// <summary>Adds the soft dark patch on the ground under something that travels.</summary>
    public void AddBlob(in PlacedModel placed)
    {
        Reserve(ref _vertices, _vertexCount + 2 * BlobSides);
        Reserve(ref _indices, _indexCount + 9 * BlobSides);
        var flat = new Vector3(1, 0, 1);
        var centre = (placed.Model.Min + placed.Model.Max) / 2 * flat;
        var half = (placed.Model.Max - placed.Model.Min) / 2 * flat;
        uint dark = Pack(BlobColor.AsVector3(), BlobColor.W * placed.Finish.Tint.W);
        uint clear = Pack(BlobColor.AsVector3(), 0);
        int first = _vertexCount;
        for (int i = 0; i < BlobSides; i++)
        {
            var way = new Vector3(float.SinPi((2f * i + 1) / BlobSides), 0, float.CosPi((2f * i + 1) / BlobSides));
            var core = centre + Vector3.CopySign(Vector3.Max(half - new Vector3(BlobCorner), Vector3.Zero), way);
            float radius = MathF.Min(BlobCorner, MathF.Max(half.X, half.Z));
            _vertices[_vertexCount++] = new(
                Vector3.Transform(core + way * radius * 0.8f, placed.ToView) + BlobLift,
                dark,
                dark
            );
            _vertices[_vertexCount++] = new(
                Vector3.Transform(core + way * radius * 1.6f, placed.ToView) + BlobLift,
                clear,
                clear
            );
            int inner = first + 2 * i;
            int next = first + 2 * ((i + 1) % BlobSides);
            ReadOnlySpan<int> triangles = [first, inner, next, inner, inner + 1, next + 1, inner, next + 1, next];
            triangles.CopyTo(_indices.AsSpan(_indexCount));
            _indexCount += triangles.Length;
        }
    }

    private void Add(in PlacedModel placed, in Matrix4x4 root, MeshDetail detail, in Area area, Sunlight? sun)
    {
        var model = placed.Model;
        var mesh = model.MeshAt(detail);
        Span<Matrix4x4> joints = stackalloc Matrix4x4[model.Joints.Count];
        model.Bend(placed.Pose, joints);
        foreach (ref var joint in joints)
            joint *= root;

        var shapes = CollectionsMarshal.AsSpan(model.Shapes);
        for (int i = 0; i < shapes.Length; i++)
        {
            ref readonly var shape = ref shapes[i];
            ref readonly var part = ref mesh.Parts[i];
            var matrix = shape.Joint < 0 ? root : joints[shape.Joint];
            if (!Area.Around(part.Centre, part.Extent, matrix).Overlaps(area))
                continue;
            AddFaces(mesh, part, matrix, front: sun != null);
            if (sun is { } light)
                Shade(mesh, part, matrix, shape, placed.Finish, light);
        }
    }

    private void AddFaces(Mesh mesh, in Mesh.Part part, in Matrix4x4 matrix, bool front)
    {
        Reserve(ref _placed, part.PointCount);
        Reserve(ref _slots, part.PointCount);
        Reserve(ref _vertices, _vertexCount + part.PointCount);
        Reserve(ref _indices, _indexCount + part.IndexCount);
        var points = mesh.Points.AsSpan(part.FirstPoint, part.PointCount);
        for (int i = 0; i < points.Length; i++)
        {
            _placed[i] = Vector3.Transform(points[i], matrix);
            _slots[i] = -1;
        }

        // A mirrored model winds the other way round.
        bool mirrored =
            Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3()) < 0;
        float facing = mirrored == front ? -1 : 1;
        var indices = mesh.Indices.AsSpan(part.FirstIndex, part.IndexCount);
        for (int i = 0; i < indices.Length; i += 3)
        {
            var corner = _placed[indices[i]];
            var u = _placed[indices[i + 1]] - corner;
            var v = _placed[indices[i + 2]] - corner;
            if ((u.X * v.Y - u.Y * v.X) * facing <= 0)
                continue;
            foreach (int point in indices.Slice(i, 3))
            {
                if (_slots[point] < 0)
                    _vertices[_slots[point] = _vertexCount++].Position = _placed[point];
                _indices[_indexCount++] = _slots[point];
            }
        }
    }

    /// <summary>Colours the corners that <see cref="AddFaces"/> has just kept.</summary>
    private void Shade(
        Mesh mesh,
        in Mesh.Part part,
        in Matrix4x4 matrix,
        in Shape shape,
        in Finish finish,
        in Sunlight sun
    )
    {
        var color = shape.Color.ToVector().AsVector3();
        color = Vector3.Lerp(color, new Vector3(Vector3.Dot(color, Finish.Luminance)), finish.Grey);
        var tinted = color * finish.Tint.AsVector3();
        for (int i = 0; i < part.PointCount; i++)
        {
            if (_slots[i] < 0)
                continue;
            ref var vertex = ref _vertices[_slots[i]];
            if (shape.Glows)
            {
                vertex.Lit = vertex.Shaded = Pack(color + finish.Glow, finish.Tint.W);
                continue;
            }
            var normal = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[part.FirstPoint + i], matrix));
            var sky = Vector3.Lerp(
                Sunlight.AmbientBelow,
                Sunlight.AmbientAbove,
                Vector3.Dot(normal, Upwards) / 2 + 0.5f
            );
            var direct = tinted * sun.Color * MathF.Max(0, Vector3.Dot(normal, Sunlight.Direction));
            var lit = tinted * sky + direct + finish.Glow;
            vertex.Lit = Pack(lit, finish.Tint.W);
            vertex.Shaded = Pack(lit - direct * sun.ShadowStrength, finish.Tint.W);
        }
    }

    private static uint Pack(Vector3 color, float alpha)
    {
        var scaled =
            Vector4.ClampNative(new Vector4(color, alpha), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var bytes = Vector128.ConvertToInt32Native(scaled.AsVector128()).AsUInt32();
        return bytes[0] | bytes[1] << 8 | bytes[2] << 16 | bytes[3] << 24;
    }

    private static void Reserve<T>(ref T[] array, int length)
    {
        if (array.Length < length)
            Array.Resize(ref array, length * 2);
    }
}
