namespace Zarvel.Game;

/// <summary>What a drop group gives, ready to show: four maps by item id, in the group's order.</summary>
public sealed class GroupAwardInfo
{
    public Dictionary<uint, EnumDefine.ItemType> DicItemType { get; } = [];
    public Dictionary<uint, string> DicItemDes { get; } = [];
    public Dictionary<uint, int> DicItemNum { get; } = [];
    public Dictionary<uint, string> DicItemIcon { get; } = [];

    public void ClearValue()
    {
        DicItemType.Clear();
        DicItemDes.Clear();
        DicItemNum.Clear();
        DicItemIcon.Clear();
    }

    /// <summary>The first item of that type, or 0.</summary>
    public uint GetIdByType(EnumDefine.ItemType type) => DicItemType.FirstOrDefault(item => item.Value == type).Key;

    public string GetFirstDes() => DicItemDes.Values.FirstOrDefault("");

    /// <summary>Gives the player its currencies, props and pets, and shows all of it on the reward reveal.</summary>
    public void GrantAndReveal(EAddWay way, Action? afterReveal = null)
    {
        // The summary is shared, and adding an item may refill it.
        var items = DicItemNum.Select(item => (Id: item.Key, Count: item.Value, Icon: DicItemIcon[item.Key])).ToList();
        foreach (var (id, count, _) in items)
        {
            var kind = Table<tItem>.Get(id).itemType;
            if (kind is EnumDefine.ItemType.Currency or EnumDefine.ItemType.Prop)
                BagController.AddItem(way, id, (uint)count);
            else if (kind == EnumDefine.ItemType.Pet)
                GamePlayer.MainPlayer.GetModel<PetModel>().AddNewPet(id);
        }

        var reveal = EventCollection.RewardShowEvent;
        (reveal.getItems, reveal.actionCallBack) = (items, afterReveal);
        EventEmitter.Emit(reveal);
    }
}
