/*
 * Meshes a model in one pass over its shapes. Each solid is built upright around the origin, then
 * turned, moved into place and recorded as one part. Everything but a sharp box is first described
 * as rings from bottom to top, which become points and are then joined by a skin and two lids. The
 * point, normal and index lists grow across the whole model, while the rings and the start offset
 * belong to the solid in hand and must be reset before its points are added.
 */
namespace Zarvel.Engine;

/// <summary>Turns a model's solids into triangles, spending them only where a curve is large enough to be seen.</summary>
internal sealed class Mesher(float tolerance)
{
    private readonly List<Vector3> _points = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<int> _indices = [];
    private readonly List<Mesh.Part> _parts = [];
    private readonly List<Ring> _rings = [];
    /// <summary>
    /// Where the current solid starts in _points. AddPoint subtracts it and AddTriangle adds it
    /// back, so stored indices count from the solid's own first point.
    /// </summary>
    private int _first;

    /// <summary>A level of a solid that is swept round its upright axis.</summary>
    /// <param name="Inset">For a box, the radius of its corners; otherwise the share of the solid's full width.</param>
    /// <param name="Normal">Outwards and upwards.</param>
    private readonly record struct Ring(float Inset, float Y, Vector2 Normal);

    public static Mesh Build(Model3D model, MeshDetail detail)
    {
        var mesher = new Mesher(detail.Tolerance);
        foreach (var shape in model.Shapes)
            mesher.Add(shape);
        var mesh = mesher.Finish();
        // What travels casts no shadow. A caster's inner faces darken its outer ones where they turn from the sun.
        return model.Travels ? HiddenFaces.Drop(mesh, model.Shapes) : mesh;
    }

    private Mesh Finish()
    {
        var (min, max) = Span(0);
        return new Mesh([.. _points], [.. _normals], [.. _indices], [.. _parts], min, max);
    }

    private (Vector3 Min, Vector3 Max) Span(int first)
    {
        // With no points the box is of zero size at the origin.
        var min = first < _points.Count ? _points[first] : Vector3.Zero;
        var max = min;
        for (int i = first; i < _points.Count; i++)
            (min, max) = (Vector3.Min(min, _points[i]), Vector3.Max(max, _points[i]));
        return (min, max);
    }

    private void Add(Shape shape)
    {
        _first = _points.Count;
        _rings.Clear();
        int firstIndex = _indices.Count;
        // A negative size counts as positive. A flat solid keeps a little thickness because Sweep
        // and AddBall divide by these half extents, and 0 / 0 would make the normals NaN.
        var half = Vector3.Max(Vector3.Abs(shape.Size) / 2, new Vector3(1e-4f));
        // A larger radius would turn the core of a rounded box inside out.
        float rounding = MathF.Min(shape.Rounding, MathF.Min(half.Y, MathF.Min(half.X, half.Z)));
        // A sharp edge stands 0.41 radii outside the rounded one, which at 2.6 tolerances is about
        // 1.08 tolerances, so smaller roundings are not worth their triangles.
        if (rounding < tolerance * 2.6f)
            rounding = 0;

        if (shape.Kind == ShapeKind.Box && rounding > 0)
            AddRoundedBox(half, rounding);
        else if (shape.Kind == ShapeKind.Box)
            AddSharpBox(half);
        else if (shape.Kind == ShapeKind.Ball)
            AddBall(half);
        else if (shape.Kind == ShapeKind.Cylinder && rounding > 0)
            AddRoundedCylinder(half, rounding);
        else
            AddCone(half, shape.Kind == ShapeKind.Cone ? shape.Tip : 1);

        var rotation = Shape.Rotation(shape.Euler);
        for (int i = _first; i < _points.Count; i++)
        {
            _points[i] = Vector3.TransformNormal(_points[i], rotation) + shape.Position;
            _normals[i] = Vector3.TransformNormal(_normals[i], rotation);
        }
        // Measured after the turn, so that the box fits the solid as it is placed.
        var (min, max) = Span(_first);
        // Added even if no triangle was kept, since HiddenFaces finds a part's shape by the same
        // index.
        _parts.Add(
            new(
                _first,
                _points.Count - _first,
                firstIndex,
                _indices.Count - firstIndex,
                (min + max) / 2,
                (max - min) / 2
            )
        );
    }

    /// <summary>The number of facets for a whole circle.</summary>
    private int Sides(float radius) =>
        Math.Clamp((int)MathF.Ceiling(MathF.PI * MathF.Sqrt(radius / (2 * tolerance))), 4, 48);

    /// <summary>
    /// With radius 0.5 and tolerance 0.012, Sides takes π√(0.5 / 0.024) ≈ 14.3 up to 15, and this
    /// gives 16 / 4 = 4 steps.
    /// </summary>
    private int QuarterSteps(float radius) => Math.Max(1, (Sides(radius) + 1) / 4);

    private void AddSharpBox(Vector3 half)
    {
        for (int face = 0; face < 6; face++)
        {
            Vector3 normal = default,
                u = default,
                v = default;
            // Flipping u together with the normal keeps u × v along the normal, so the opposite
            // faces also run anticlockwise from outside.
            float sign = face < 3 ? 1 : -1;
            normal[face % 3] = sign;
            u[(face + 1) % 3] = sign;
            v[(face + 2) % 3] = 1;
            int corner = AddPoint((normal - u - v) * half, normal);
            AddPoint((normal + u - v) * half, normal);
            AddPoint((normal + u + v) * half, normal);
            AddPoint((normal - u + v) * half, normal);
            AddQuad(corner, corner + 1, corner + 2, corner + 3);
        }
    }

