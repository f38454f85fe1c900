namespace Zarvel.Game;

/// <summary>
/// Words or a marker that stand in the world for the player to read. While shown, the sign is laid out on the screen
/// by <see cref="WorldSigns"/>, and it goes back to its own place whenever there is room for it there.
/// </summary>
public sealed class WorldSign : Component
{
    /// <summary>A passing remark waits, unseen, while its place is taken, rather than move away from its speaker.</summary>
    public bool GivesWay;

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

    internal void GoHome()
    {
        // A clip or its owner may have moved it since, and then that is its place now.
        if (Owner.LocalPosition != _placed)
            (_home, _shift) = (Owner.LocalPosition, Vector2.Zero);
        if (_shift == Vector2.Zero)
            return;
        Owner.LocalPosition = _placed = _home;
        _shift = Vector2.Zero;
    }

    /// <summary>Moves it by a distance on the screen from its own place.</summary>
    internal void MoveBy(Vector2 shift, Vector2 from)
    {
        if (Canvas is null || Owner.Parent is not { } parent)
            return;
        var (start, end) = (Canvas.ScreenToWorld(from), Canvas.ScreenToWorld(from + shift));
        Owner.LocalPosition = _placed = _home + parent.ToLocal(end) - parent.ToLocal(start);
        _shift = shift;
    }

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
        GoHome();
        IsWaiting = false;
    }
}
