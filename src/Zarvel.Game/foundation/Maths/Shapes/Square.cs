namespace Zarvel.Framework;

/// <summary>A rectangle on a plane: Length is its extent across Forward, Width its extent along it.</summary>
public record struct Square(Vector2 Center, Vector2 Forward, float Length, float Width);
