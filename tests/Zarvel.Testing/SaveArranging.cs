namespace Zarvel.Testing;

/// <summary>Ways to arrange a save before the game starts on it: <c>arrange: save => save.WithCash(5000).WithStars(8)</c>.</summary>
public static class SaveArranging
{
    public static PlayerData WithCash(this PlayerData save, uint count) =>
        save.WithItem(Globals.Number(Globals.CashItem), count);

    public static PlayerData WithDiamonds(this PlayerData save, uint count) =>
        save.WithItem(Globals.Number(Globals.DiamondItem), count);

    public static PlayerData WithStars(this PlayerData save, uint count) =>
        save.WithItem(Globals.Number(Globals.StarItem), count);

    public static PlayerData WithPackagesOnOffer(this PlayerData save)
    {
        save.GuideData.FinishedGuideGroupIds.Add(HostController.PackagesGuide);
        return save;
    }

    public static PlayerData WithItem(this PlayerData save, uint id, uint count)
    {
        save.BaseData.DbCurrencys[id] = count;
        return save;
    }

    public static void FinishTutorial(PlayerData save) =>
        save.GuideData.BatchAddFinishGuideGroup(Table<tGuideGroup>.TableKeys);

    /// <summary>Changes the stored save. The tables must be loaded, and the player not yet built.</summary>
    public static void Arrange(Action<PlayerData> change)
    {
        var save = PlayerData.Creat(GamePlayer.PlayerID);
        change(save);
        foreach (
            var record in typeof(PlayerData)
                .GetProperties()
                .Select(property => property.GetValue(save))
                .OfType<DataTableBase>()
        )
            record.SaveData();
    }
}
