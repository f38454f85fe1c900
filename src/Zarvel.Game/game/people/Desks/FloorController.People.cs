/*
 * Fills desks with people. CommonCreatePerson picks the kind of person and the skin from the room
 * and the desk, and CreatePerson loads the figure and checks again that it is wanted. NewPerson
 * then builds the entity, and StartWork either seats it or leaves it outside to come in by the
 * commute. Loading may finish later, so nothing read before it can be relied on afterwards without
 * a check.
 */
namespace Zarvel.Game;

// Who works at which desk.
public sealed partial class FloorController
{
    public const string SecretarySkin = "nvjuese04";
    public const string AssistantSkin = "Boss_1";

    private const uint CaretakerLook = 7;

    /// <summary>Where dismissed people leave the scene.</summary>
    public static Vector3 DismissPos => Scene.Find("Dismiss")!.Position;

    private static string CaretakerSkin => Table<tEmployeePrefab>.Get(CaretakerLook).character_prefab;

    private void CommonCreatePerson(Desk desk)
    {
        // A desk is passed over while its slot has no furniture, or a piece without a work
        // position.
        if (desk.IsTaken || desk.Furniture?.Find("workPos") == null)
            return;
        if (RoomController.IsManagerRoom(desk.Room))
            CreateManagement(desk);
        else if (RoomController.IsPropertyRoom(desk.Room) && desk.StaffRecord is { } record)
            CreatePerson(desk, EntityType.Property, CaretakerSkin, isNewHire: !record.IsOldPerson);
        else if (RoomController.IsOffice(desk.Room) && desk.Room.CompanyId != 0)
            CreateEmployee(
                desk,
                isNewHire: !_companyModel.IsOldEmployee(desk.Room.CompanyId, desk.Category, desk.Index)
            );
    }

    /// <summary>
    /// Chosen by the desk's category. A desk that matches none of the four known ones gets an
    /// assistant, who counts as a new hire each time and so comes in from outside even during
    /// working hours.
    /// </summary>
    private void CreateManagement(Desk desk)
    {
        if (desk.Category == FloorModel._bossDeskId)
            CreatePerson(
                desk,
                EntityType.Mananger,
                Player.GetModel<OpenSelectModel>().GetBossPrefabName(),
                isNewHire: false
            );
        else if (desk.Category == FloorModel._secretaryDeskId)
            CreatePerson(desk, EntityType.Secretary, SecretarySkin, isNewHire: false);
        else if (desk.Category == FloorModel._offlineManagerDeskId)
            CreateManager(desk, EntityType.OfflineManager);
        else if (desk.Category == FloorModel._onlineManagerDeskId)
            CreateManager(desk, EntityType.OnlineManager);
        else
            CreatePerson(desk, EntityType.Employee, AssistantSkin, isNewHire: true);
    }

    /// <summary>
    /// Without a shop entry for the hired manager there is no skin, and the desk stays empty.
    /// </summary>
    private void CreateManager(Desk desk, EntityType type)
    {
        if (HiredSkin(type) is not { } skin)
            return;
        var isNewHire =
            type == EntityType.OnlineManager ? _floorModel.IsNewHireOnline() : _floorModel.IsNewHireOffline();
        CreatePerson(desk, type, skin, isNewHire);
    }

    /// <summary>
    /// Looked up anew on each call, because CreatePerson uses it after loading to see whether the
    /// same manager is still hired.
    /// </summary>
    private string? HiredSkin(EntityType manager) =>
        Table<tShopEmployee>
            .FindItemByID(
                manager == EntityType.OnlineManager
                    ? _floorModel.GetOnlineManagerId()
                    : _floorModel.GetOfflineManagerId()
            )
            ?.prefab;

    private void CreateEmployee(Desk desk, bool isNewHire)
    {
        var skin = _companyModel.GetComployeeSkin(desk.Room.CompanyId, desk.Category, desk.Index);
        CreatePerson(desk, EntityType.Employee, skin, isNewHire);
    }

