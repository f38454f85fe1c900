/*
 * Chooses which markers a room shows from its state, tenant, faults and the player's stars.
 * InitRoomState hides the markers and then shows those of the current state, so events that change
 * a room call it again rather than switching single markers. Build countdowns are refreshed each
 * second through RoomBuildingCheck, and star counts through ChangeStarEvent. Rooms whose entity is
 * not ready are passed over, since OnRoomReady makes the first choice for them.
 */
namespace Zarvel.Game;

// Which markers a room shows.
public sealed partial class FloorController
{
    private const float RoomUpSeconds = 2;

    /// <summary>Starting to build this room brings the first visitor.</summary>
    private const int FirstVisitorRoom = 102103;
    private const uint CashVisitor = 1;

    private void CommonRefreshRoomState(string roomName)
    {
        if (FindEntity(roomName) is (var room, { IsReady: true } entity))
            InitRoomState(room, entity);
    }

    private void RefreshTenantMarkers(string roomName)
    {
        if (FindEntity(roomName) is not (var room, { IsReady: true } entity))
            return;
        InitRoomState(room, entity);
        RefreshCompanyLogo(room, entity);
    }

    private void InitRoomState(RoomData room, RoomEntity entity)
    {
        // Everything is reset first, so no marker of the previous state survives. The lock model
        // is on by default; the lack of stars is the case that hides it.
        entity.lockTrans.Active = entity.darkTrans.Active = false;
        entity.emptyOfficeTrans.Active = entity.offdutyTrans.Active = false;
        entity.lockModel.Active = true;
        entity.HideAllUI();
        switch (room.RoomState)
        {
            case RoomState.Built:
                ShowBuiltMarkers(room, entity);
                break;
            // A room in this state with a BuildTime of 0 matches no case and stays without
            // markers.
            case RoomState.Building when room.BuildTime != 0:
                entity.buildingTrans.Active = true;
                RefreshBuildingInfo(room, entity);
                break;
            case RoomState.Locked:
                ShowLockedMarkers(room, entity);
                break;
        }
    }

    private void ShowBuiltMarkers(RoomData room, RoomEntity entity)
    {
        var tenant = _floorModel.TenantOf(room);
        // Working hours matter for tenants, manager rooms and property rooms; any other room is
        // not darkened for being off duty.
        var keepsHours = tenant != null || RoomController.IsManagerRoom(room) || RoomController.IsPropertyRoom(room);
        if (keepsHours && RoomController.GetWorkState(room.RoomName) == WorkState.OffDuty)
            entity.darkTrans.Active = entity.offdutyTrans.Active = true;

        // One marker wins, in this order: fault, unclaimed level award, ended contract, vacancy. A
        // tenant with an award waiting and an expired contract shows the award alone; the contract
        // marker can appear when the markers are chosen again after the award list has emptied.
        if (room.BrokenId != 0)
            ShowBroken(room, entity);
        else if (tenant is { ListAwardLvl.Count: > 0 })
            ShowCompanyUp(room, entity);
        else if (tenant != null)
            entity.contractFullTrans.Active = DateTimeExtensions.NowSeconds() >= tenant.ContractTime;
        else if (RoomController.IsOffice(room))
            entity.emptyOfficeTrans.Active = RoomController.HasAllDeskNeed(room);
    }

    private static void ShowBroken(RoomData room, RoomEntity entity)
    {
        entity.fixTrans.Active = entity.darkTrans.Active = true;
        // The scene's child order matters: fixStates holds the alert, then the repair sign, and
        // the alert holds the general sign, then the one for overheating.
        var (alert, repair) = (entity.fixStates.Children[0], entity.fixStates.Children[1]);
        repair.Active = RoomController.GetFixingBrokenState(room.RoomName) == Emergencies.UnderRepair;
        alert.Active = !repair.Active;
        alert.Children[0].Active = room.BrokenId != Emergencies.Overheat;
        alert.Children[1].Active = room.BrokenId == Emergencies.Overheat;

        // The shared event carries the marker itself as clickItem, so it is emitted after the
        // marker is switched on.
        var shown = EventCollection.SceneShowRoomBrokerEvent;
        (shown.roomName, shown.roomId, shown.clickItem) = (room.RoomName, room.RoomConfig!.id, entity.fixTrans);
        EventEmitter.Emit(shown);
    }

    private static void ShowCompanyUp(RoomData room, RoomEntity entity)
    {
        entity.companyupTrans.Active = true;
        var shown = EventCollection.SceneShowCompanyLvUpEvent;
        (shown.roomName, shown.roomId, shown.clickItem) = (room.RoomName, room.RoomConfig!.id, entity.companyupTrans);
        EventEmitter.Emit(shown);
    }

    private static void ShowLockedMarkers(RoomData room, RoomEntity entity)
    {
        var type = room.RoomConfig!;
        // The room that must come first is tested before the stars. If unlock_room matches no row,
        // this test is skipped and the stars decide.
        if (
            Table<tRoomType>.FindItemByID((uint)type.unlock_room) is { } first
            && !RoomController.IsRoomUnLock(first.object_name)
        )
        {
            entity.darkTrans.Active = entity.lockTrans.Active = true;
        }
        else if (BagController.GetStarNum() < type.star)
        {
            entity.darkTrans.Active = entity.lockTrans.Active = entity.roomStarTrans.Active = true;
            entity.lockModel.Active = false;
            RefreshRoomStarInfo(room, entity);
        }
        else
        {
            entity.tobuildTrans.Active = room.BuildTime == 0;
        }
    }

