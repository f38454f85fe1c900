namespace Zarvel.Game;

// The desk, the break seat, and the ways between them.
public abstract partial class EntityPerson
{
    private Vector3 _workPos;
    private Vector3 _workFace;
    private Vector3 _interactStartPos;

    /// <summary>The furniture slot that is the person's desk.</summary>
    public (uint Category, uint Index) FurIndex { get; set; }

    /// <summary>The floor that the person stands on now.</summary>
    public int FloorNum { get; private set; }

    /// <summary>The break room that the person is heading for or using; empty without one.</summary>
    public string PlaceRoomName { get; protected set; } = "";
    public string PlaceInteractAni { get; protected set; } = "";
    public bool PlaceNeedFrontSit { get; protected set; }
    public int PlaceInteractOrderLayer { get; protected set; }

    /// <summary>The break seat that the person holds; zeros without one.</summary>
    public (uint FurId, int Index) PlaceInteractFur { get; protected set; }

    public void ResetPlaceInfo()
    {
        PlaceNeedFrontSit = false;
        PlaceInteractFur = default;
        PlaceRoomName = PlaceInteractAni = "";
    }

    public void SetWorkPos(Vector3 workPos, Vector3 facePos, int floorbelong)
    {
        (_workPos, _workFace) = (workPos, facePos);
        FloorNum = FloorBelong = floorbelong;
    }

    public void SetFloorNum(int num) => FloorNum = num;

    /// <summary>Puts the person at the desk, as if they had been there all along.</summary>
    public void PlaceAtDesk()
    {
        Root.Position = _workPos;
        Face(_workFace);
        SetState(StateType.Work);
        SetLightState(ignore: true);
    }

    public void WalkTo(Vector3 target, Vector3 face = default) => ForceState(StateType.Walk, target, face);

    public void RunTo(Vector3 target, Vector3 face = default) =>
        ForceState(StateType.Walk, target, face, PersonManager.RunSpeed, true);

    public void GoToWorkPos(bool isRun = false)
    {
        // Somebody called back on the way out no longer wants the lift.
        RemoveFlag(EntityFlag.onWayTranslate);
        if (isRun)
            RunTo(_workPos, _workFace);
        else
            WalkTo(_workPos, _workFace);
    }

    /// <summary>Heads for the desk after a break or a repair, from whichever floor that was on.</summary>
    public void ReturnToDesk()
    {
        if (FloorNum == FloorBelong)
            GoToWorkPos();
        else
            GotoCurFloorTranslate();
    }

    /// <summary>Runs to this floor's transfer point. The flags say where to go on from there.</summary>
    public void GotoCurFloorTranslate()
    {
        AddFlag(EntityFlag.onWayTranslate);
        RunTo(TransferPoint(FloorNum));
    }

    /// <summary>Steps out at a floor's transfer point.</summary>
    public void TransferTo(int floor)
    {
        FloorNum = floor;
        Root.Position = TransferPoint(floor);
    }

    /// <summary>Remembers where the person stood before a seat; with <paramref name="isResume"/>, returns there first.</summary>
    public void SetInteractionPos(Vector3 pos, bool isResume)
    {
        if (isResume && _interactStartPos != Vector3.Zero)
            Root.Position = _interactStartPos;
        _interactStartPos = pos;
    }

    private static Vector3 TransferPoint(int floor) =>
        FloorController.GetTranslatePos(FloorController.Translate + floor);
}
