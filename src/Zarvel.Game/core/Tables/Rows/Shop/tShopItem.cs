namespace Zarvel.Game.Tables;

/// <summary>Something that the shop sells.</summary>
public sealed class tShopItem : TableItem
{
    public EnumDefine.PayType payType;

    /// <summary>Diamonds or, when paid in money, the row of <see cref="tShopPrice"/>.</summary>
    public int payNum;

    /// <summary>How often it can be bought; 0 for no limit.</summary>
    public int numLimit;

    /// <summary>The goods, a row of <see cref="tDropGroup"/>.</summary>
    public uint dropId;

    /// <summary>For moving and star packages, element 1 is the building or star count that starts the offer.</summary>
    public int[] param2 = [];

    [TextId]
    public uint name;

    [TextId]
    public uint desc;

    [TextId]
    public uint tag_desc;
    public string window = "";
    public string icon = "";
    public string item_tag = "";
    public string color = "";
    public int diamondShow;

    /// <summary>1: a combination of the items in <see cref="item_content"/>.</summary>
    public int combination;
    public uint[] item_content = [];

    /// <summary>The gift centre's display template.</summary>
    public int item_pref;
    public int info;
}
