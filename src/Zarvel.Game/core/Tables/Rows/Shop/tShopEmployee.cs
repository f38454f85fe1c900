namespace Zarvel.Game.Tables;

/// <summary>A member of staff who is bought in the shop.</summary>
public sealed class tShopEmployee : TableItem
{
    [TextId]
    public uint name;
    public int type;

    [TextId]
    public uint desc;
    public string icon = "";
    public EnumDefine.ValueProperty propertyType;

    /// <summary>The size of the bonus.</summary>
    public float propertyNum;
    public string prefab = "";
}
