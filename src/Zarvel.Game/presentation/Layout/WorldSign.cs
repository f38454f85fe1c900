namespace Zarvel.Game;

/// <summary>
/// Words or a marker that stand in the world for the player to read. While shown, the sign is laid out on the screen
/// by <see cref="WorldSigns"/>, and it goes back to its own place whenever there is room for it there.
/// </summary>
public sealed class WorldSign : Component
{
    /// <summary>A passing remark waits, unseen, while its place is taken, rather than move away from its speaker.</summary>
    public bool GivesWay;

    // In pixels of the screen.
    private const float Settled = 0.01f;

    private Vector3 _home;
    private Vector3 _placed;
    private Vector2 _shift;

    /// <summary>How far it stands from its own place, in pixels of the screen.</summary>
    public Vector2 Shift => _shift;

    internal Canvas? Canvas { get; private set; }

    /// <summary>Whether it is seen, or waits for its place to come free.</summary>
    internal bool IsWaiting
    {
        get => Owner.Get<CanvasGroup>() is { Alpha: 0 };
        set
        {
            if (value != IsWaiting)
                (Owner.Get<CanvasGroup>() ?? Owner.Add<CanvasGroup>()).Alpha = value ? 0 : 1;
        }
    }

    /// <summary>How far its own place stands from where it is now, in pixels of the screen.</summary>
    internal Vector2 ToHome()
    {
        // A clip or its owner may have moved it since, and then that is its place now.
        if (Owner.LocalPosition != _placed)
            (_home, _placed, _shift) = (Owner.LocalPosition, Owner.LocalPosition, Vector2.Zero);
        return _shift == Vector2.Zero ? Vector2.Zero : OnScreen(_home) - OnScreen(_placed);
    }

    /// <summary>Stands it a distance on the screen from its own place.</summary>
    internal void ShiftTo(Vector2 shift, Vector2 from)
    {
        if (Canvas is null || Owner.Parent is not { } parent)
            return;
        var target = _home;
        if (shift != Vector2.Zero)
            target += parent.ToLocal(Canvas.ScreenToWorld(from + shift)) - parent.ToLocal(Canvas.ScreenToWorld(from));
        _shift = shift;
        // Worked out anew each frame, the same place comes back with a rounding of its own: a still sign is left alone.
        if (Vector2.Distance(OnScreen(target), OnScreen(_placed)) > Settled)
            Owner.LocalPosition = _placed = target;
    }

    private Vector2 OnScreen(Vector3 local) =>
        Canvas is not null && Owner.Parent is { } parent ? Canvas.WorldToScreen(parent.ToWorld(local)) : local.XY();

    protected override void OnEnabled()
    {
        _home = _placed = Owner.LocalPosition;
        _shift = Vector2.Zero;
        Canvas = Canvas.RootOf(Owner);
        WorldSigns.Add(this);
    }

    protected override void OnDisabled()
    {
        WorldSigns.Remove(this);
        if (Owner.LocalPosition == _placed)
            Owner.LocalPosition = _home;
        IsWaiting = false;
    }
}
