namespace Zarvel.Content;

/// <summary>Where a node lies along one axis: its margins from the low and the high edge, and its length.</summary>
internal record struct Extent(float? Low, float? High, float? Length, float Shift, float? Pivot)
{
    /// <summary>The anchors, pivot, size and position that put it there.</summary>
    public readonly (float Min, float Max, float Pivot, float Size, float Position) Resolve()
    {
        var (low, high) = (Low ?? 0, High ?? 0);
        if (Length is not { } length || (Low.HasValue && High.HasValue))
        {
            var middle = Pivot ?? 0.5f;
            return (0, 1, middle, -(low + high), low - (low + high) * middle + Shift);
        }

        var anchor = (Low, High) switch
        {
            (not null, _) => 0,
            (_, not null) => 1,
            _ => 0.5f,
        };
        var pivot = Pivot ?? anchor;
        return (anchor, anchor, pivot, length, low - high + (pivot - anchor) * length + Shift);
    }
}