    private void AddRoundedBox(Vector3 half, float radius)
    {
        int steps = QuarterSteps(radius);
        var core = half - new Vector3(radius);
        AddRims(steps, radius, core.Y, outwards => outwards * radius);
        foreach (var ring in _rings)
            for (int corner = 0; corner < 4; corner++)
            {
                // The quarter circles run from +z by way of +x, as Around does; the gaps between
                // them become the flat sides.
                var centre = new Vector3(corner < 2 ? core.X : -core.X, ring.Y, corner is 0 or 3 ? core.Z : -core.Z);
                for (int step = 0; step <= steps; step++)
                {
                    var way = Around((corner + (float)step / steps) / 4);
                    AddPoint(centre + way * ring.Inset, way * ring.Normal.X + Vector3.UnitY * ring.Normal.Y);
                }
            }
        JoinRings(4 * (steps + 1));
    }

    private void AddRoundedCylinder(Vector3 half, float radius)
    {
        float width = MathF.Max(half.X, half.Z);
        // The share is of the wider axis. With half extents 0.5 and 0.25 and radius 0.1 the lid's
        // share is 0.8, so the rim is 0.1 wide along one axis and 0.05 along the other.
        AddRims(QuarterSteps(radius), radius, half.Y - radius, outwards => 1 - (1 - outwards) * radius / width);
        Sweep(half);
    }

    /// <summary>Adds the rings of a rounded lower and a rounded upper edge, with a straight side between them.</summary>
    private void AddRims(int steps, float radius, float side, Func<float, float> inset)
    {
        for (int i = 0; i < 2 * (steps + 1); i++)
        {
            bool upper = i > steps;
            // The upper half repeats the middle latitude: two steps give shares 0, ¼, ½, ½, ¾, 1,
            // and the two at ½ bound the straight side.
            var normal = Latitude((upper ? i - 1f : i) / (2 * steps));
            _rings.Add(new Ring(inset(normal.X), (upper ? side : -side) + normal.Y * radius, normal));
        }
    }

    private void AddCone(Vector3 half, float tip)
    {
        // At right angles to the side, which rises by the full height while it draws in by (1 -
        // tip) of the width.
        var slope = Vector2.Normalize(new Vector2(2 * half.Y, (1 - tip) * MathF.Max(half.X, half.Z)));
        // Each rim has two rings in one place, one with the lid's normal and one with the side's,
        // to keep the crease sharp.
        _rings.Add(new Ring(1, -half.Y, -Vector2.UnitY));
        _rings.Add(new Ring(1, -half.Y, slope));
        _rings.Add(new Ring(tip, half.Y, slope));
        _rings.Add(new Ring(tip, half.Y, Vector2.UnitY));
        Sweep(half);
    }

    private void AddBall(Vector3 half)
    {
        float width = MathF.Max(half.X, half.Z);
        // An even number puts a ring on the equator, where the ball is widest.
        int steps = 2 * QuarterSteps(MathF.Max(width, half.Y));
        for (int i = 0; i <= steps; i++)
        {
            var way = Latitude((float)i / steps);
            _rings.Add(new Ring(way.X, way.Y * half.Y, Vector2.Normalize(new Vector2(way.X / width, way.Y / half.Y))));
        }
        Sweep(half);
    }

    private void Sweep(Vector3 half)
    {
        int sides = Sides(MathF.Max(half.X, half.Z));
        foreach (var ring in _rings)
            for (int side = 0; side < sides; side++)
            {
                var way = Around((float)side / sides);
                // Dividing by the half extents gives the normal of an oval, which does not point
                // straight away from the axis.
                var outwards = Vector3.Normalize(way / half);
                AddPoint(
                    way * half * ring.Inset + Vector3.UnitY * ring.Y,
                    outwards * ring.Normal.X + Vector3.UnitY * ring.Normal.Y
                );
            }
        JoinRings(sides);
    }

    /// <summary>Covers the rings, which have that many points each, with a skin and a lid at both ends.</summary>
    private void JoinRings(int size)
    {
        int top = (_rings.Count - 1) * size;
        for (int ring = 0; ring < top; ring += size)
        for (int i = 0; i < size; i++)
            AddQuad(ring + i, ring + (i + 1) % size, ring + size + (i + 1) % size, ring + size + i);
        // Fans from one point, which needs a convex outline. The lower lid runs the other way
        // round so that it faces down.
        for (int i = 1; i < size - 1; i++)
        {
            AddTriangle(0, i + 1, i);
            AddTriangle(top, top + i, top + i + 1);
        }
    }

    private static Vector3 Around(float turns) => new(float.SinPi(2 * turns), 0, float.CosPi(2 * turns));

    /// <summary>The direction (outwards, upwards) from the south pole at 0 to the north pole at 1.</summary>
    private static Vector2 Latitude(float share) => new(float.SinPi(share), -float.CosPi(share));

    private int AddPoint(Vector3 point, Vector3 normal)
    {
        _points.Add(point);
        _normals.Add(normal);
        return _points.Count - 1 - _first;
    }

    private void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    private void AddTriangle(int a, int b, int c)
    {
        // Poles, tips and creases are rings of coinciding points; their triangles have no area.
        var corner = _points[_first + a];
        // A face without area has no normal, and HiddenFaces works out planes from the faces kept
        // here.
        if (Vector3.Cross(_points[_first + b] - corner, _points[_first + c] - corner).LengthSquared() > 1e-15f)
            _indices.AddRange(a, b, c);
    }
}
