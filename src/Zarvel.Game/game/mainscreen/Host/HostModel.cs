namespace Zarvel.Game;

/// <summary>The lucky wheel's saved state, and what a drop group is worth to this player.</summary>
public sealed class HostModel(GamePlayer player) : Model(player)
{
    private const long SecondsPerHour = 3600;
    private const long RentsPerHour = SecondsPerHour / HostController.RentSeconds;

    private readonly GroupAwardInfo _groupAwardInfo = new();

    private BaseData BaseData => player.PlayerData.BaseData;

    public void SetFreeWheelState() => BaseData.SetFreeWheelState();

    /// <summary>The end of the advertisement turn's cool-down in Unix seconds, or 0.</summary>
    public long GetAdWheelDateTime() => BaseData.ADWheelDateTime;

    public void SetAdWheelDateTime(long seconds) => BaseData.SetAdWheelDateTime(seconds);

    public void SetWheelBurstCount(int count) => BaseData.SetWheelBurstCount(count);

    public void SetWheelTotalNum() => BaseData.SetWheelTotalNum();

    /// <summary>The prizes of a drop group. The next call overwrites the answer.</summary>
    public GroupAwardInfo GetGroupAwardInfo(uint groupId)
    {
        _groupAwardInfo.ClearValue();
        if (Table<tDropGroup>.FindItemByID(groupId) is not { } group)
            return _groupAwardInfo;

        foreach (var (id, count) in group.itemIdGroups.Zip(group.itemsCount))
        {
            var item = Table<tItem>.Get(id);
            var amount = int.CreateSaturating((double)count * WorthOfOne(item));
            _groupAwardInfo.DicItemType[id] = item.itemType;
            _groupAwardInfo.DicItemIcon[id] = item.bigIcon;
            _groupAwardInfo.DicItemNum[id] = amount;
            _groupAwardInfo.DicItemDes[id] = Describe(item, amount);
        }
        return _groupAwardInfo;
    }

    private static string Describe(tItem item, int amount) =>
        item.itemType switch
        {
            EnumDefine.ItemType.Currency or EnumDefine.ItemType.CompanyExp => BagController.SeparateNumberWithComma(
                (uint)amount
            ),
            EnumDefine.ItemType.Pet => LanguageUtility.ToWords(Table<tPets>.Get(item.id).name),
            _ => "unknow",
        };

    // Cash and experience are counted in hours of what the building makes.
    private double WorthOfOne(tItem item)
    {
        if (item.id == BagController.GetCashSourceId())
            return player.GetModel<FloorModel>().GetTotalRent() * RentsPerHour;
        if (item.itemType == EnumDefine.ItemType.CompanyExp)
            return (double)player.GetModel<CompanyModel>().GetTotalRoomExpAdd() * SecondsPerHour;
        return 1;
    }
}
