namespace Zarvel.Engine;

/// <summary>A route for a <see cref="WaypointMover"/>.</summary>
public sealed class WaypointPath : Component
{
    /// <summary>The waypoints, in the space of this component's object.</summary>
    public Vector3[] Points = [];

    public int Count => Points.Length;

    /// <summary>The world position of a waypoint.</summary>
    public Vector3 this[int index] => Owner.ToWorld(Points[index]);
}
