namespace Zarvel.Engine;

/// <summary>
/// Gives an object a rectangle, placed by anchors in its parent's rectangle. The object's own position is the pivot,
/// so moving the object and setting <see cref="AnchoredPosition"/> are two views of the same thing.
/// </summary>
public sealed partial class UiRect : Component
{
    [Stored]
    private Vector2 _anchorMin = new(0.5f);

    [Stored]
    private Vector2 _anchorMax = new(0.5f);

    [Stored]
    private Vector2 _pivot = new(0.5f);

    [Stored]
    private Vector2 _sizeDelta = new(100);

    // Kept beside the object's position so that a value that was set reads back exactly.
    [Stored]
    private Vector2 _anchored;

    // What the anchors come to in the parent: the point that the pivot is measured from, and the size they span.
    [Stored]
    private Vector2 _origin;

    [Stored]
    private Vector2 _span;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    /// <summary>The upper right anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    /// <summary>The point that the rectangle is placed, turned and scaled by, as a share of its size.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(ref _pivot, value);
    }

    /// <summary>The size beyond what the anchors span: simply the size, when they are together.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Reshape(ref _sizeDelta, value);
    }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            var local = Owner.LocalPosition.XY();
            return local == _origin + _anchored ? _anchored : local - _origin;
        }
        set
        {
            _anchored = value;
            var local = new Vector3(_origin + value, Owner.LocalPosition.Z);
            if (local != Owner.LocalPosition)
                Owner.LocalPosition = local;
        }
    }

    /// <summary>The lower left corner's distance from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's distance from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The real size, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => _span + _sizeDelta;
        set => SizeDelta = value - _span;
    }

    public float Width
    {
        get => Size.X;
        set => SetSize(UiAxis.Horizontal, value);
    }

    public float Height
    {
        get => Size.Y;
        set => SetSize(UiAxis.Vertical, value);
    }

    /// <summary>The rectangle in the object's own space, where the pivot is the origin.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            return new Rect(-size.X * _pivot.X, -size.Y * _pivot.Y, size.X, size.Y);
        }
    }

    public void SetSize(UiAxis axis, float size) =>
        SizeDelta = _sizeDelta.WithElement((int)axis, size - _span[(int)axis]);

    /// <summary>Puts both anchors and the pivot on one spot of the parent, and sets position and size from there.</summary>
    public UiRect Place(Alignment at, Vector2 position, Vector2 size)
    {
        AnchorMin = AnchorMax = Pivot = at.ToAnchor();
        SizeDelta = size;
        AnchoredPosition = position;
        return this;
    }

    /// <summary>Makes the rectangle fill its parent's, but for a margin.</summary>
    public UiRect Stretch(Insets margin = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
        return this;
    }

    /// <summary>Moves the rectangle with its anchors after the parent, or the parent's rectangle, has changed.</summary>
    internal void FollowAnchors()
    {
        var anchored = AnchoredPosition;
        bool resized = MeasureAnchors();
        AnchoredPosition = anchored;
        if (resized)
            MoveChildren();
    }

    /// <summary>Starts a new rectangle at the anchors, or as far from them as its object had been moved.</summary>
    internal void Attach()
    {
        FollowAnchors();
        MoveChildren();
    }

    /// <summary>Takes the anchors' new place without moving the rectangle or changing its size.</summary>
    internal void StayInPlace()
    {
        var size = Size;
        MeasureAnchors();
        _sizeDelta = size - _span;
        MoveChildren();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    private void Reshape(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        FollowAnchors();
        MoveChildren();
    }

    private bool MeasureAnchors()
    {
        var parent = Owner.Parent?.Get<UiRect>()?.Bounds ?? default;
        var before = _span;
        _span = parent.Size * (_anchorMax - _anchorMin);
        _origin = parent.Min + parent.Size * _anchorMin + _span * _pivot;
        return _span != before;
    }

    private void MoveChildren()
    {
        var children = Owner.Children;
        for (int i = 0; i < children.Count; i++)
            children[i].Get<UiRect>()?.FollowAnchors();
    }
}
