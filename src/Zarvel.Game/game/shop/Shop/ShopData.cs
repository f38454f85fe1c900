using ProtoBuf;

namespace Zarvel.Game;

/// <summary>What the player has bought, and the state of the timed offers. Times are Unix seconds.</summary>
[ProtoContract]
public sealed class ShopData : DataTableBase
{
    /// <summary>Completed purchases by shop item.</summary>
    [ProtoMember(1)]
    public Dictionary<uint, int> BuyTimes = [];

    [ProtoMember(2)]
    public long LastFreeDiamondTime;

    /// <summary>The claimed rows of <see cref="tFund"/>.</summary>
    [ProtoMember(3)]
    public List<uint> FundList = [];

    /// <summary>1 once the free diamonds have been claimed.</summary>
    [ProtoMember(8)]
    public int FirstFreeDiamond;

    /// <summary>Days left.</summary>
    [ProtoMember(4)]
    public int MonthCardDay;

    /// <summary>1 when today's month-card diamonds were claimed.</summary>
    [ProtoMember(5)]
    public int isDailyGet;

    /// <summary>Nothing has been bought with money yet.</summary>
    [ProtoMember(6, IsRequired = true)]
    public bool firstBuy = true;

    /// <summary>A payment was started and its outcome has not been handled.</summary>
    [ProtoMember(7)]
    public bool needQueryOrder;

    /// <summary>The shop item of that payment.</summary>
    [ProtoMember(9)]
    public uint payItemId;

    /// <summary>When the trial card started; 0 for never.</summary>
    [ProtoMember(10)]
    public long TrialCardTime;

    /// <summary>Cash packages bought today.</summary>
    [ProtoMember(11)]
    public int CashPackLevel;

    /// <summary>Minutes played today.</summary>
    [ProtoMember(12)]
    public int CashPackTime;

    /// <summary>When the group packages were unlocked; 0 for not yet.</summary>
    [ProtoMember(13)]
    public long GroupEndTime;

    /// <summary>Orders whose goods are in this save and which the store may still list as open.</summary>
    [ProtoMember(20)]
    public List<string> DeliveredOrders = [];

    public override void Creat() => LastFreeDiamondTime = DateTimeExtensions.NowSeconds();

    public void AddBuyTimes(tShopItem shopItem)
    {
        BuyTimes[shopItem.id] = BuyTimes.GetValueOrDefault(shopItem.id) + 1;
        if (shopItem.payType == EnumDefine.PayType.Money)
            firstBuy = false;
        SaveData();
    }

    public void UpdateFreeDiamondTime()
    {
        LastFreeDiamondTime = DateTimeExtensions.NowSeconds();
        SaveData();
    }

    public void UpdateFirstFreeDiamond()
    {
        if (FirstFreeDiamond != 0)
            return;
        FirstFreeDiamond = 1;
        SaveData();
    }

    public void SetFundNum(uint id)
    {
        if (FundList.Contains(id))
            return;
        FundList.Add(id);
        SaveData();
    }

    public void AddDeliveredOrder(string orderId)
    {
        DeliveredOrders.Add(orderId);
        SaveData();
    }

    public void ForgetClosedOrders(IEnumerable<string> stillOpen) =>
        SaveIf(DeliveredOrders.RemoveAll(orderId => !stillOpen.Contains(orderId)) > 0);

    public void SetQueryOrder(bool set, uint itemId)
    {
        needQueryOrder = set;
        payItemId = itemId;
        SaveData();
    }
}
