/*
 * Gathers one container per data table into a single asset, so that one load brings them all.
 * Containers lists the fields in the order of their declaration; TableMgr.Install walks that list
 * and installs each entry, while Set finds a container in it by row type. A new table therefore
 * needs both a field and an entry in the list: with the field alone it would be neither installed
 * nor found by Set.
 */
namespace Zarvel.Game.Tables;

/// <summary>The one asset that holds every data table.</summary>
public sealed class tTableRoot : Asset
{
    public const string AssetPath = "Table/tTableRoot.asset";

    /// <summary>
    /// The initialisers give a root made in code a container for each table, so Set can be used on
    /// it straight away, and tables that are never filled can still be installed.
    /// </summary>
    public tADSc tAD = new();
    public tActivitySc tActivity = new();
    public tActivityAwardSc tActivityAward = new();
    public tAudioResSc tAudioRes = new();
    public tCarSc tCar = new();
    public tCarShopSc tCarShop = new();
    public tCompanySc tCompany = new();
    public tDropGroupSc tDropGroup = new();
    public tEffectResSc tEffectRes = new();
    public tEmergencySc tEmergency = new();
    public tEmployeeBubbleSc tEmployeeBubble = new();
    public tEmployeeNameSc tEmployeeName = new();
    public tEmployeePrefabSc tEmployeePrefab = new();
    public tFundSc tFund = new();
    public tFurnitureSc tFurniture = new();
    public tFurnitureTypeSc tFurnitureType = new();
    public tGlobalSc tGlobal = new();
    public tGuideGroupSc tGuideGroup = new();
    public tGuideLogicSc tGuideLogic = new();
    public tHouseSc tHouse = new();
    public tItemSc tItem = new();
    public tPhoneSc tPhone = new();
    public tPhoneConditionSc tPhoneCondition = new();
    public tPropertySc tProperty = new();
    public tPropertyStaffSc tPropertyStaff = new();
    public tPropertyStaffTypeSc tPropertyStaffType = new();
    public tRankSc tRank = new();
    public tRegionSc tRegion = new();
    public tRoleSc tRole = new();
    public tRoomListSc tRoomList = new();
    public tRoomTypeSc tRoomType = new();
    public tSceneCgSc tSceneCg = new();
    public tShopEmployeeSc tShopEmployee = new();
    public tShopFrameSc tShopFrame = new();
    public tShopTagSc tShopTag = new();
    public tGiftBagSc tGiftBag = new();
    public tShopItemSc tShopItem = new();
    public tShopPriceSc tShopPrice = new();
    public tTaskSc tTask = new();
    public tDailyTaskSc tDailyTask = new();
    public tWealthLimitSc tWealthLimit = new();
    public tTurntableSc tTurntable = new();
    public tPetsSc tPets = new();
    public tPetSnacksSc tPetSnacks = new();
    public tTreeholeEventSc tTreeholeEvent = new();
    public tTreeholeConditionSc tTreeholeCondition = new();
    public tTreeholeEndingSc tTreeholeEnding = new();

    /// <summary>
    /// Builds a new array on each read, but its elements are the very containers the fields hold,
    /// so filling one through the array changes the table itself.
    /// </summary>
    public ScTable[] Containers =>
        [
            tAD,
            tActivity,
            tActivityAward,
            tAudioRes,
            tCar,
            tCarShop,
            tCompany,
            tDropGroup,
            tEffectRes,
            tEmergency,
            tEmployeeBubble,
            tEmployeeName,
            tEmployeePrefab,
            tFund,
            tFurniture,
            tFurnitureType,
            tGlobal,
            tGuideGroup,
            tGuideLogic,
            tHouse,
            tItem,
            tPhone,
            tPhoneCondition,
            tProperty,
            tPropertyStaff,
            tPropertyStaffType,
            tRank,
            tRegion,
            tRole,
            tRoomList,
            tRoomType,
            tSceneCg,
            tShopEmployee,
            tShopFrame,
            tShopTag,
            tGiftBag,
            tShopItem,
            tShopPrice,
            tTask,
            tDailyTask,
            tWealthLimit,
            tTurntable,
            tPets,
            tPetSnacks,
            tTreeholeEvent,
            tTreeholeCondition,
            tTreeholeEnding,
        ];

    /// <summary>Replaces the rows of one table.</summary>
    public tTableRoot Set<T>(params IEnumerable<T> rows)
        where T : TableItem
    {
        // Single wants exactly one container for T: a row type with none, or with two, throws
        // InvalidOperationException. For tGlobal, OfType keeps just the tGlobalSc, because that
        // derives from ScTable<tGlobal>.
        Containers.OfType<ScTable<T>>().Single().Fill(rows);
        // Returning the root lets several tables be filled in one chained expression.
        return this;
    }
}
