namespace Zarvel.Game;

/// <summary>One room's node in the building's scene: its markers, its furniture slots and its people.</summary>
public sealed partial class RoomEntity
{
    private const string MarkersName = "room_common";

    private readonly Vector3[] _furPosInfo = new Vector3[2];
    private string _pathRoomCommon = "";
    private SceneObject? _objRoomCommon;
    private Action? _actFinish;
    private bool _isReleased;

    /// <summary>The markers have arrived; they may not be touched before.</summary>
    public bool IsReady { get; private set; }
    public SceneObject RoomTrans { get; private set; } = null!;
    public SceneObject furnitureTrans { get; private set; } = null!;

    public static string MarkersPath(string sceneName, string roomName) =>
        $"Model/scene/Prefab/{sceneName}_{roomName}_{MarkersName}.prefab";

    /// <param name="onReady">Runs with the markers bound, just before <see cref="IsReady"/> is set.</param>
    public void InitEntity(SceneObject roomNode, string sceneName, string roomName, Action? onReady)
    {
        RoomTrans = roomNode;
        furnitureTrans = roomNode.Find("furniture")!;
        _actFinish = onReady;
        IsReady = false;
        LoadRoomCommon(sceneName, roomName);
    }

    /// <summary>A slot's node. Its only child, named for the way it faces, carries the furniture.</summary>
    public SceneObject? FindSlot(uint category, uint index) => furnitureTrans.Find($"{category}_{index}");

    /// <summary>[where to stand, where to look]. The array is shared, and keeps its last answer for an empty slot.</summary>
    public Vector3[] GetFurWorkPos(uint category, uint index) =>
        FindSlot(category, index) is { Children: [{ Children: [var furniture, ..] }, ..] }
            ? ReadSpot(furniture, "workPos")
            : _furPosInfo;

    /// <summary>Where a repairer stands and looks, in the same array as <see cref="GetFurWorkPos"/>.</summary>
    public Vector3[] GetPowerBoxPos() => ReadSpot(_powerBoxTrans, "pos");

    public void Release()
    {
        IsReady = false;
        _isReleased = true;
        if (_objRoomCommon == null)
            return;
        _objRoomCommon.Destroy();
        _objRoomCommon = null;
        LoaderMgr.ReleaseAsset(_pathRoomCommon);
    }

    private Vector3[] ReadSpot(SceneObject owner, string standName)
    {
        if (owner.Find(standName) is { } stand && owner.Find("face") is { } face)
            (_furPosInfo[0], _furPosInfo[1]) = (stand.Position, face.Position);
        return _furPosInfo;
    }

    private void LoadRoomCommon(string sceneName, string roomName)
    {
        _pathRoomCommon = MarkersPath(sceneName, roomName);
        LoaderMgr.LoadAsync<SceneObject>(
            _pathRoomCommon,
            LoadingSetting.Instance.GetLoadScene,
            LoaderMgr.Channel.Scene,
            LoaderMgr.Priority.ENTITY,
            resident: false,
            OnMarkersLoaded
        );
    }

    private void OnMarkersLoaded(LocalCode code, SceneObject? template)
    {
        if (_isReleased || template == null)
        {
            if (code != LocalCode.CANCELED)
                LoaderMgr.ReleaseAsset(_pathRoomCommon);
            return;
        }
        _objRoomCommon = template.Clone(RoomTrans);
        _objRoomCommon.Name = MarkersName;
        InitComponent(RoomTrans);
        _actFinish?.Invoke();
        IsReady = true;
    }
}
