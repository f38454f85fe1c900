/*
 * Opens the map, sets out its areas and bubbles, and keeps them in step with the player's stars,
 * cash and buildings. The first start creates the view, whose callback prepares the bubble pool,
 * which in turn calls ShowCityMap; later starts call it directly. Each showing rebuilds cityBubble
 * from the tables, and a bubble's position in that list is the index that taps, the card and
 * RefreshAreaBubbleEvent use. The events registered in OnStartup drive the refreshes until
 * OnExited, which hides the view but keeps it.
 */
namespace Zarvel.Game;

/// <summary>The city map: its areas, and a bubble over each building.</summary>
public sealed partial class CityMapController : Controller
{
    private const string PreviewMaterialPath = "Model/Materials/furniture/PreBuy.mat";
    private const int BubblePoolSize = 24;

    private UICityMapView? _uICityMapView;
    /// <summary>
    /// Null until the load completes and again after the map is left; meanwhile ShowModel draws a
    /// preview in plain white.
    /// </summary>
    private Material? _matPreBuy;
    /// <summary>
    /// The headquarters that the map was last centred for. It outlives a closing of the map, so
    /// reopening leaves the map where the player had moved it unless the office has changed.
    /// </summary>
    private uint _centredOffice;

    private static GamePlayer Player => GamePlayer.MainPlayer;
    private static CityMapModel Map => Player.GetModel<CityMapModel>();
    private static uint Headquarters => Player.PlayerData.FloorData.BuildingId;
    private UICityMapView MapView => _uICityMapView!;

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        EventEmitter.Register<NewAreaEvent>(RefreshMap);
        EventEmitter.Register<RefreshAreaBubbleEvent>(RefreshBubble);
        EventEmitter.Register<BagItemNumChangeEvent>(CheckMapRate);
        EventEmitter.Register<MapRedPointEvent>(CheckMapRate);
        LoaderMgr.LoadAsync<Material>(
            PreviewMaterialPath,
            LoadingSetting.Instance.GetLoadAppearence,
            LoaderMgr.Channel.Scene,
            LoaderMgr.Priority.ENTITY,
            resident: true,
            (_, material) => _matPreBuy = material
        );

