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
}
