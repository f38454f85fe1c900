namespace Zarvel.Game;

/// <summary>What a visit to a house and one to a car shop share: the scene, its cut-scene and its cars.</summary>
public abstract partial class PropertyVisitController : Controller
{
    private readonly List<string> _loadedAssets = [];
    private int _visit;

    /// <summary>The chosen boss, as the names of pictures and cut-scenes count them.</summary>
    public static int BossNumber => GamePlayer.MainPlayer.PlayerData.BaseData.BossId + 1;

    protected static CityMapModel Map => GamePlayer.MainPlayer.GetModel<CityMapModel>();
    protected static PropertyModel Property => GamePlayer.MainPlayer.GetModel<PropertyModel>();
    protected static SceneObject Scene => Property.houseRoot!;

    protected BuildingData Building { get; private set; } = null!;
    protected TimelinePlayer? CutScene { get; private set; }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        Building = Map.GetBuildingData((uint)startupParam);
    }

    // The cars and the cut-scene go with the scene, which the floor system destroys.
    public override void OnExited()
    {
        base.OnExited();
        _visit++;
        CutScene = null;
        ForgetCars();
        EventCollection.ExitHouseEvent.houseName = Building.buildingConfig.mode_name;
        EventEmitter.Emit(EventCollection.ExitHouseEvent);
        foreach (var path in _loadedAssets)
            LoaderMgr.ReleaseAsset(path);
        _loadedAssets.Clear();
    }

    protected static void LookAt(SceneObject target)
    {
        EventCollection.moveCameraEvent.pos = target.Position;
        EventEmitter.Emit(EventCollection.moveCameraEvent);
    }

    // A button that the cut-scene hides must not take the taps meant for it.
    protected static void ShowScreens(bool shown)
    {
        UIManager.SetUILayerShown(eUILayerType.Default, shown);
        UIManager.SetUILayerShown(eUILayerType.FullScreen, shown);
    }

    protected static void Applaud()
    {
        AudioT.PlayGeneralAudio(Sounds.Fanfare);
        AudioT.PlayGeneralAudio(Sounds.Applause);
    }

    protected static void AddWealth(int points) =>
        BagController.AddItem(EAddWay.Building, BagController.GetForbesSourceId(), (uint)points);

    /// <summary>The secretary introduces a place that is not the player's; more briefly after the first time.</summary>
    protected void Introduce(string talk)
    {
        if (Building.IsOwned)
            return;

        var isFirstTime = Property.GetFirstTime(Building.buildingId);
        DialogController.DisplayDialog(
            isFirstTime ? talk : $"{talk}_1",
            [LanguageUtility.ToWords(Building.buildingConfig.name)]
        );
        if (isFirstTime)
            Property.AddFirstTime(Building.buildingId);
    }

    protected void LoadCutScene(string path, Action<SceneObject> onPlaced) =>
        Load<SceneObject>(
            path,
            template =>
            {
                CutScene = template.Clone(Scene.Find("TimeLine")).Get<TimelinePlayer>()!;
                onPlaced(CutScene.Owner);
            }
        );

    protected void EndCutScene(int wealth)
    {
        ShowScreens(true);
        (EventCollection.forbesEvent.buildingId, EventCollection.forbesEvent.num) = (Building.buildingId, wealth);
        EventEmitter.Emit(EventCollection.forbesEvent);
    }

    /// <summary>Loads an asset for the length of this visit.</summary>
    private void Load<T>(string path, Action<T> onLoaded)
        where T : EngineObject
    {
        var (visit, isAtlas) = (_visit, typeof(T) == typeof(SpriteAtlas));
        LoaderMgr.LoadAsync<T>(
            path,
            isAtlas ? LoadingSetting.Instance.GetLoadUi : LoadingSetting.Instance.GetLoadAppearence,
            isAtlas ? LoaderMgr.Channel.UI : LoaderMgr.Channel.Generic,
            isAtlas ? LoaderMgr.Priority.UI : LoaderMgr.Priority.ENTITY,
            resident: true,
            (code, asset) =>
            {
                if (asset == null)
                    Log.Error($"\"{path}\" did not load: {code}");
                else if (visit != _visit)
                    LoaderMgr.ReleaseAsset(path);
                else
                {
                    _loadedAssets.Add(path);
                    onLoaded(asset);
                }
            }
        );
    }
}
