namespace Zarvel.Framework;

/// <summary>A segment on a plane.</summary>
public record struct Line(Vector2 Start, Vector2 End);
