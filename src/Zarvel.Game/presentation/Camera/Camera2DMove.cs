/// <summary>Lets the player drag the camera's focus entity with the mouse or one finger, within a box.</summary>
public sealed class Camera2DMove : Component
{
    private const int HoldMilliseconds = 100;
    private const float FallbackDpi = 160;

    /// <summary>At 10 the ground stays under the mouse.</summary>
    public float m_speed = 10;
    public SceneObject? m_entity;
    public SceneObject? m_follower;
    public BoxCollider? m_Bounds;

    private BoxCollider? _sceneBounds;
    private Vector2 _recordPos;
    private int _pressTime;
    private bool _pressBeganOnUi;

    public SceneObject? Entity => m_entity;
    public SceneObject? Follower => m_follower;

    /// <summary>Whether this frame's input dragged.</summary>
    public bool m_Draging { get; private set; }

    private static bool IsScripted => FloorController.IsCameraMove;

    private static float Dpi => Screen.Dpi > 0 ? Screen.Dpi : FallbackDpi;

    private static bool IsPressing =>
        Input.Touches.Count > 0
        || Input.IsHeld(MouseButton.Primary)
        || Input.WasPressed(MouseButton.Primary)
        || Input.WasReleased(MouseButton.Primary);

    private float MobileSpeed => 0.5f * m_speed;
    private float MouseSpeed => 10 * m_speed;

    /// <summary>Moves the focus to another place with bounds of its own, until <see cref="ResumeBounds"/>.</summary>
    public void SetMoveBounds(Vector3 focusPos, BoxCollider collider2D)
    {
        _recordPos = m_entity!.Position.XY();
        m_entity.Position = focusPos;
        m_Bounds = collider2D;
    }

    public void ResumeBounds()
    {
        m_entity!.Position = new Vector3(_recordPos, 0);
        m_Bounds = _sceneBounds;
    }

    protected override void OnCreated() => _sceneBounds = m_Bounds;

    protected override void OnStarted() => _sceneBounds ??= m_Bounds;

    protected override void OnFrame()
    {
        // Asking walks all of the UI, and what lies under a pointer that presses nothing cannot stop a drag.
        var overUi = IsPressing && EngineExtensions.IsPointerOverUI() && !EngineExtensions.IsPointerOverWorldUI();
        // A drag that began on a list must not go on as a drag of the building once it leaves the panel.
        if (Input.WasPressed(MouseButton.Primary))
            _pressBeganOnUi = overUi;
        if (!m_entity.IsAlive() || Camera2DFollow.IsLocked || IsScripted || overUi)
            return;
        m_Draging = DragByTouch() || DragByMouse();
    }

    private bool DragByTouch()
    {
        if (Input.Touches is [{ Phase: TouchPhase.Stationary }])
        {
            if (_pressTime > HoldMilliseconds)
                return true;
            _pressTime += (int)(Clock.Delta * 1000);
            return false;
        }

        _pressTime = 0;
        if (Input.Touches is not [var touch])
            return false;
        if (touch.Phase == TouchPhase.Moved)
            Move(touch.Delta / Dpi * MobileSpeed);
        return !touch.IsLifted;
    }

    private bool DragByMouse()
    {
        // A quick hand lets go in the frame of its last move, which still belongs to the drag.
        var isDragging = Input.IsHeld(MouseButton.Primary) || Input.WasReleased(MouseButton.Primary);
        if (_pressBeganOnUi || !isDragging || Input.IsHeld(MouseButton.Secondary) || Input.Touches.Count > 1)
            return false;
        Move(Input.MouseAxis / Dpi * MouseSpeed);
        return Input.IsHeld(MouseButton.Primary);
    }

    private void Move(Vector2 groundMove)
    {
        if (groundMove == Vector2.Zero)
            return;
        var from = m_entity!.Position;
        var target = from.XY() - groundMove;
        if (m_Bounds?.Bounds is { } box)
            target = Vector2.Clamp(target, box.Min, box.Max);
        m_entity.Position = new Vector3(target, from.Z);
        // At once, or the bubbles that are placed before the camera's late step would trail the ground by a frame.
        Owner.GetInParents<Camera2DFollow>()?.ForcePos();
    }
}