    private void CreatePerson(Desk desk, EntityType type, string skinName, bool isNewHire)
    {
        // Kept from before the load, to be compared with the room's tenant when the figure
        // arrives.
        var tenant = desk.Room.CompanyId;
        LoaderAction(
            PersonManager.TemplateOf(skinName),
            template =>
            {
                // The result is dropped if loading failed or if another request has filled the
                // desk in the meantime.
                if (template == null || !IsStillWanted())
                    return;
                var person = NewPerson(desk, type, skinName);
                var figure = template.Clone();
                figure.Name = skinName;
                PersonManager.AddEntity(person, figure);
                StartWork(person, desk, isNewHire);
            }
        );

        // While the figure loaded, the building, the tenant or the hired manager may have changed.
        bool IsStillWanted() =>
            RoomController.GetRoomEntity(desk.Room.RoomName) == desk.Entity
            && desk.Room.CompanyId == tenant
            && !desk.IsTaken
            && (type is not (EntityType.OnlineManager or EntityType.OfflineManager) || HiredSkin(type) == skinName);
    }

    private static EntityPerson NewPerson(Desk desk, EntityType type, string skinName)
    {
        EntityPerson person = type switch
        {
            EntityType.Property or EntityType.Mananger => new EntityProperty(),
            EntityType.Secretary or EntityType.OnlineManager or EntityType.OfflineManager => new EntitySimple(),
            _ => new EntityEmployee { CompanyId = desk.Room.CompanyId },
        };
        if (person is EntityProperty staff && desk.StaffRecord is { } record)
        {
            /// <summary>
            /// Marked only now, after isNewHire was read from the same record. This person
            /// therefore still walks in as new, and the next time the desk is filled they start
            /// seated.
            /// </summary>
            record.IsOldPerson = true;
            staff.SetPropertyData(record);
        }

        person.EntityType = type;
        person.TEMPLATE_PATH = PersonManager.TemplateOf(skinName);
        person.RoomName = desk.Room.RoomName;
        person.FurIndex = (desk.Category, desk.Index);
        return person;
    }

    /// <summary>
    /// Needs a person whose type and room name are already set, since both decide the working
    /// state.
    /// </summary>
    private static void StartWork(EntityPerson person, Desk desk, bool isNewHire)
    {
        var spot = desk.Entity.GetFurWorkPos(desk.Category, desk.Index);
        person.SetWorkPos(spot[0], spot[1], desk.Room.RoomConfig!.floor_belong);
        desk.Entity.ListEntityPreson.Add(person);

        var isBoss = person.EntityType == EntityType.Mananger;
        // While the guide fix runs the boss counts as on duty whatever the room's hours say. As
        // the boss is never a new hire, that puts them straight at the desk.
        var workState = isBoss && IsGuideFixRunning ? WorkState.OnDuty : RoomController.GetWorkState(person.RoomName);
        if (workState == WorkState.OnDuty && !isNewHire)
        {
            person.AddFlag(EntityFlag.onDuty);
            person.PlaceAtDesk();
        }
        else
        {
            WaitOutside(person, workState);
        }

        // Must follow the placing above, which sets the flag: an on-duty boss has the car parked
        // at the gate, any other has it out of sight.
        if (isBoss)
            CarController.SetInitPos(person.HasFlag(EntityFlag.onDuty));
    }

    // While the room's hours are not yet known, it is their announcement that brings the person in.
    private static void WaitOutside(EntityPerson person, int workState)
    {
        PersonManager.SetPosOutScreen(person);
        // People enter the building from the ground floor, whichever floor their desk is on.
        person.SetFloorNum(1);
        if (workState == WorkState.OffDuty)
            person.AddFlag(EntityFlag.offDuty);
        // On-duty people get this far only as new hires; they are sent in at once, while those off
        // duty stay outside.
        if (workState != WorkState.OnDuty)
            return;

        // The commute only moves those who walk or idle, and the first state is not entered before the next update.
        person.AddFlag(EntityFlag.idle);
        SendToWork(person);
    }
}
