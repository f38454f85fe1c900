namespace Zarvel.Game;

// The curtain that hides a change of scene, and the houses that are shown inside the building's scene.
public sealed partial class FloorController
{
    private const string CloudPath = "UI/Texture/cloud.png";

    private static UISceneSwitchView? _uISceneSwitchView;
    private static Action? _actOpenTrigger;
    private static CurtainStep _switchAniStep = CurtainStep.Done;
    private static bool _isSwitchTrigger;

    /// <summary>Closes the curtain and runs the action behind it. It opens after <see cref="SceneSwitchSetTriggerOpen"/>.</summary>
    public static void DisplaySceneSwitchClose(Action? openActionTrigger)
    {
        var isLoading = _uISceneSwitchView == null && _switchAniStep != CurtainStep.Done;
        _actOpenTrigger = openActionTrigger;
        _switchAniStep = CurtainStep.Closing;
        _isSwitchTrigger = false;
        Frames.onFrame -= SwitchUpdate;
        Frames.onFrame += SwitchUpdate;
        if (_uISceneSwitchView != null)
            CloseCurtain(_uISceneSwitchView);
        else if (!isLoading)
            UIManager.CreateView<UISceneSwitchView>(eVIEW_ID.SCENESWITCH_VIEW, OnCurtainCreated);
    }

    /// <summary>The caller's scene is ready to be seen.</summary>
    public static void SceneSwitchSetTriggerOpen() => _isSwitchTrigger = true;

    private static void OnCurtainCreated(UISceneSwitchView view)
    {
        _uISceneSwitchView = view;
        CloseCurtain(view);
        LoaderMgr.LoadAsync<Texture>(
            CloudPath,
            LoadingSetting.Instance.GetLoadEffect,
            LoaderMgr.Channel.UI,
            LoaderMgr.Priority.HIGHT_PRIORITY,
            resident: true,
            (_, cloud) =>
            {
                foreach (var image in view.RawImgs)
                    image.Texture = cloud ?? image.Texture;
            }
        );
    }

    private static void CloseCurtain(UISceneSwitchView view)
    {
        if (!view.IsShowed)
            UIManager.ShowView(view.Uuid);
        view.Animator.Play(UISceneSwitchView.CloseClip);
    }

    private static void OnSceneSwitchCloseAniFinishEvent(SceneSwitchCloseAniFinishEvent e) =>
        _switchAniStep = (CurtainStep)e.step;

    private static void SwitchUpdate(CallbackAdaptor adaptor)
    {
        if (_uISceneSwitchView is not { IsShowed: true } view)
            return;
        switch (_switchAniStep)
        {
            case CurtainStep.Closed:
                _switchAniStep = CurtainStep.Waiting;
                var action = _actOpenTrigger;
                _actOpenTrigger = null;
                action?.Invoke();
                break;
            case CurtainStep.Waiting when _isSwitchTrigger:
                _isSwitchTrigger = false;
                // Late in the frame, once what runs in it, such as routines and tweens, has let go of the old scene.
                Frames.onLateFrame -= GiveBackWhatIsUnused;
                Frames.onLateFrame += GiveBackWhatIsUnused;
                view.Animator.Play(UISceneSwitchView.OpenClip);
                UIManager.UnlockInput();
                break;
            case CurtainStep.Opened:
                _switchAniStep = CurtainStep.Done;
                UIManager.HideView(view.Uuid);
                Frames.onFrame -= SwitchUpdate;
                break;
        }
    }

    // The scene that was left has gone by now. What it alone used goes too, even from a bundle that stays, such as a
    // house left for the building; the curtain, only now starting to open, hides the moment that this takes.
    private static void GiveBackWhatIsUnused(CallbackAdaptor adaptor)
    {
        Frames.onLateFrame -= GiveBackWhatIsUnused;
        LoaderMgr.ClearCache(LoaderMgr.ClearFlag.UnuseAssets);
        App.GiveBackMemory();
    }

    private void LoadFloorHouse(Click2HouseEvent e)
    {
        var (houseName, buildingId, system) = (e.houseName, e.buildingId, (SystemEntry)e.system);
        LoadAppearance<SceneObject>(
            $"Model/building/{houseName}.prefab",
            LoaderMgr.Channel.Generic,
            template =>
            {
                if (template != null)
                    EnterHouse(LoaderMgr.InstanceSync(template), houseName, buildingId, system);
                else
                    ReturnToBuilding(system);
                SceneSwitchSetTriggerOpen();
            }
        );
    }

    private void EnterHouse(SceneObject house, string houseName, uint buildingId, SystemEntry system)
    {
        house.Name = houseName;
        Player.GetModel<PropertyModel>().houseRoot = house;
        _camera2DFollow?.SetMoveBounds(house.Find("Focus")!.Position, house.FindByType<BoxCollider>("MoveBounds")!);
        OpenUnlessOpen(system, (int)buildingId);
        Player.GetModel<CityMapModel>().properties[houseName] = house;
    }

    // The map has closed by now, so without the house there would be nothing to press.
    private static void ReturnToBuilding(SystemEntry from)
    {
        var back = EventCollection.BackHostEvent;
        (back.currSystem, back.byClickBuilding, back.doCarAni) = (from, 0, false);
        EventEmitter.Emit(back);
    }

    private static void ReleaseHouse(ExitHouseEvent e)
    {
        if (!Player.GetModel<CityMapModel>().properties.Remove(e.houseName, out var house))
            return;
        Player.GetModel<PropertyModel>().houseRoot = null;
        LoaderMgr.DestorySync(house);
    }
}
