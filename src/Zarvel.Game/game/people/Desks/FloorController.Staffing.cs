/*
 * Turns game events into staff at desks, shift changes and departures. RegisterPeopleEvents
 * subscribes the handlers. Those that fill a desk first resolve the event's room and furniture to
 * a Desk, and do nothing when that fails. Shift changes and dismissals start from the room entity,
 * so a person taken off its list no longer follows the office's hours.
 */
namespace Zarvel.Game;

// People come and go: with tenants, with the working hours, and when they are hired.
public sealed partial class FloorController
{
    // Values of tShopEmployee.type.
    private const int OnlineManagerStaff = 2;
    private const int OfflineManagerStaff = 3;

    private void RegisterPeopleEvents()
    {
        EventEmitter.Register<CompanySettleEvent>(HireEmployees);
        EventEmitter.Register<CompanyQuitEvent>(DismissEmployees);
        EventEmitter.Register<ChangeWorkStateEvent>(ChangeWorkState);
        EventEmitter.Register<BuyPropertyEvent>(HireCaretaker);
        EventEmitter.Register<NewShopEmployeeEvent>(OnNewShopEmployee);
        EventEmitter.Register<BuyMoodBuildEvent>(_ => UpdateFurnitureMood(PersonManager.Entities));
    }

    private static void UpdateFurnitureMood(IEnumerable<EntityBase> people)
    {
        foreach (var employee in people.OfType<EntityEmployee>())
            employee.UpdateFurnitureMood();
    }

    private void HireEmployees(CompanySettleEvent e)
    {
        if (FindEntity(e.roomName) is not var (room, entity))
            return;
        var desks = FloorModel
            .PlacedFurniture(room)
            .Where(piece => piece.Category == FloorModel._officeDeskId)
            .Select(piece => new Desk(room, entity, piece.Category, piece.Index));

        // A desk that is still on its way sends for its employee when it has been placed.
        foreach (var desk in desks.Where(desk => desk.Furniture != null))
            CreateEmployee(desk, isNewHire: true);
    }

    /// <summary>
    /// Clearing the list after the dismissals cuts off those still running out from later shift
    /// changes, which walk the same list. The meeting rooms are released as well, because
    /// JoinsMeeting claims a room only while no office holds it.
    /// </summary>
    private static void DismissEmployees(CompanyQuitEvent e)
    {
        if (RoomController.GetRoomEntity(e.roomName) is not { } entity)
            return;
        foreach (var employee in entity.Employees)
            employee.Dismiss();
        entity.ListEntityPreson.Clear();
        foreach (var place in PlaceManager.Places)
            place.ReleaseMeetingRoom(e.roomName);
    }

    private static void ChangeWorkState(ChangeWorkStateEvent e)
    {
        // A room without an entity yields an empty list, and a work state other than the two below
        // changes nobody.
        foreach (var person in RoomController.GetRoomEntity(e.roomName)?.ListEntityPreson ?? [])
        {
            if (e.workState == WorkState.OnDuty)
                SendToWork(person);
            else if (e.workState == WorkState.OffDuty)
                SendHome(person);
        }
    }

    private static void SendToWork(EntityPerson person)
    {
        // The two duty flags are swapped as a pair: high mood depends on onDuty, while breaks and
        // remarks stop on offDuty.
        person.RemoveFlag(EntityFlag.offDuty);
        person.AddFlag(EntityFlag.onDuty);
        PassangerWayLogic.OnDutyWay(person);
    }

    private static void SendHome(EntityPerson person)
    {
        person.RemoveFlag(EntityFlag.onDuty);
        person.AddFlag(EntityFlag.offDuty);
        // Somebody already outside only changes flags, as there is no way home left to walk.
        if (!person.HasFlag(EntityFlag.outScene))
            PassangerWayLogic.OffDutyWay(person);
    }

    private void HireCaretaker(BuyPropertyEvent e)
    {
        // Runs for each property bought, even when no caretaker follows.
        Player.GetModel<GuideModel>().SkipFixGuide();
        // The IsTaken test keeps a second caretaker from being put at an occupied desk.
        if (FindDesk(e.roomName, e.furCategory, e.furIndex) is { IsTaken: false } desk)
            CreatePerson(desk, EntityType.Property, CaretakerSkin, isNewHire: true);
    }

    private void OnNewShopEmployee(NewShopEmployeeEvent e)
    {
        var staff = Table<tShopEmployee>.Get(e.id);
        // A guard has no desk and walks about, but is created only once there is at least one room
        // entity.
        if (staff.type == PersonManager.GuardStaff && RoomController.DicRoomEntity.Count > 0)
            PersonManager.CreateRandomWalk(staff.prefab);
        else if (staff is { type: OnlineManagerStaff or OfflineManagerStaff, prefab: not "" })
            HireManager(e.id, isOnline: staff.type == OnlineManagerStaff);
    }

    // The better of two managers, who has the higher id, gets the desk.
    private void HireManager(uint id, bool isOnline)
    {
        // Emitted whether or not the new manager wins the desk.
        EventEmitter.Emit(EventCollection.refreshCashEarn);
        var floor = Player.GetModel<FloorModel>();
        if (isOnline && floor.IsHighOnlineManager(id))
        {
            // The id is stored before the swap, since ReplaceManager is handed only the desk kind
            // and the type.
            floor.SetOnlineManager(id);
            ReplaceManager(FloorModel._onlineManagerDeskId, EntityType.OnlineManager);
        }
        else if (!isOnline && floor.IsHighOfflineManager(id))
        {
            floor.SetOfflineManager(id);
            ReplaceManager(FloorModel._offlineManagerDeskId, EntityType.OfflineManager);
        }
    }

    private void ReplaceManager(uint deskKind, EntityType type)
    {
        // Without a placed desk of level 1 or more nobody is removed or created, though the model
        // already holds the new id.
        if (
            Player.GetModel<RoomModel>().GetFurInfo(RoomNames.Manager, deskKind) is not { Lvl: > 0 } piece
            || FindDesk(RoomNames.Manager, deskKind, piece.Index) is not { } desk
        )
            return;
        // The old manager goes first, so that the desk is free for the new one.
        desk.Entity.RemoveEntityPerson(desk.Category, desk.Index);
        CreateManager(desk, type);
    }

    /// <summary>Null unless the desk stands in the scene.</summary>
    private Desk? FindDesk(string roomName, uint category, uint index) =>
        FindEntity(roomName) is var (room, entity)
        && new Desk(room, entity, category, index) is { Furniture: not null } desk
            ? desk
            : null;
}
