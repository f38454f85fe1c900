namespace Zarvel.Game;

// The bank level and the wealth ranking.
public sealed partial class PhoneModel
{
    /// <summary>Null at the top level.</summary>
    public tWealthLimit? NextBankLevel =>
        Table<tWealthLimit>.ContainsID(Data.bankLv + 1) ? Table<tWealthLimit>.Get(Data.bankLv + 1) : null;

    public bool CanRaiseBankLevel => BagController.GetStarNum() >= NextBankLevel?.fame;

    public string PlayerAvatar => AvatarOfBoss((int)player.PlayerData.BaseData.BossId);

    public static string AvatarOfBoss(int bossId) => $"icon_Boss_00{bossId}";

    public void NofitySorting()
    {
        Data.rankItems = SortRank();
        Data.rank = Data.rankItems.FindIndex(item => item.id == 0);
        Data.SaveData();
    }

    /// <summary>The rivals and the player, richest first. A tie goes to the rival.</summary>
    public List<RankItem> SortRank()
    {
        var rivals = Table<tRank>.TableValues.Select(rival => new RankItem
        {
            id = rival.id,
            value = (uint)rival.value,
            avatar = rival.avatar,
            name = LanguageUtility.ToWords(rival.name),
        });
        var boss = new RankItem
        {
            value = BagController.GetForbesNum(),
            avatar = PlayerAvatar,
            name = player.PlayerData.BaseData.BossName,
        };
        return [.. rivals.Append(boss).OrderByDescending(item => item.value)];
    }

    public int GetRank() => Data.rank;

    public List<RankItem> GetRankList() => Data.rankItems;

    /// <summary>The rivals below a rank whose reward is still to be paid.</summary>
    public List<tRank> GetUnpaidRivals(int myRank) =>
        [
            .. Data
                .rankItems.Skip(myRank + 1)
                .Select(item => item.config)
                .OfType<tRank>()
                .Where(rival => !IsRankReward(rival.id)),
        ];

    public uint GetRewardNum(int myRank) => (uint)GetUnpaidRivals(myRank).Sum(rival => rival.reward);

    public bool IsRankReward(uint id) => Data.rankRewards.Contains(id);

    public void AddRankReward(uint id)
    {
        Data.rankRewards.Add(id);
        Data.SaveData();
    }

    /// <summary>One for a bank level within reach and one for stars to collect. It brings the ranking up to date.</summary>
    public int GetBankRedPointCount()
    {
        if (Data.rankItems.Count > 0)
            NofitySorting();
        return (CanRaiseBankLevel ? 1 : 0) + (GetRewardNum(Data.rank) > 0 ? 1 : 0);
    }
}
