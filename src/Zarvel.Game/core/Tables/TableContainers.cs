/*
 * Gives each row type a concrete, non-generic container, with all behaviour inherited from
 * ScTable. Fill stores the rows and builds the index text, then Install passes both to the static
 * Table of the same row type, which answers lookups from there. Install hands over what the
 * container holds at that moment, so Fill must come first when the rows are new. Two rows with the
 * same id make Install throw, not Fill.
 */
namespace Zarvel.Game.Tables;

// The stored form of each table, as the table asset holds it.

public sealed class tADSc : ScTable<tAD>;

public sealed class tActivitySc : ScTable<tActivity>;

public sealed class tActivityAwardSc : ScTable<tActivityAward>;

public sealed class tAudioResSc : ScTable<tAudioRes>;

public sealed class tCarSc : ScTable<tCar>;

public sealed class tCarShopSc : ScTable<tCarShop>;

public sealed class tCompanySc : ScTable<tCompany>;

public sealed class tDropGroupSc : ScTable<tDropGroup>;

public sealed class tEffectResSc : ScTable<tEffectRes>;

public sealed class tEmergencySc : ScTable<tEmergency>;

public sealed class tEmployeeBubbleSc : ScTable<tEmployeeBubble>;

public sealed class tEmployeeNameSc : ScTable<tEmployeeName>;

public sealed class tEmployeePrefabSc : ScTable<tEmployeePrefab>;

public sealed class tFundSc : ScTable<tFund>;

public sealed class tFurnitureSc : ScTable<tFurniture>;

public sealed class tFurnitureTypeSc : ScTable<tFurnitureType>;

/// <summary>
/// formLevel and formBuilding are marked Indexed, so Fill groups row ids by their values: rows 3
/// and 5 with formLevel 2 are stored as 2: [3, 5] under formLevel.
/// </summary>
public sealed class tGuideGroupSc : ScTable<tGuideGroup>;

public sealed class tGuideLogicSc : ScTable<tGuideLogic>;

public sealed class tHouseSc : ScTable<tHouse>;

public sealed class tItemSc : ScTable<tItem>;

public sealed class tPhoneSc : ScTable<tPhone>;

public sealed class tPhoneConditionSc : ScTable<tPhoneCondition>;

public sealed class tPropertySc : ScTable<tProperty>;

public sealed class tPropertyStaffSc : ScTable<tPropertyStaff>;

public sealed class tPropertyStaffTypeSc : ScTable<tPropertyStaffType>;

public sealed class tRankSc : ScTable<tRank>;

public sealed class tRegionSc : ScTable<tRegion>;

public sealed class tRoleSc : ScTable<tRole>;

public sealed class tRoomListSc : ScTable<tRoomList>;

public sealed class tRoomTypeSc : ScTable<tRoomType>;

public sealed class tSceneCgSc : ScTable<tSceneCg>;

public sealed class tShopEmployeeSc : ScTable<tShopEmployee>;

public sealed class tShopFrameSc : ScTable<tShopFrame>;

public sealed class tShopTagSc : ScTable<tShopTag>;

public sealed class tGiftBagSc : ScTable<tGiftBag>;

public sealed class tShopItemSc : ScTable<tShopItem>;

/// <summary>
/// Install passes on the same row objects, so a priceShow_server written later shows in lookups by
/// id and by position alike.
/// </summary>
public sealed class tShopPriceSc : ScTable<tShopPrice>;

public sealed class tTaskSc : ScTable<tTask>;

public sealed class tDailyTaskSc : ScTable<tDailyTask>;

public sealed class tWealthLimitSc : ScTable<tWealthLimit>;

public sealed class tTurntableSc : ScTable<tTurntable>;

public sealed class tPetsSc : ScTable<tPets>;

/// <summary>
/// Row order matters here, as the first three rows are the bag's snacks; Fill keeps the order it is
/// given.
/// </summary>
public sealed class tPetSnacksSc : ScTable<tPetSnacks>;

public sealed class tTreeholeEventSc : ScTable<tTreeholeEvent>;

public sealed class tTreeholeConditionSc : ScTable<tTreeholeCondition>;

public sealed class tTreeholeEndingSc : ScTable<tTreeholeEnding>;
