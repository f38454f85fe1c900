namespace Zarvel.Testing;

/// <summary>Ways to arrange the building of a save: <c>save.InBuilding(101203).Furnished(level: 3).Let()</c>.</summary>
public static class BuildingArranging
{
    private const long ContractSeconds = 365L * DateTimeExtensions.SecondsPerDay;

    public static PlayerData InBuilding(this PlayerData save, uint buildingId)
    {
        save.FloorData.BuildingId = buildingId;
        return save;
    }

    /// <summary>Builds the named rooms, or all, and fills every slot and staff seat as far as the level goes.</summary>
    public static PlayerData Furnished(this PlayerData save, uint level, params string[] rooms)
    {
        foreach (var type in RoomTypes(save, rooms))
        {
            var room = new RoomData { RoomName = type.object_name, RoomState = RoomState.Built };
            save.FloorData.DicRoomData[room.RoomName] = room;
            if (type is not { unlock_require: 0, unlock_room: 0 })
                save.FloorData.listUnlockRoom.Add(type.id);
            Furnish(room, type, level);
        }
        // Or the secretary would come to talk about the manager's desk.
        save.FloorData.IsGuideBuyManager = true;
        return save;
    }

    /// <summary>Lets the named offices, or all that are furnished, each to another company for a year.</summary>
    public static PlayerData Let(this PlayerData save, params string[] rooms)
    {
        var offices = RoomTypes(save, rooms)
            .Where(type => type.room_category == RoomCategory.Office)
            .Select(type => save.FloorData.DicRoomData.GetValueOrDefault(type.object_name))
            .OfType<RoomData>();
        var companies = Table<tCompany>.TableKeys.Except(save.CompanyData.DicCompanyData.Keys).ToList();
        foreach (var (office, id) in offices.Zip(companies))
        {
            office.CompanyId = id;
            var end = DateTimeExtensions.NowSeconds() + ContractSeconds;
            save.CompanyData.AddCompanyData(id, new EnterpriseData { Id = id, ContractTime = end });
            save.CompanyData.SetCompanyUnLock(id);
            save.CompanyData.CompanyCount++;
        }
        return save;
    }

    /// <summary>Hires a guard and a manager for the day and for the night.</summary>
    public static PlayerData Staffed(this PlayerData save)
    {
        const uint Guard = 1011,
            DayManager = 1003,
            NightManager = 1021;
        foreach (var id in new[] { Guard, DayManager, NightManager })
            save.ShopEmployeeData.AddEmployees(id);
        save.FloorData.SetOnlineManager(DayManager, newHire: 1);
        save.FloorData.SetOfflineManager(NightManager, newHire: 1);
        return save;
    }

    /// <summary>As if the game had last been played that long ago.</summary>
    public static PlayerData AwayFor(this PlayerData save, TimeSpan time)
    {
        save.FloorData.OfflineStamp = save.FloorData.SeenStamp =
            DateTimeExtensions.NowSeconds() - (long)time.TotalSeconds;
        return save;
    }

    private static IEnumerable<tRoomType> RoomTypes(PlayerData save, string[] names) =>
        (Table<tRoomList>.FindItemByID(save.FloorData.BuildingId) ?? Table<tRoomList>.At(0)!)
            .room_list.Select(id => Table<tRoomType>.Get((uint)id))
            .Where(type => names.Length == 0 || names.Contains(type.object_name));

    private static void Furnish(RoomData room, tRoomType type, uint level)
    {
        type.ReInitFloorList();
        var slots = type.floor_list!;
        foreach (var slot in slots)
        {
            var top = Table<tFurniture>.TableValues.Count(row => row.furniture_id == slot[0]);
            RoomController.GetFurnitureData(room, (uint)slot[0], (uint)slot[2]).Lvl = Math.Min(level, (uint)top);
        }
        if (type.room_category != RoomCategory.Property)
            return;
        foreach (var (staff, seat) in type.propertystaff_list!.Zip(type.propertystaff_seat))
            room.ListPropertyPersonData.Add(
                new PropertyPersonData
                {
                    PersonId = (uint)staff[0],
                    Lvl = 1,
                    FurCategory = (uint)slots[seat][0],
                    FurIndex = (uint)slots[seat][2],
                    IsOldPerson = true,
                }
            );
    }
}
