namespace Zarvel.Engine;

/// <summary>
/// A component that hears, once a fixed step, of colliders overlapping one on its own object. One of the two must be a
/// trigger. An overlap also ends when either collider is moved away at once, disabled or destroyed.
/// </summary>
public interface IOverlapHandler
{
    void OnOverlapBegan(Collider other);

    void OnOverlapStayed(Collider other) { }

    void OnOverlapEnded(Collider other) { }
}
