/*
 * Moves the view between floors, keeps the points where people change floors, and adds scenery one
 * piece at a time. BindFloors reads the points of a new scene, and OnChangeFloorEvent shifts the
 * "Dynamic" node to the chosen floor. StartStructure starts a frame countdown that
 * SceneStructLogic runs down; at zero one piece is loaded, and placing it starts the countdown
 * again. ReleaseStructure must run before the scene is cleared.
 */
namespace Zarvel.Game;

// The floors, the points between them, and the scenery that is loaded piece by piece once play has begun.
public sealed partial class FloorController
{
    /// <summary>With a floor's number, the point where people change floors.</summary>
    public const string Translate = "Translate";
    public const string Exit = "Exit";

    private const int FramesBetweenPieces = 10;

    /// <summary>
    /// Static, so callers need no controller; it holds the points of the scene bound last.
    /// </summary>
    private static readonly Dictionary<string, Vector3> _dicTranslatePos = new(5);

    private readonly List<SceneObject> _listObjStruct = new(12);
    private SceneObject? _dynamicTrans;
    private int _frameStruct;
    private int _countStruct;

    /// <summary>Zero for a point that the scene lacks.</summary>
    public static Vector3 GetTranslatePos(string translateName) => _dicTranslatePos.GetValueOrDefault(translateName);

    private void BindFloors()
    {
        _dynamicTrans = Scene.Find("Dynamic");
        _dicTranslatePos.Clear();
        foreach (var point in Scene.Find("StaticScene/Translate")?.Children ?? [])
            _dicTranslatePos[point.Name] = point.Position;
    }

    private void OnChangeFloorEvent(ChangeFloorEvent e)
    {
        if (!_dynamicTrans.IsAlive())
            return;
        // A direct floor number takes precedence over a step up or down.
        if (e.directFloorNum > 0)
            _floorModel.SetFloorNum(e.directFloorNum);
        else
            _floorModel.SetFloorNum(e.isUp);
        // A reused event object would otherwise keep the number and turn the next step into a jump
        // to that floor.
        e.directFloorNum = 0;
        if (Scene.Find($"StaticScene/Struct/Floor{FloorModel.FloorNum}") is { } floor)
            ShowFloor(_dynamicTrans, floor.Position);
    }

    private void ShowFloor(SceneObject dynamic, Vector3 position)
    {
        // A camera move under way, and the spot that it would return to, come along.
        var shift = position - dynamic.Position;
        // The shift is taken before the node moves. From height 0 to a floor at 12 it is 12, and
        // both camera points rise by 12 with the node.
        _endPos += shift;
        _cameraOriginPos += shift;
        dynamic.Position = position;
    }

    private void StartStructure()
    {
        _frameStruct = FramesBetweenPieces;
        _listObjStruct.Clear();
    }

    private void SceneStructLogic()
    {
        // After 10 frames the counter reaches 0 and stays there while the piece loads, so loads
        // don't overlap. With _countStruct at 3, pieces 1 to 3 are loaded, then 3 < 3 fails and
        // the loading ends.
        if (_frameStruct > 0 && --_frameStruct == 0 && _listObjStruct.Count < _countStruct)
            LoadStructurePiece(_listObjStruct.Count + 1);
    }

    private void LoadStructurePiece(int number)
    {
        // Kept for the callback, which must know whether the scene that asked is still there, not
        // whichever is current by then.
        var scene = Scene;
        var path = $"Model/scene/Struct/{_curSceneName}/Struct_{number}.prefab";
        LoaderMgr.LoadAsync<SceneObject>(
            path,
            LoadingSetting.Instance.GetLoadScene,
            LoaderMgr.Channel.Scene,
            LoaderMgr.Priority.LOW_PRIORITY,
            resident: false,
            (code, template) =>
            {
                if (template != null && scene.IsAlive())
                    PlaceStructurePiece(template, path);
                else if (code != LocalCode.CANCELED)
                    LoaderMgr.ReleaseAsset(path);
            }
        );
    }

    private void PlaceStructurePiece(SceneObject template, string path)
    {
        // The template's first child names the fixed node it belongs under. Without such a node
        // the piece goes under "Dynamic" and moves with the floor shown.
        var parent = Scene.Find($"StaticScene/Struct/{template.Children[0].Name}") ?? Scene.Find("Dynamic/Struct");
        var piece = template.Clone(parent);
        // The name doubles as the asset path that ReleaseStructure needs to give the asset back.
        piece.Name = path;
        _listObjStruct.Add(piece);
        _frameStruct = FramesBetweenPieces;
    }

    private void ReleaseStructure()
    {
        foreach (var piece in _listObjStruct)
        {
            piece.Destroy();
            LoaderMgr.ReleaseAsset(piece.Name);
        }
        _listObjStruct.Clear();
        // Stops the countdown, so no further piece is requested until StartStructure runs for the
        // next building.
        _frameStruct = 0;
    }
}
