namespace Zarvel.Engine;

/// <summary>The solids that models are made of. Cylinders and cones stand upright until turned.</summary>
public enum ShapeKind
{
    Box,
    Cylinder,
    Cone,
    Ball,
}
