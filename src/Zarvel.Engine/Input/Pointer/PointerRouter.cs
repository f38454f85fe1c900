namespace Zarvel.Engine;

/// <summary>
/// Turns the pointer into events for the frontmost graphic and, apart from that, for the frontmost collider that has a
/// handler, even under UI. No events are sent while no router is running.
/// </summary>
public sealed partial class PointerRouter : Component
{
    private readonly DrawList _hits = new();
    private readonly List<Collider> _colliders = [];
    private readonly PointerTrack _ui = new();
    private readonly PointerTrack _world = new();

    public static PointerRouter? Current => Runtime.Current.Input.Router;

    /// <summary>Fills the list with all graphics under a point of the screen, frontmost first.</summary>
    public void HitAll(Vector2 point, List<PointerHit> hits)
    {
        hits.Clear();
        _hits.CollectHits(point);
        var found = _hits.Entries;
        for (int i = found.Length - 1; i >= 0; i--)
            hits.Add(new PointerHit(found[i].Graphic!));
    }

    /// <summary>The object of the frontmost graphic under a point of the screen.</summary>
    public SceneObject? TopHit(Vector2 point)
    {
        _hits.CollectHits(point);
        return _hits.Entries is [.., var top] ? top.Graphic!.Owner : null;
    }

    /// <summary>The object of the frontmost collider under a point of the screen whose presses somebody handles.</summary>
    public SceneObject? TopWorldHit(Vector2 point)
    {
        if (Camera.Main is not { } camera)
            return null;
        Collider.At(camera.ScreenToWorld(point).XY(), _colliders);
        SceneObject? top = null;
        foreach (var collider in _colliders)
            if (FindPressHandler(collider.Owner) is not null)
            {
                top = collider.Owner;
                break;
            }
        // Kept, the list would hold what lay under the pointer, a scene that was left too, until the pointer moves.
        _colliders.Clear();
        return top;
    }

    internal void Move(Vector2 point)
    {
        _ui.Move(point, TopHit(point));
        _world.Move(point, TopWorldHit(point));
    }

    // The world goes first: its handlers ask whether the pointer is over UI, which the UI's handlers may then close.
    internal void Press(Vector2 point)
    {
        var hit = TopHit(point);
        _world.Press(point, TopWorldHit(point));
        _ui.Press(point, hit);
    }

    internal void Release(Vector2 point)
    {
        var hit = TopHit(point);
        _world.Release(point, TopWorldHit(point));
        _ui.Release(point, hit);
    }

    /// <summary>False when there is no UI under the pointer, which leaves the wheel to the camera.</summary>
    internal bool Scroll(Vector2 point, Vector2 notches)
    {
        if (TopHit(point) is not { } hit)
            return false;
        var e = new PointerEvent
        {
            Position = point,
            ScrollDelta = notches,
            Hit = hit,
        };
        SendUpward(hit, PointerEventKind.Scroll, e);
        return true;
    }

    protected override void OnEnabled() => Runtime.Current.Input.Routers.Add(this);

    protected override void OnDisabled()
    {
        Runtime.Current.Input.Routers.Remove(this);
        _world.Abandon();
        _ui.Abandon();
    }
}
