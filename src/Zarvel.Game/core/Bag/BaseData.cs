/*
 * Holds saved player values, which protobuf-net stores by member number, so a number must not be
 * changed or reused while old saves exist. The methods change a field and then call SaveData; the
 * fields are public, and writing one directly skips that save. Item counts reach this class
 * through BagController and BagModel, which check the balance before Purchase.
 */
using ProtoBuf;

namespace Zarvel.Game;

/// <summary>The player's currencies and items, and the few loose values that have no record of their own.</summary>
[ProtoContract(IgnoreUnknownSubTypes = true)]
public class BaseData : DataTableBase
{
    /// <summary>Counts by item id.</summary>
    [ProtoMember(1)]
    public Dictionary<uint, uint> DbCurrencys = [];

    /// <summary>When the company list can next be refreshed for free, in Unix seconds.</summary>
    [ProtoMember(2)]
    public long FreeRefreshCompanysTime;

    [ProtoMember(3)]
    public int BossId;

    [ProtoMember(4)]
    public string BossName = "";

    [ProtoMember(5)]
    public bool IsSelectBoss;

    [ProtoMember(6)]
    public bool IsFreeWheelUsed;

    [ProtoMember(7)]
    public long ADWheelDateTime;

    /// <summary>The lucky wheel's lit lights.</summary>
    [ProtoMember(8)]
    public int WheelBurstCount;

    [ProtoMember(9)]
    public int WheelTotalNum;

    [ProtoMember(10)]
    public float PiggyBankCurrent;

    [ProtoMember(11)]
    public int PiggyRank;

    [ProtoMember(12)]
    public int ShareCount;

    /// <summary>The game clock's anchor in Unix seconds; 0 until the clock first starts.</summary>
    [ProtoMember(13)]
    public int DBBeginTime;

    [ProtoMember(14)]
    public int DBBeginOffset;

    /// <summary>The hint at the map button is finished.</summary>
    [ProtoMember(15)]
    public bool BtnMapGuide;

    /// <summary>
    /// No method here writes this, so whoever sets it must see to the save too.
    /// </summary>
    [ProtoMember(16)]
    public DateTime DailyShopTime;

    /// <summary>
    /// Replaces the whole dictionary with the starting items, parsed from JSON text that maps item
    /// id to count.
    /// </summary>
    public override void Creat() =>
        DbCurrencys = Globals.Text(Globals.StartingItems).ToObject<Dictionary<uint, uint>>();

    /// <summary>
    /// An item that was never gained has no entry and counts as 0.
    /// </summary>
    public uint GetItemCount(uint id) => DbCurrencys.GetValueOrDefault(id);

    /// <summary>The count stops at the largest that it can hold.</summary>
    public void AddItem(uint id, uint count)
    {
        // The sum is made in ulong so that it cannot wrap before it is capped: 4,294,967,290 + 10
        // gives 4,294,967,295.
        DbCurrencys[id] = uint.CreateSaturating((ulong)GetItemCount(id) + count);
        SaveData();
    }

    /// <summary>
    /// The caller must have checked that the count is held, as BagModel.TryPurchase does; nothing
    /// is checked here.
    /// </summary>
    public void Purchase(uint id, uint count)
    {
        // A free purchase passes the balance check even for an item without an entry, and reading
        // that missing key would throw.
        if (count > 0)
            DbCurrencys[id] -= count;
        SaveData();
    }

    public int GetBeginTime() => DBBeginTime;

    public int GetBeginOffset() => DBBeginOffset;

    public void SetBeginTime(int time)
    {
        DBBeginTime = time;
        SaveData();
    }

    public void SetBeginOffset(int offset)
    {
        DBBeginOffset = offset;
        SaveData();
    }

    public void SetFreeRefreshCompanysTime(long time)
    {
        FreeRefreshCompanysTime = time;
        SaveData();
    }

    /// <summary>
    /// Sets all three fields before the one save, so that the choice is never saved half done.
    /// </summary>
    public void SetBossInfo(int id, string name)
    {
        BossId = id;
        BossName = name;
        IsSelectBoss = true;
        SaveData();
    }

    /// <summary>
    /// Only marks the free turn as used; clearing the mark means writing the field.
    /// </summary>
    public void SetFreeWheelState()
    {
        IsFreeWheelUsed = true;
        SaveData();
    }

    public void SetAdWheelDateTime(long time)
    {
        ADWheelDateTime = time;
        SaveData();
    }

    public void SetWheelBurstCount(int count)
    {
        WheelBurstCount = count;
        SaveData();
    }

    /// <summary>
    /// Adds one to the total, despite its name.
    /// </summary>
    public void SetWheelTotalNum()
    {
        WheelTotalNum++;
        SaveData();
    }

    public float GetPiggyBankCurrent() => PiggyBankCurrent;

    public int GetPiggyRank() => PiggyRank;

    /// <summary>
    /// PiggyRank indexes the targets but is capped by the length of PiggyShopItems, so the target
    /// list must be at least as long as that one.
    /// </summary>
    public bool IsNowPiggyBankCanGet() => PiggyBankCurrent >= Globals.List(Globals.PiggyTargets)[PiggyRank];

    /// <summary>
    /// Adds one unless it resets to 0.
    /// </summary>
    public void SetPiggyBankCurrent(bool isReset)
    {
        PiggyBankCurrent = isReset ? 0 : PiggyBankCurrent + 1;
        SaveData();
    }

    /// <summary>
    /// Adds to the piggy bank's current amount; the rank and its target stay as they are.
    /// </summary>
    public void SetPiggyRankTarget(int num)
    {
        PiggyBankCurrent += num;
        SaveData();
    }

    public void PiggyRankUp()
    {
        // Stops at the last shop item: with three items the rank goes no higher than 2. An empty
        // list gives -1, so the rank stays at 0.
        if (PiggyRank >= Globals.List(Globals.PiggyShopItems).Length - 1)
            return;
        PiggyRank++;
        SaveData();
    }

    /// <summary>
    /// ShareFallback adds one for each share and stops offering at two, so a reset makes sharing
    /// available again.
    /// </summary>
    public void SetShareCount(bool isReset)
    {
        ShareCount = isReset ? 0 : ShareCount + 1;
        SaveData();
    }

    public void SetBtmMapGuide(bool finish)
    {
        BtnMapGuide = finish;
        SaveData();
    }
}
