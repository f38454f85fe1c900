namespace Zarvel.Content;

/// <summary>
/// Stacks solids into a model. A solid is given by the middle of its foot (x, y, z) and its size, so that things are
/// easy to put on top of each other; only balls are given by their centre.
/// <code>
/// m.Box(0, 0.5, 0, 1.15, 0.05, 0.6, Paint.Oak);
/// m.At(0.3, 0.55, 0, () => m.Cylinder(0, 0, 0, 0.05, 0.1, Paint.Red), turn: 90);
/// </code>
/// </summary>
internal sealed class ModelBuilder
{
    /// <summary>Left and right, for things that come in pairs.</summary>
    public static readonly int[] Sides = [-1, 1];

    private readonly Model3D _model = new();
    private (Vector3 Origin, Quaternion Rotation, float Scale) _frame = (Vector3.Zero, Quaternion.Identity, 1);
    private int _joint = -1;

    public static Model3D Build(Action<ModelBuilder> recipe, bool travels = false)
    {
        var builder = new ModelBuilder();
        recipe(builder);
        builder._model.Travels = travels;
        return builder._model;
    }

    public ModelBuilder Box(
        double x,
        double y,
        double z,
        double width,
        double height,
        double depth,
        Color color,
        double round = 0.02
    ) => Add(Shape.Box(V(x, y + height / 2, z), V(width, height, depth), color, (float)round));

    public ModelBuilder Cylinder(
        double x,
        double y,
        double z,
        double radius,
        double height,
        Color color,
        double round = 0
    ) => Add(Shape.Cylinder(V(x, y + height / 2, z), (float)radius, (float)height, color, (float)round));

    /// <summary>A cone whose top is <paramref name="tip"/> times as wide as its foot.</summary>
    public ModelBuilder Cone(double x, double y, double z, double radius, double height, Color color, double tip = 0) =>
        Add(Shape.Cone(V(x, y + height / 2, z), (float)radius, (float)height, color, (float)tip));

    public ModelBuilder Ball(double x, double y, double z, double radius, Color color) =>
        Add(Shape.Ball(V(x, y, z), (float)radius, color));

    /// <summary>A ball with a width, height and depth of its own.</summary>
    public ModelBuilder Oval(double x, double y, double z, double width, double height, double depth, Color color) =>
        Add(Shape.Ball(V(x, y, z), 1, color) with { Size = V(width, height, depth) });

    /// <summary>A cylinder between two points: a leg, a rail, or when short and wide, a wheel or a dial.</summary>
    public ModelBuilder Rod(
        (double X, double Y, double Z) from,
        (double X, double Y, double Z) to,
        double radius,
        Color color
    )
    {
        var (start, end) = (V(from.X, from.Y, from.Z), V(to.X, to.Y, to.Z));
        var along = end - start;
        var tilt = V(MathF.Acos(along.Y / along.Length()), MathF.Atan2(along.X, along.Z), 0);
        var rod = Shape.Cylinder((start + end) / 2, (float)radius, along.Length(), color);
        return Add(rod with { Euler = Vector3.RadiansToDegrees(tilt) });
    }

    /// <summary>Turns the last solid around its centre, in degrees.</summary>
    public ModelBuilder Turned(double x = 0, double y = 0, double z = 0) =>
        ChangeLast(shape => shape with { Euler = EulerOf(_frame.Rotation * V(x, y, z).ToRotation()) });

    /// <summary>Makes the last solid shine, as a lamp or a screen does.</summary>
    public ModelBuilder Glowing() => ChangeLast(shape => shape with { Glows = true });

    /// <summary>Builds a part around an origin of its own. A turn of 90 degrees takes the part's +z to +x; a tilt dips its front.</summary>
    public ModelBuilder At(
        double x,
        double y,
        double z,
        Action part,
        double turn = 0,
        double scale = 1,
        double tilt = 0
    )
    {
        var outer = _frame;
        _frame = (Placed(V(x, y, z)), outer.Rotation * V(tilt, turn, 0).ToRotation(), outer.Scale * (float)scale);
        part();
        _frame = outer;
        return this;
    }

    /// <summary>Puts in the solids of a finished model, without its joints.</summary>
    public ModelBuilder Include(Model3D model)
    {
        foreach (var shape in model.Shapes)
            Add(shape);
        return this;
    }

    /// <summary>Builds a part that clips can turn around a pivot. Joints nest.</summary>
    public ModelBuilder Joint(string name, double x, double y, double z, Action part)
    {
        var parent = _joint;
        _joint = _model.Joints.Count;
        _model.Joints.Add(new Joint(name, Placed(V(x, y, z)), parent));
        part();
        _joint = parent;
        return this;
    }

    private static Vector3 V(double x, double y, double z) => new((float)x, (float)y, (float)z);

    // Straight up or down the usual angles are ambiguous, so the whole turn about the vertical goes into y.
    private static Vector3 EulerOf(Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        if (MathF.Abs(forward.Y) < 0.9999f)
            return rotation.ToEuler();
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        return new Vector3(forward.Y > 0 ? -90 : 90, float.RadiansToDegrees(MathF.Atan2(-right.Z, right.X)), 0);
    }

    private Vector3 Placed(Vector3 point) => _frame.Origin + Vector3.Transform(point * _frame.Scale, _frame.Rotation);

    private ModelBuilder Add(Shape shape)
    {
        _model.Shapes.Add(
            shape with
            {
                Position = Placed(shape.Position),
                Size = shape.Size * _frame.Scale,
                Rounding = shape.Rounding * _frame.Scale,
                Euler = _frame.Rotation.IsIdentity ? shape.Euler : EulerOf(_frame.Rotation * shape.Euler.ToRotation()),
                Joint = _joint,
            }
        );
        return this;
    }

    private ModelBuilder ChangeLast(Func<Shape, Shape> change)
    {
        _model.Shapes[^1] = change(_model.Shapes[^1]);
        return this;
    }
}
