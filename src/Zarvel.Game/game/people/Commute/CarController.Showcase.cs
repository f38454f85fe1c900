/*
 * Replaces the car's model and, if the boss is on duty once it has loaded, drives it in with the
 * camera capsule attached. On arrival the boss is put at the car door and sent to work, and the
 * camera and the screen layers are restored. _cameraHome is set only while the camera rides along,
 * which lets EndShowcase be called at any time.
 */
namespace Zarvel.Game;

// A car that has just been bought drives up to the gate, with the camera on it and the screen cleared.
public static partial class CarController
{
    private const float ShowcaseCameraSize = 8;
    private const float SecondsToOwnFloor = 0.5f;
    private static readonly Vector3 CameraOverCar = new(0, 5, 0);

    private static SceneObject? _cameraHome;

    public static void NotifyNewCarComeToGate()
    {
        if (_car is not { } car || BossCar == 0)
            return;
        // The camera may still hang on the old body, which loading the new model destroys, so it
        // must be detached first.
        EndShowcase();
        car.Passengers.Clear();
        car.ParkOutOfSight();
        var boss = PersonManager.GetEntityManager();
        if (boss != null)
        {
            // Clears what is left of an earlier commute, so that the boss can arrive afresh.
            boss.RemoveFlag(EntityFlag.bybus | EntityFlag.onWaybus | EntityFlag.hasExit | EntityFlag.onWayExit);
            PersonManager.SetPosOutScreen(boss);
            boss.SetFloorNum(1);
        }

        CreateCar(() =>
        {
            if (boss?.HasFlag(EntityFlag.onDuty) == true)
                StartShowcase(car, boss);
        });
    }

    private static void StartShowcase(Vehicle car, EntityPerson boss)
    {
        car.DriveIn(() =>
        {
            SetManagerCarPos(car, boss);
            EndShowcase();
        });
        // Without a capsule the car still drives in and delivers the boss, but the screen stays as
        // it is.
        if (FloorController.capsuleTrans is not { } capsule)
            return;
        Camera.Main?.Size = ShowcaseCameraSize;
        FloorController.TransNewCar = car.Body;
        _cameraHome = capsule.Parent;
        capsule.SetParent(car.Body);
        capsule.LocalPosition = CameraOverCar;
        SetUIViewVisible(false);
    }

    private static void EndShowcase()
    {
        if (_cameraHome == null)
            return;
        FloorController.capsuleTrans?.SetParent(_cameraHome, keepWorld: true);
        FloorController.TransNewCar = _cameraHome = null;
        SetUIViewVisible(true);
    }

    private static void SetManagerCarPos(Vehicle car, EntityPerson boss)
    {
        // The working day may have ended during the drive.
        if (!boss.HasFlag(EntityFlag.onDuty))
        {
            car.DriveOff();
            return;
        }

        boss.RemoveFlag(EntityFlag.outScene);
        boss.Root.Position = car.DoorPos;
        boss.Face(car.DoorFacePos);
        // With one floor the boss can run straight to the desk; otherwise they stand at the door
        // for half a second before changing floors.
        if (FloorModel.FloorTotal == 1)
            boss.GoToWorkPos(isRun: true);
        else
            TimerMgr.StartTimeTick(SecondsToOwnFloor, _ => TakeLift(boss));
    }

    private static void TakeLift(EntityPerson boss)
    {
        // The boss may have been removed or gone off duty during the delay.
        if (!boss.Root.IsAlive() || !boss.HasFlag(EntityFlag.onDuty))
            return;
        boss.TransferTo(boss.FloorBelong);
        boss.GoToWorkPos(isRun: true);
    }

    private static void SetUIViewVisible(bool visible)
    {
        UIManager.SetUILayerShown(eUILayerType.Default, visible);
        UIManager.SetUILayerShown(eUILayerType.FullScreen, visible);
    }
}
