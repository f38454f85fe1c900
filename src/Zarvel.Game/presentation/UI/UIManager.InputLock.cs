/*
 * Blocks input with an overlay that is loaded once by InitLayerParent and then only switched on
 * and off. Until that load succeeds the fields are null, so locking does nothing and IsInputLocked
 * is false.
 */
namespace Zarvel.Framework;

public static partial class UIManager
{
    public const string InputLockPath = "UI/View/UISystemLoadingView.prefab";

    private const float SecondsPerTurn = 2;

    private static SceneObject? _systemLoading;
    private static SceneObject? _loadingImg;

    public static bool IsInputLocked => _systemLoading?.Active == true;

    /// <summary>Covers the screen so that nothing can be pressed. A flag, not a count: any unlock ends it.</summary>
    public static void LockInput(bool isShowLoading = true)
    {
        _systemLoading?.Active = true;
        // Passing false leaves the spinner as it was; it does not hide one that an earlier lock
        // has shown.
        if (isShowLoading)
            _loadingImg?.Active = true;
    }

    public static void UnlockInput()
    {
        _systemLoading?.Active = false;
        _loadingImg?.Active = false;
    }

    private static void LoadInputLock() =>
        UiAssets.Load(
            InputLockPath,
            resident: false,
            (code, template) =>
            {
                if (code != LocalCode.SUCCESS)
                    return;
                _systemLoading = LoaderMgr.InstanceSync((SceneObject)template!, UINode.UiRoot);
                _loadingImg = _systemLoading.Find("loading")!;
                KeepTurning(_loadingImg);
                // Hidden only after the spinner is found and set turning, ready for the first
                // lock.
                _systemLoading.Active = false;
            }
        );

    private static void KeepTurning(SceneObject spinner) =>
        spinner.RotateBy(new Vector3(0, 0, 360), SecondsPerTurn).Looped();
}
