/// <summary>Zooms the building's camera by pinch or wheel, and keeps it on the focus entity.</summary>
public sealed class Camera2DFollow : Component
{
    public const float SIZEMIN = 8;
    public const float SIZEMAX = 12;

    private const float SizePerWheelUnit = 7;
    private const float SizePerPinchedPixel = 0.005f;

    /// <summary>From the camera to the focus entity.</summary>
    public Vector3 _curOffset;

    private (Vector2 First, Vector2 Second)? _lastFingers;

    /// <summary>While a showcase or the tutorial holds the camera, the player can neither zoom nor drag.</summary>
    internal static bool IsLocked => FloorController.IsLockCamera();

    private Camera Camera => field ??= Owner.Get<Camera>()!;
    private Camera2DMove CameraMove => field ??= Owner.GetInChildren<Camera2DMove>()!;

    /// <summary>How much closer two fingers are than they were.</summary>
    public static float CalcLenDif(Vector2 lp1, Vector2 lp2, Vector2 cp1, Vector2 cp2) =>
        Vector2.Distance(lp1, lp2) - Vector2.Distance(cp1, cp2);

    /// <inheritdoc cref="Camera2DMove.SetMoveBounds"/>
    public void SetMoveBounds(Vector3 focusPos, BoxCollider collider2D)
    {
        CameraMove.SetMoveBounds(focusPos, collider2D);
        ForcePos();
    }

    public void ResumeBounds()
    {
        CameraMove.ResumeBounds();
        ForcePos();
    }

    public void ForcePos()
    {
        if (CameraMove.Entity is { } focus)
            Owner.Position = focus.Position - _curOffset;
    }

    protected override void OnStarted() => Camera.Size = SIZEMIN;

    protected override void OnFrame()
    {
        if (IsLocked)
            return;
        Pinch();
        Zoom(Input.WheelAxis * SizePerWheelUnit);
    }

    protected override void OnLateFrame()
    {
        ForcePos();
        // Signs are laid out on the screen that the camera has just settled on.
        WorldSigns.Arrange();
    }

    private void Pinch()
    {
        if (Input.Touches.Count < 2)
            _lastFingers = null;
        if (Input.Touches is not [{ Phase: TouchPhase.Moved } first, { Phase: TouchPhase.Moved } second, ..])
            return;

        if (_lastFingers is var (lastFirst, lastSecond))
            Zoom(CalcLenDif(lastFirst, lastSecond, first.Position, second.Position) * SizePerPinchedPixel);
        _lastFingers = (first.Position, second.Position);
    }

    private void Zoom(float change)
    {
        if (change != 0)
            Camera.Size = Math.Clamp(Camera.Size + change, SIZEMIN, SIZEMAX);
    }
}