        // The view is created once and then reused; a start while it is already showing changes
        // nothing in it.
        if (_uICityMapView == null)
            UIManager.CreateView<UICityMapView>(eVIEW_ID.CITYMAP_VIEW, OnViewCreated);
        else if (!MapView.IsShowed)
            ShowCityMap();
    }

    public override void OnExited()
    {
        base.OnExited();
        EventEmitter.Unregister<NewAreaEvent>(RefreshMap);
        EventEmitter.Unregister<RefreshAreaBubbleEvent>(RefreshBubble);
        EventEmitter.Unregister<BagItemNumChangeEvent>(CheckMapRate);
        EventEmitter.Unregister<MapRedPointEvent>(CheckMapRate);
        if (_uICityMapView is { IsShowed: true })
        {
            // Comes before hiding so that the selection and its preview are gone by the next
            // opening, when the bubbles are rebuilt and an old index could point at another
            // building.
            CloseInfo();
            UIManager.HideView(MapView.Uuid);
        }
        if (_matPreBuy != null)
            LoaderMgr.ReleaseAsset(PreviewMaterialPath);
        // Dropped along with the release, so that ShowModel cannot go on using a material that has
        // been given back.
        _matPreBuy = null;
    }

    private static void Close() =>
        FloorController.DisplaySceneSwitchClose(() =>
        {
            // Must be called inside the action: DisplaySceneSwitchClose clears the trigger when it
            // starts, so a call made before it would be lost and the curtain would stay closed.
            FloorController.SceneSwitchSetTriggerOpen();
            BackToHost(curtainIsDrawn: true);

            // This button covers the main screen's own way back, which makes the same offer.
            EventCollection.openCashPackageEvent.isByMap = true;
            EventEmitter.Emit(EventCollection.openCashPackageEvent);
        });

    private static void BackToHost(bool curtainIsDrawn)
    {
        // The event object is shared, so each field is set on every use, lest a value from an
        // earlier sender remain.
        var back = EventCollection.BackHostEvent;
        (back.currSystem, back.doCarAni) = (SystemEntry.CityMap, false);
        back.byClickBuilding = curtainIsDrawn ? 1 : 0;
        EventEmitter.Emit(back);
    }

    private static void BtnUnlockClick(uint index)
    {
        // Stored before the event goes out, because RefreshAreas answers it by reading areaIndex
        // to decide which areas are open.
        Map.CityMapData.SetAreaIndex(index);
        EventCollection.newAreaEvent.Index = index;
        EventEmitter.Emit(EventCollection.newAreaEvent);
    }

    private void OnViewCreated(UICityMapView view)
    {
        _uICityMapView = view;
        view.BtnClose.OnTap(Close);
        BindCard(view);
        // Nodes are added in the order of the table, so entry i of ListAreaNode belongs to row i
        // of tRegion. ShowCityMap and RefreshAreas pair the two by position and rely on this.
        foreach (var (index, area) in Table<tRegion>.TableValues.Index())
        {
            var node = view.MapRoot.Find($"district_{area.id}")!.GetOrAdd<AreaNode>();
            node.TopBar = view.Purse;
            node.btn_Unlock.OnTap(() => BtnUnlockClick((uint)index), Sounds.BuildDone);
            view.ListAreaNode.Add(node);
        }
        // The map is shown from the pool's callback because AddBubble needs the pool to be able to
        // hand out bubbles.
        SceneObjectPool.InitPool(
            CityBubble.TemplatePath,
            BubblePoolSize,
            LoadingSetting.Instance.GetLoadUi,
            LoaderMgr.Priority.UI,
            LoaderMgr.Channel.UI,
            SceneObjectPoolInflationType.Increment,
            _ => ShowCityMap()
        );
    }

    private void ShowCityMap()
    {
        UIManager.UnlockInput();
        UIManager.ShowView(MapView.Uuid);
        // The old bubbles go back to the pool before the list is cleared, since the list is what
        // leads to them.
        MapView.cityBubble.ForEach(bubble => bubble.Recycle());
        MapView.cityBubble.Clear();
        foreach (var (area, node) in Table<tRegion>.TableValues.Zip(MapView.ListAreaNode))
        foreach (var row in Table<tProperty>.TableValues.Where(row => row.area == area.id))
        {
            // The plot is found by name, so each property's mode_name must match an object under
            // the Unlock node of its area.
            AddBubble(Map.GetBuildingData(row.id), node.areaUnLock.Find(row.mode_name)!);
            // Centres on the focus point of the headquarters' area, not on the building itself,
            // and once for each change of office.
            if (row.id == Headquarters && row.id != _centredOffice)
                (MapView.MapRoot.LocalPosition, _centredOffice) = (Centring(node.Focus), row.id);
        }
        RefreshAreas();
        RefreshPurse();
        // Comes last, so that a closed curtain opens on a map that is already laid out.
        FloorController.SceneSwitchSetTriggerOpen();
    }

    /// <summary>Where the map lies when the spot is in the middle of the screen.</summary>
    private Vector3 Centring(SceneObject spot) => -MapView.MapRoot.ToLocal(spot.Position).WithZ(0);

    private void AddBubble(BuildingData building, SceneObject plot)
    {
        // Taken before the bubble is added, so it equals the position the bubble is about to get;
        // the handlers below capture it.
        var index = MapView.cityBubble.Count;
        var bubble = SceneObjectPool.Allocate(CityBubble.TemplatePath)!.GetOrAdd<CityBubble>();
        bubble.Building = building;
        bubble.Owner.SetParent(plot);
        // The bubble is now a child of the plot, as UIPos is, so the local position can be taken
        // over as it is.
        bubble.Owner.LocalPosition = plot.Find("UIPos")!.LocalPosition;
        bubble.bg.OnTap(() => Select(index));
        bubble.OwnBg.OnTap(() => GoBtnClick(building));
        bubble.reward.OnTap(() => GetBuildingCash(index));
        bubble.Refresh(MapView);
        MapView.cityBubble.Add(bubble);

        // The same buildings come by on every showing, so TryAdd keeps the first entry where Add
        // would throw on the second opening.
        if (building.Kind == PropertyKind.GreatBuilding)
            MapView.buildingModel.TryAdd(building.buildingId, plot.Find("model")!.Get<Image>()!);
        ShowModel(building, preview: false);
    }

    /// <summary>A great building stands once it is bought; before that it is only seen as a preview.</summary>
    private void ShowModel(BuildingData building, bool preview)
    {
        // Only great buildings are entered in buildingModel, so for other kinds the call does
        // nothing.
        if (!MapView.buildingModel.TryGetValue(building.buildingId, out var model))
            return;

        var isBuilt = building.buildingLv > 0;
        model.Owner.Active = isBuilt || preview;
        model.Color = isBuilt || _matPreBuy == null ? Color.White : _matPreBuy.GetColor(Material.Tint, Color.White);
    }

    private void RefreshMap(NewAreaEvent e) => RefreshAreas();

    private void RefreshAreas()
    {
        // The difference tells AreaNode how far ahead an area lies. With areaIndex 2, rows 0 to 2
        // give 0 or less and are open, row 3 gives 1 and is next, and row 4 gives 2 and is merely
        // locked.
        foreach (var (index, area) in Table<tRegion>.TableValues.Index())
            MapView.ListAreaNode[index].Show(area, index - Map.CityMapData.areaIndex);
    }

    private void RefreshPurse()
    {
        MapView.Stars.Text = BagController.SeparateNumberWithComma(BagController.GetStarNum());
        MapView.Cash.Text = BagController.GetCashString();
        MapView.Wealth.Text = BagController.SeparateNumberWithComma(BagController.GetForbesNum());
    }

    // Rent and the great buildings' cash go on coming in while the map is open.
    private void CheckMapRate(Event e)
    {
        // The events are registered before the view is created, so they can arrive while there is
        // nothing to refresh.
        if (_uICityMapView is not { IsShowed: true })
            return;

        RefreshAreas();
        RefreshPurse();
        MapView.cityBubble.ForEach(bubble => bubble.Refresh(MapView));
        // RefreshBtn reads Selected, which needs a valid index; an open card guarantees one.
        if (MapView.InfoRoot.Active)
            RefreshBtn();
    }

    private void RefreshBubble(RefreshAreaBubbleEvent e)
    {
        var bubble = MapView.cityBubble[(int)e.Index];
        bubble.Refresh(MapView);
        // After a purchase the level is already above 0, so a great building is drawn here in
        // full, without the preview's tint.
        ShowModel(bubble.Building, preview: true);
    }

    private void AnnounceChange(int index)
    {
        var change = EventCollection.refreshAreaBubbleEvent;
        (change.Index, change.buildingData) = ((uint)index, MapView.cityBubble[index].Building);
        EventEmitter.Emit(change);
    }

    private void GetBuildingCash(int index)
    {
        var building = MapView.cityBubble[index].Building;
        // Cash exactly at the limit can still be added to; only above it is the waiting cash given
        // up, and then not before the tip's callback runs.
        if (BagController.GetCashNum() > BagController.GetCashLimit())
        {
            Tips.ShowBtnTips(LanguageUtility.ToWords(Texts.CashCapForfeitsReward), (_, _) => Empty());
            return;
        }

        // Has to come before Empty, which resets the very amount that is being added here.
        BagController.AddItem(EAddWay.Building, BagController.GetCashSourceId(), building.cash, showAni: true);
        Empty();

        void Empty()
        {
            Map.ResetBuildingCash(building.buildingId);
            // Counted after the reset, so the total covers only what still waits in the buildings.
            // The event also brings CheckMapRate to refresh the purse and the bubbles.
            EventCollection.mapRedPointEvent.count = Map.GetAllBuildingCash();
            EventEmitter.Emit(EventCollection.mapRedPointEvent);
            AnnounceChange(index);
        }
    }
}
