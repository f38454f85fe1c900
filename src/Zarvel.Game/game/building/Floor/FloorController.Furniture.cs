/*
 * Puts furniture into the slots of rooms, for saved rooms through InitFurs and for purchases
 * through OnBuyFur. Both end in CreateFur, which finds the slot's node, asks the pool for a model
 * and decides in the callback whether the piece is still wanted. A wanted piece replaces the
 * slot's contents and goes through OnFurniturePlaced; an unwanted one returns to the pool.
 * InitSingleFurDone is called for failed pieces too, so that waiting for the furniture can end.
 * Work on people is queued in _listAct.
 */
namespace Zarvel.Game;

// Placing bought furniture.
public sealed partial class FloorController
{
    private const float NavigationDelay = 0.3f;

    private NavGraph? _pathGraph;

    /// <summary>The node that carries a slot's furniture. Its name, the slot's facing, ends the template's name.</summary>
    private static SceneObject? FindSetNode(RoomEntity entity, uint category, uint index) =>
        entity.FindSlot(category, index) is { Children: [var setNode, ..] } ? setNode : null;

    private void InitFurs(RoomData room, RoomEntity entity)
    {
        // The list is a snapshot, because a pooled piece is placed before CreateFur returns, while
        // this loop is still running.
        foreach (var piece in FloorModel.PlacedFurniture(room).ToList())
            CreateFur(room, entity, piece.Category, piece.Lvl, piece.Index);
    }

    private void OnBuyFur(BuyFurEvent e)
    {
        if (FindEntity(e.roomName) is not var (room, entity))
            return;
        AudioT.PlayGeneralAudio(Sounds.FurnitureBought);
        CreateFur(room, entity, e.category, e.lvl, e.index, glint: !e.isGMBuy);
        EventEmitter.Emit(EventCollection.refreshCashEarn);
        // An office desk can complete a vacant room, so the markers are chosen again unless the
        // vacancy marker already shows.
        var mayBeReadyToLet = room.CompanyId == 0 && e.category == FloorModel._officeDeskId;
        if (mayBeReadyToLet && entity is { IsReady: true, emptyOfficeTrans.Active: false })
            InitRoomState(room, entity);
        _floorModel.RefreshPower();
        if (RoomController.GetFurConfigByCateAndLvl(e.category, e.lvl) is { mood_bonus: > 0 })
            UpdateFurnitureMood(entity.ListEntityPreson);
    }

    private void CreateFur(RoomData room, RoomEntity entity, uint category, uint lvl, uint index, bool glint = false)
    {
        // The preview goes back before the pool is searched, so if it has the name wanted here, it
        // is reused as the bought piece.
        RecyclePreBuy();
        if (FindSetNode(entity, category, index) is not { } setNode)
        {
            Log.Error($"Can't find {room.RoomName}/{category}_{index}");
            _floorModel.InitSingleFurDone();
            return;
        }
        var selection = _selection;
        GetFurFromPool(
            $"{category}_{lvl}_{setNode.Name}",
            furniture =>
            {
                // While it loaded, the player may have moved house or bought the next level.
                var isWanted = setNode.IsAlive() && RoomController.GetFurnitureData(room, category, index).Lvl <= lvl;
                // If level 1 arrives after level 2 was bought, 2 <= 1 fails and the piece is
                // pooled; the level 2 request passes with 2 <= 2.
                if (furniture != null && isWanted)
                {
                    Replace(setNode, furniture);
                    if (glint && selection == _selection)
                        Select(furniture);
                    OnFurniturePlaced(furniture, room, entity, category, lvl, index);
                }
                else if (furniture != null)
                {
                    RecycleFurToPool(furniture);
                }
                // A slot destroyed with its building reports nothing, so a late load is not
                // counted towards the next building's furniture.
                if (setNode.IsAlive())
                    _floorModel.InitSingleFurDone();
            }
        );
    }

    // The old piece stays until the new one has arrived, so that nobody is left sitting on air.
    private void Replace(SceneObject setNode, SceneObject furniture)
    {
        // Read before the two calls below clear these fields; a preview in the slot counts as
        // selected too.
        var wasSelected = _selectCurFurObj?.Parent == setNode || _preBuyFurObj?.Parent == setNode;
        if (wasSelected)
        {
            StopSelectGlinting();
            RecyclePreBuy();
        }
        // Recycling moves the piece under the pool node, which shortens Children and ends the
        // loop.
        while (setNode.Children is [var old, ..])
            RecycleFurToPool(old);
        PutOn(setNode, furniture);
        if (wasSelected)
            Select(furniture);
    }

    private static void PutOn(SceneObject setNode, SceneObject furniture)
    {
        furniture.SetParent(setNode);
        furniture.InitLocal();
        // Switched on last, so a pooled piece appears only once it stands in its slot.
        furniture.Active = true;
    }

    private void OnFurniturePlaced(
        SceneObject furniture,
        RoomData room,
        RoomEntity entity,
        uint category,
        uint lvl,
        uint index
    )
    {
        GlobalAdaptor.Instance.StartRoutine(RefreshAStarBlock(furniture));
        _floorModel.IsRoomSatisfy(room, isRefresh: true);
        if (category == FloorModel._offlineManagerDeskId && lvl == 1 && !FloorData.IsGuideBuyManager)
        {
            FloorData.SetGuideBuyManager();
            DialogController.DisplayDialog("shop_npc");
        }
        if (IsBreakPlace(room) && furniture.Subtree().Any(node => node.Tag == PlaceEntry.SeatTag))
        {
            // The event object is shared, so its fields are filled just before it is emitted. The
            // slot exists, as CreateFur found it by the same category and index.
            var placed = EventCollection.placeNewFurEvent;
            placed.roomName = room.RoomName;
            placed.hashCode = entity.FindSlot(category, index)!.Id;
            placed.furId = RoomController.GetFurConfigByCateAndLvl(category, lvl)!.id;
            EventEmitter.Emit(placed);
        }
        // RunDeferredActions runs this once the furniture is finished and the host view is on
        // display.
        _listAct.Enqueue(() => CommonCreatePerson(new Desk(room, entity, category, index)));
    }

    private static bool IsBreakPlace(RoomData room) =>
        room.RoomConfig!.room_category
            is RoomCategory.Toilet
                or RoomCategory.Meeting
                or RoomCategory.Rest
                or RoomCategory.Gym
                or RoomCategory.Game;

    /// <summary>
    /// Updates the navigation graph around the piece's colliders after the delay. A piece that was
    /// destroyed or pooled meanwhile, or that has no "block" node, changes nothing.
    /// </summary>
    private IEnumerator<Wait> RefreshAStarBlock(SceneObject furniture)
    {
        yield return Wait.Seconds(NavigationDelay);
        if (!furniture.IsAlive() || !furniture.ActiveInTree || furniture.Find("block") is not { } block)
            yield break;
        foreach (var collider in block.Components.OfType<Collider>())
            _pathGraph?.Update(collider.Bounds);
    }
}
