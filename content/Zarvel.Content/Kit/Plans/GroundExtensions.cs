namespace Zarvel.Content;

/// <summary>Plans are measured on the ground, (x, z) as a vector's x and y; scene objects live on the plane.</summary>
internal static class GroundExtensions
{
    public static Vector3 OnPlane(this Vector2 ground, float height = 0) => Ground.ToPlane(ground.X, ground.Y, height);

    public static Rect Moved(this Rect area, Vector2 by) => new(area.Min + by, area.Size);

    /// <summary>Adds a child that stands this far along the ground from its parent.</summary>
    public static SceneObject ChildAt(this SceneObject parent, string name, Vector2 ground = default) =>
        new(name, parent) { LocalPosition = ground.OnPlane() };

    public static SceneObject Showing(this SceneObject node, Model3D model, float elevation = 0)
    {
        node.Add(new SpriteRenderer { Model = model, Elevation = elevation });
        return node;
    }

    /// <summary>Gives an object a collider over a rectangle of ground, measured from where it stands.</summary>
    public static SceneObject Covering(this SceneObject node, Rect area, bool isTrigger = false)
    {
        node.Add(
            new PolygonCollider
            {
                Points = Ground.Outline(area.X, area.Y, area.Width, area.Height),
                IsTrigger = isTrigger,
                IsStill = true,
            }
        );
        return node;
    }

    /// <summary>A box without rounding over a rectangle of ground, between two heights.</summary>
    public static ModelBuilder Slab(this ModelBuilder m, Rect area, double bottom, double top, Color color) =>
        m.Box(area.Center.X, bottom, area.Center.Y, area.Width, top - bottom, area.Height, color, 0);

    /// <summary>A box without rounding, which is the cheapest solid to draw.</summary>
    public static ModelBuilder Block(
        this ModelBuilder m,
        double x,
        double y,
        double z,
        double width,
        double height,
        double depth,
        Color color
    ) => m.Box(x, y, z, width, height, depth, color, 0);
}
