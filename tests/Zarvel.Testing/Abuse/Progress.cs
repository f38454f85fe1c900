namespace Zarvel.Testing;

/// <summary>
/// Figures that only grow while a player plays, each under the name of the record that holds it. A start that shows
/// less of one than the save held has lost something.
/// </summary>
public static class Progress
{
    public static Dictionary<string, long> Now()
    {
        var save = GamePlayer.MainPlayer.PlayerData;
        var rooms = save.FloorData.DicRoomData.Values;
        return new()
        {
            ["BaseData stars"] = BagController.GetStarNum(),
            ["BaseData diamonds"] = BagController.GetDiamondNum(),
            ["FloorData building"] = save.FloorData.BuildingId,
            ["FloorData rooms built"] = rooms.Count(room => room.RoomState == RoomState.Built),
            ["FloorData furniture levels"] = rooms.Sum(room => room.ListFurData.Sum(piece => (long)piece.Lvl)),
            ["CompanyData companies met"] = save.CompanyData.ListUnLockCompany.Count,
            ["GuideData lessons"] = save.GuideData.FinishedGuideGroupIds.Count,
            ["ShopData purchases"] = save.ShopData.BuyTimes.Values.Sum(),
            ["PropertyData properties"] = save.PropertyData.boughtList.Count,
            ["LifeCycleData play time"] = save.LifeCycleData.OnlineTime,
        };
    }

    /// <summary>What fell below the earlier figures, leaving out the records named.</summary>
    public static IEnumerable<string> Losses(
        Dictionary<string, long> before,
        Dictionary<string, long> after,
        params string[] exceptRecords
    ) =>
        before
            .Where(figure => !exceptRecords.Any(record => figure.Key.StartsWith(record + " ")))
            .Where(figure => after.GetValueOrDefault(figure.Key) < figure.Value)
            .Select(figure => $"{figure.Key} {figure.Value} to {after.GetValueOrDefault(figure.Key)}");
}