    private static void RefreshRoomStarInfo(RoomData room, RoomEntity entity)
    {
        var (stars, needed) = (BagController.GetStarNum(), room.RoomConfig!.star);
        // Both callers come here with fewer stars than needed, so the divisor is above zero. The
        // cast keeps the fraction: 7 of 10 gives 0.7, where whole numbers would give 0.
        entity.slider_roomStar.Value = Math.Min(1, (float)stars / needed);
        entity.tmp_roomStar_Fill.Text = $"{Figures.Amount(stars)}/{Figures.Amount(needed)}";
        entity.tmp_roomStar_Val.Text = Figures.Amount(needed);
    }

    private void ChangeStarEvent(BagItemNumChangeEvent e)
    {
        // Changes to other items are ignored, as are those that come while the controller is
        // closed.
        if (!IsOpen || e.Items.Id != BagController.GetStarSourceId())
            return;
        foreach (var room in _floorModel.Rooms)
        {
            if (RoomController.GetRoomEntity(room.RoomName) is not { IsReady: true, roomStarTrans.Active: true } entity)
                continue;
            // Below the goal only the figures change. Once it is reached, the markers are chosen
            // anew, which removes the star sign and may offer building.
            if (BagController.GetStarNum() < room.RoomConfig!.star)
                RefreshRoomStarInfo(room, entity);
            else
                InitRoomState(room, entity);
        }
    }

    private void RoomBuildingCheck()
    {
        foreach (var room in _floorModel.Rooms)
            if (RoomController.GetRoomEntity(room.RoomName) is { IsReady: true, buildingTrans.Active: true } entity)
                RefreshBuildingInfo(room, entity);
    }

    private static void RefreshBuildingInfo(RoomData room, RoomEntity entity)
    {
        var remaining = room.BuildTime - DateTimeExtensions.NowSeconds();
        if (remaining <= 0)
        {
            // A room that finished while the game was closed waits for the next check: its entity is not ready yet.
            if (!entity.IsReady)
                return;
            // Hidden before the end is announced, because RoomBuildingCheck looks for this marker
            // and would otherwise be able to announce the same room again a second later.
            entity.buildingTrans.Active = false;
            RoomController.NotifyBuildRoom_End(room.RoomName);
            return;
        }
        var total = room.RoomConfig!.unlock_times;
        entity.tmp_building_time.Text = Figures.Left(remaining);
        // With unlock_times of 600 and 150 seconds left, the bar stands at (600 - 150) / 600 =
        // 0.75.
        entity.slider_building.Value = (float)(total - remaining) / total;
    }

    private void OnBuildRoomStart(BuildRoomStartEvent e)
    {
        CommonRefreshRoomState(e.roomName);
        if (e.roomId != FirstVisitorRoom)
            return;
        EventCollection.NPCAnimaEvent.eventId = CashVisitor;
        EventEmitter.Emit(EventCollection.NPCAnimaEvent);
    }

    private void OnBuildRoomEnd(BuildRoomEndEvent e)
    {
        if (FindEntity(e.roomName) is not var (room, entity))
            return;
        // The finished room gets its furniture first, then the power is refreshed and the markers
        // are chosen.
        InitFurs(room, entity);
        _floorModel.RefreshPower();
        CommonRefreshRoomState(room.RoomName);
        // Locked rooms that waited for this one may now be buildable or lack only stars, so their
        // markers are chosen again.
        foreach (var next in _floorModel.Rooms)
            if (next.RoomState == RoomState.Locked && next.RoomConfig!.unlock_room == room.RoomConfig!.id)
                CommonRefreshRoomState(next.RoomName);
    }

    private void OnCompanyLvlUpEvent(CompanyLvlUpEvent e)
    {
        if (IsOpen && _floorModel.Rooms.FirstOrDefault(room => room.CompanyId == e.companyId) is { } room)
            CommonRefreshRoomState(room.RoomName);
    }

    private static void OnRoomUpEvent(RoomUpEvent e)
    {
        // While the marker shows, further events are ignored, so a second timer is not started for
        // it.
        if (RoomController.GetRoomEntity(e.roomName) is not { IsReady: true, roomupTrans: { Active: false } marker })
            return;
        marker.Active = true;
        TimerMgr.StartTimeTick(RoomUpSeconds, _ => marker.Active = false);
    }

    private void RefreshCompanyLogo(RoomData room, RoomEntity entity)
    {
        var name = _floorModel.TenantOf(room)?.Config.company_logo;
        // No tenant, no logo name, no atlas or no such sprite all give null, and the next line
        // then hides the logo.
        entity.Logo.Sprite = string.IsNullOrEmpty(name) ? null : _spriteAtlas?.Find(name);
        entity.LogoTrans.Active = entity.Logo.Sprite != null;
    }
}
