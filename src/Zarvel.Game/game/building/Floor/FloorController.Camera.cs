/*
 * Eases the camera to a place or a zoom level and back. Event handlers only set targets through
 * NotifyCameraMove and NotifyCameraZoom; CameraMoveLogic, which must run each frame, does the
 * moving and clears the flags on arrival. NotifyZoomRoom saves the position and size that
 * NotifyZoomResume returns to. BindCamera must come first, as requests made without a capsule or
 * camera are dropped.
 */
namespace Zarvel.Game;

// Scripted camera moves. The camera follows a node, the capsule, so these move that.
public sealed partial class FloorController
{
    /// <summary>
    /// The share of the remaining distance covered per second, not units: at 60 frames a second,
    /// 6.5 covers about 11 percent each frame.
    /// </summary>
    private const float CameraMoveSpeed = 6.5f;
    private const float CameraZoomSpeed = 7.5f;
    /// <summary>
    /// Compared with a squared distance, so arrival means within about 0.07 units.
    /// </summary>
    private const float ArrivedDistanceSquared = 0.005f;
    private const float ArrivedSize = 0.02f;

    private static SceneObject? _capsuleTrans;

    private Camera? _gameCamera;
    private Camera2DFollow? _camera2DFollow;
    private Vector3 _endPos;
    private float _moveSpeed;
    private bool _isCameraSize;
    private float _cameraTargetSize;
    private float _cameraSizeSpeed;

    // Where the camera was before it last zoomed onto a room.
    private Vector3 _cameraOriginPos;
    private float _cameraSize;

    /// <summary>A move is under way; the player cannot drag meanwhile.</summary>
    public static bool IsCameraMove { get; private set; }

    /// <summary>The node that the camera follows.</summary>
    public static SceneObject? capsuleTrans => _capsuleTrans;

    /// <summary>The boss's new car, while it drives up to the gate.</summary>
    public static SceneObject? TransNewCar { get; set; }

    /// <summary>
    /// While this holds, CameraMoveLogic does nothing, but a requested move stays pending and goes
    /// on afterwards.
    /// </summary>
    public static bool IsLockCamera() => TransNewCar != null || _managerTrans != null;

    private void BindCamera()
    {
        _gameCamera = Camera.Main;
        _camera2DFollow = _gameCamera?.Owner.Get<Camera2DFollow>();
        _capsuleTrans = Scene.Find("Dynamic/CameraInfo/Capsule");
        _cameraOriginPos = _capsuleTrans?.Position ?? default;
        _cameraSize = Camera2DFollow.SIZEMIN;
    }

    /// <summary>
    /// The static members outlive the controller, so they must be cleared here or they would keep
    /// pointing at the old scene.
    /// </summary>
    private void ReleaseCamera()
    {
        _gameCamera = null;
        _camera2DFollow = null;
        _capsuleTrans = _managerTrans = TransNewCar = null;
        IsCameraMove = _isCameraSize = false;
    }

    private void GuideMainCameraFocus(MainCameraFocusEvent e) =>
        NotifyZoomRoom(FindEntity(e.targetId)?.Entity.RoomTrans.Position ?? e.targetPos, CameraMoveSpeed);

    private void NotifyCameraMove(Vector3 targetPos, float moveSpeed)
    {
        if (_capsuleTrans == null)
            return;
        // Keeps the capsule's own depth, so only x and y move.
        _endPos = targetPos.WithZ(_capsuleTrans.Position.Z);
        _moveSpeed = moveSpeed;
        IsCameraMove = true;
    }

    private void NotifyCameraZoom(float size, float sizeSpeed)
    {
        _cameraTargetSize = size;
        _cameraSizeSpeed = sizeSpeed;
        // Never set without a camera, which is what lets CameraMoveLogic use _gameCamera
        // unchecked.
        _isCameraSize = _gameCamera != null;
    }

    private void NotifyZoomRoom(Vector3 targetPos, float moveSpeed)
    {
        if (_capsuleTrans == null || _gameCamera == null)
            return;
        // Saved before the move starts. Zooming again before a resume overwrites it with the
        // camera's state at that moment.
        _cameraOriginPos = _capsuleTrans.Position;
        _cameraSize = _gameCamera.Size;
        NotifyCameraMove(targetPos, moveSpeed);
        NotifyCameraZoom(Camera2DFollow.SIZEMIN, CameraZoomSpeed);
    }

    private void NotifyZoomResume()
    {
        NotifyCameraMove(_cameraOriginPos, CameraMoveSpeed);
        NotifyCameraZoom(_cameraSize, CameraZoomSpeed);
    }

    private void CameraMoveLogic()
    {
        if (_capsuleTrans == null || IsLockCamera())
            return;
        if (IsCameraMove)
        {
            // Capped at 1 so a slow frame cannot overshoot: 0.3 seconds times 6.5 would give 1.95.
            var position = Vector3.Lerp(_capsuleTrans.Position, _endPos, Math.Min(1, Clock.Delta * _moveSpeed));
            IsCameraMove = Vector3.DistanceSquared(position, _endPos) >= ArrivedDistanceSquared;
            // Snaps to the target, because easing alone only ever gets closer.
            _capsuleTrans.Position = IsCameraMove ? position : _endPos;
        }
        if (_isCameraSize)
        {
            var size = float.Lerp(_gameCamera!.Size, _cameraTargetSize, Math.Min(1, Clock.Delta * _cameraSizeSpeed));
            _isCameraSize = MathF.Abs(size - _cameraTargetSize) >= ArrivedSize;
            _gameCamera.Size = _isCameraSize ? size : _cameraTargetSize;
        }
    }
}
