namespace Zarvel.Content;

// A node fills its parent until it is given a size, which centres it. Margins count inward from the parent's edges: one
// pins a sized node to that edge, and two opposite ones stretch it between them. The order of the calls is free.
public sealed partial class UiNode
{
    private Extent _across;
    private Extent _up;

    public UiNode Size(float width, float height) => Width(width).Height(height);

    public UiNode Size(float side) => Size(side, side);

    public UiNode Width(float width) => Across(_across with { Length = width });

    public UiNode Height(float height) => Up(_up with { Length = height });

    public UiNode Left(float margin = 0) => Across(_across with { Low = margin });

    public UiNode Right(float margin = 0) => Across(_across with { High = margin });

    public UiNode Top(float margin = 0) => Up(_up with { High = margin });

    public UiNode Bottom(float margin = 0) => Up(_up with { Low = margin });

    public UiNode TopLeft(float left, float top) => Left(left).Top(top);

    public UiNode TopRight(float right, float top) => Right(right).Top(top);

    public UiNode BottomLeft(float left, float bottom) => Left(left).Bottom(bottom);

    public UiNode BottomRight(float right, float bottom) => Right(right).Bottom(bottom);

    /// <summary>Stretches from side to side.</summary>
    public UiNode Wide(float margin = 0) => Left(margin).Right(margin);

    /// <summary>Stretches from top to bottom.</summary>
    public UiNode Tall(float margin = 0) => Top(margin).Bottom(margin);

    public UiNode Margin(float all) => Wide(all).Tall(all);

    public UiNode Margin(float left, float top, float right, float bottom) =>
        TopLeft(left, top).BottomRight(right, bottom);

    /// <summary>Moves it right and up from where it would be: from the parent's centre, if it has only a size.</summary>
    public UiNode Shift(float x, float y) => Across(_across with { Shift = x }).Up(_up with { Shift = y });

    /// <summary>
    /// Moves the point that it scales and turns about, and that the game positions it by, without moving the node. That is
    /// otherwise the pinned edge, or the centre of a picture or a button.
    /// </summary>
    public UiNode Pivot(float x, float y) => Across(_across with { Pivot = x }).Up(_up with { Pivot = y });

    /// <summary>Turns it anticlockwise.</summary>
    public UiNode Turn(float degrees)
    {
        Object.LocalEuler = new Vector3(0, 0, degrees);
        return this;
    }

    public UiNode Scale(float scale)
    {
        Object.LocalScale = new Vector3(scale);
        return this;
    }

    /// <summary>Lines the children up from left to right. Each needs a width, or <see cref="Hug"/>.</summary>
    public UiNode Row(float gap = 8, Alignment align = Alignment.Center, Insets padding = default) =>
        Arrange(new RowLayout { Spacing = gap }, align, padding);

    /// <summary>Stacks the children from top to bottom. Each needs a height.</summary>
    public UiNode Column(float gap = 8, Alignment align = Alignment.Top, Insets padding = default) =>
        Arrange(new ColumnLayout { Spacing = gap }, align, padding);

    /// <summary>Puts the children into cells of one size, as many to a row as fit.</summary>
    public UiNode Grid(float width, float height, float gap = 12, Alignment align = Alignment.Top) =>
        Arrange(new GridLayout { CellSize = new Vector2(width, height), Spacing = new Vector2(gap) }, align, default);

    /// <summary>Keeps it just as wide as its text or its row; text shrinks rather than pass <paramref name="most"/>.</summary>
    public UiNode Hug(float? most = null)
    {
        if (Object.Get<Label>() is { } label)
            (label.Wrap, label.ShrinkToFit) = (false, most.HasValue);
        if (most is { } limit)
            Having<LayoutItem>(item => item.MaxSize = item.MaxSize with { X = limit });
        return Having<ContentFitter>(fitter => fitter.FitWidth = true);
    }

    /// <summary>Keeps it just as tall as its text or its column.</summary>
    public UiNode Grow()
    {
        if (Object.Get<Label>() is { } label)
            label.ShrinkToFit = false;
        return Having<ContentFitter>(fitter => fitter.FitHeight = true);
    }

    /// <summary>Stays out of its parent's row, column or grid.</summary>
    public UiNode Floating() => Having<LayoutItem>(item => item.Ignore = true);

    private UiNode Arrange(Layout layout, Alignment align, Insets padding)
    {
        (layout.Alignment, layout.Padding) = (align, padding);
        Inside.Add(layout);
        return this;
    }

    private UiNode Across(Extent extent)
    {
        _across = extent;
        return Place();
    }

    private UiNode Up(Extent extent)
    {
        _up = extent;
        return Place();
    }

    private UiNode Place()
    {
        var (x, y) = (_across.Resolve(), _up.Resolve());
        var rect = Object.Rect;
        rect.AnchorMin = new Vector2(x.Min, y.Min);
        rect.AnchorMax = new Vector2(x.Max, y.Max);
        rect.Pivot = new Vector2(x.Pivot, y.Pivot);
        rect.SizeDelta = new Vector2(x.Size, y.Size);
        rect.AnchoredPosition = new Vector2(x.Position, y.Position);
        return this;
    }
}
