namespace Zarvel.Game;

public sealed partial class FloorModel
{
    /// <summary>The rent before bonuses.</summary>
    public float BuildingRent
    {
        get
        {
            float rent = 0;
            foreach (var room in Rooms.Where(room => room.CompanyId != 0))
                rent += GetCompanyRent(room.RoomName) + GetFurRent(room.RoomName);
            return rent + GetManagerFurnituresBonus().X;
        }
    }

    /// <summary>
    /// The cash earned every 30 seconds. It is worked out from the rooms, tenants, staff and pets whenever it is asked
    /// for, so that whatever changed since is paid at the next tick.
    /// </summary>
    public int GetTotalRent() => (int)MathF.Ceiling(BuildingRent * (1 + GetCashImprove()));

    public float GetCompanyRent(string roomName)
    {
        if (FindBuiltRoom(roomName) is not { } room || TenantOf(room) is not { } tenant)
            return 0;
        var rents = tenant.Config.base_rent;
        float rent = rents[Math.Clamp(tenant.Lvl, 0, rents.Length - 1)];
        return IsRoomSatisfy(room, isRefresh: true) ? rent : Globals.Number(Globals.UnmetRentFactor) / 1000f * rent;
    }

    public int GetFurRent(string roomName) => SumPositive(FindBuiltRoom(roomName), row => row.rent_addition);

    /// <summary>X is the rent that the manager room's furniture earns.</summary>
    public Vector2 GetManagerFurnituresBonus() =>
        new(Rooms.Where(RoomController.IsManagerRoom).Sum(room => SumPositive(room, row => row.rent_addition)), 0);

    /// <summary>Whether the room holds what its tenant requires; without a refresh, the last answer.</summary>
    public bool IsRoomSatisfy(RoomData roomData, bool isRefresh)
    {
        if (TenantOf(roomData) is not { } tenant)
            return false;
        if (roomData.RoomState != RoomState.Built)
            return true;
        if (isRefresh)
            tenant.IsSatisfy = tenant.Config.facility_requirement.All(id =>
                CheckFurEnough(roomData, Table<tFurniture>.Get((uint)id))
            );
        return tenant.IsSatisfy;
    }

    /// <summary>Every bought desk must reach the level; of any other kind, one piece is enough.</summary>
    public bool CheckFurEnough(RoomData roomData, tFurniture targetFur)
    {
        var pieces = roomData.ListFurData.Where(piece => piece.Category == targetFur.furniture_id);
        return targetFur.furniture_id == _officeDeskId
            ? pieces.All(desk => desk.Lvl == 0 || desk.Lvl >= targetFur.level)
            : pieces.Any(piece => piece.Lvl >= targetFur.level);
    }

    public float GetCashImprove()
    {
        var bonus = ShopEmployeeModel.ShopEmployeePropertys[EnumDefine.ValueProperty.MoneyEnhance];
        bonus += PetModel.GetImproveByPet(EPetBounsType.Cash);
        return bonus;
    }

    public float GetSceneEnhance() => 1;

    /// <summary>The progress of the room's tenant, or null for a room that is not let.</summary>
    public EnterpriseData? TenantOf(RoomData room) =>
        room.CompanyId == 0 ? null : player.PlayerData.CompanyData.DicCompanyData.GetValueOrDefault(room.CompanyId);
}
