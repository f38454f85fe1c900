namespace Zarvel.Engine;

/// <summary>
/// Moves a content rectangle behind a viewport by drag and wheel, with inertia and elastic edges. Cutting the content
/// off is left to a <see cref="Clipper"/>, and catching the pointer between items to a graphic, on the viewport.
/// </summary>
public partial class ScrollArea : Component
{
    [Stored]
    private UiRect? _viewport;

    [Stored]
    public UiRect Content { get; set; } = null!;

    /// <summary>The area's own rectangle, unless another is set.</summary>
    public UiRect Viewport
    {
        get => _viewport ?? Owner.Rect;
        set => _viewport = value;
    }

    [Stored]
    public bool Horizontal { get; set; }

    /// <summary>Only code moves it; drags and the wheel go to whatever is round it.</summary>
    [Stored]
    public bool IgnoresPointer { get; set; }

    [Stored]
    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content can be pulled beyond its ends, to spring back.</summary>
    [Stored]
    public bool Elastic { get; set; } = true;

    /// <summary>Roughly the seconds that springing back takes.</summary>
    [Stored]
    public float Elasticity { get; set; } = 0.1f;

    [Stored]
    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that flung content still has after a second.</summary>
    [Stored]
    public float Deceleration { get; set; } = 0.135f;

    /// <summary>How far a notch of the wheel moves the content.</summary>
    [Stored]
    public float WheelStep { get; set; } = 90;

    public Vector2 Velocity { get; set; }

    /// <summary>Raised with the content's new anchored position.</summary>
    public event Action<Vector2>? Moved;

    /// <summary>How far it is scrolled: 0 shows the left or bottom end of the content, 1 the right or top end.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (min, max) = Range();
            var share = (max - Content.AnchoredPosition) / (max - min);
            return new Vector2(max.X > min.X ? share.X : 0, max.Y > min.Y ? share.Y : 1);
        }
        set
        {
            var (min, max) = Range();
            StopMovement();
            MoveContent(max - (max - min) * value);
        }
    }

    public float HorizontalPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>Every move goes through here. An axis that does not scroll is left as it is.</summary>
    public virtual void MoveContent(Vector2 position)
    {
        var current = Content.AnchoredPosition;
        position = new Vector2(Horizontal ? position.X : current.X, Vertical ? position.Y : current.Y);
        if (position == current)
            return;
        Content.AnchoredPosition = position;
        Moved?.Invoke(position);
    }

    /// <summary>The anchored positions between which the content covers the viewport. Short content rests by its pivot.</summary>
    private (Vector2 Min, Vector2 Max) Range()
    {
        var view = Viewport.Bounds;
        var content = Content.Bounds;
        var toView = Matrix3x2.Identity;
        // Local placements only: they hold while the whole panel is scaled to nothing.
        for (var obj = Content.Owner; obj is not null && obj != Viewport.Owner; obj = obj.Parent)
            toView *= Matrix3x2.CreateScale(obj.LocalScale.XY()) * Matrix3x2.CreateTranslation(obj.LocalPosition.XY());
        content = Flat.Enclose(content, toView);

        var lacking = Vector2.Max(Vector2.Zero, view.Size - content.Size);
        var max = Content.AnchoredPosition + view.Min - (content.Min - lacking * Content.Pivot);
        return (max - Vector2.Max(Vector2.Zero, content.Size - view.Size), max);
    }

    private Vector2 WithinRange(Vector2 position)
    {
        var (min, max) = Range();
        return Vector2.Clamp(position, min, max);
    }
}
