namespace Zarvel.Testing;

// The building: its rooms, and the time of day.
public sealed partial class GameDriver
{
    public FloorModel Floor => GamePlayer.MainPlayer.GetModel<FloorModel>();

    public RoomData Room(string name) => Floor.FloorData.DicRoomData[name];

    /// <summary>A room's part of the scene, once its markers are there.</summary>
    public RoomEntity Markers(string name)
    {
        RunUntil(() => RoomController.GetRoomEntity(name) is { IsReady: true }, what: $"{name} is in the scene");
        return RoomController.GetRoomEntity(name)!;
    }

    /// <summary>Goes to the room's floor, and brings the room into view.</summary>
    public void LookAt(string name)
    {
        EventEmitter.Emit(new ChangeFloorEvent { directFloorNum = Room(name).RoomConfig!.floor_belong });
        LookAt(Markers(name).RoomTrans.Position);
    }

    /// <summary>A real press and release on the room's floor, the button held down for a while if asked.</summary>
    public void TapRoom(string name, float holdSeconds = 0)
    {
        var spot = RoomFloorSpot(name);
        Host.Press(spot);
        Run(holdSeconds);
        Host.Release(spot);
        Run(FramesToClose * Host.FrameSeconds);
    }

    /// <summary>Brings the room into view and gives a point of its floor on the screen, clear of its markers.</summary>
    public Vector2 RoomFloorSpot(string name)
    {
        LookAt(name);
        // Off the middle, where the markers stand; and not so soon after the last tap that it counts as a bounce.
        var spot = Markers(name).RoomTrans.Position + Ground.ToPlane(1.8f, 1.8f);
        Run(0.2f);
        return Camera.Main!.WorldToScreen(spot);
    }

    /// <summary>Puts the game's clock forward to the next time it shows that hour, and lets the light follow.</summary>
    public void SkipToHour(int hour)
    {
        PutClockForwardTo(hour);
        Run(2.5f);
    }

    /// <summary>Puts the game's clock forward, as a tester may, to the next time it shows that hour.</summary>
    public static void PutClockForwardTo(int hour)
    {
        while (GameTimeManager.GetCurrGameTime()[0] != hour)
        {
            GameTimeManager.offsetTime++;
            GameTimeManager.CalculateCurrGameTime();
        }
    }
}
