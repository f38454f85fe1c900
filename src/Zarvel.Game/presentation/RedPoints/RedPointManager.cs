namespace Zarvel.Game;

/// <summary>Creates the red points of the main screen's buttons.</summary>
public static class RedPointManager
{
    public static void Initial() => InitHostRedPoint();

    public static void InitHostRedPoint()
    {
        CreateRoot(RedPointID.HostTaskRedPoint, OpType.LargerThan);
        CreateRoot(RedPointID.ActivityRedPoint, OpType.LargerThan);
        CreateRoot(RedPointID.ShopRedPoint, OpType.LargerThan);
        CreateRoot(RedPointID.FundRedPoint, OpType.LargerThan);
        CreateRoot(RedPointID.MapRedPoint, OpType.LargerThan);
        // The wheel's count is the end of its cool-down: zero means a free spin is waiting.
        CreateRoot(RedPointID.WheelRedPoint, OpType.Equal);
        CreateRoot(RedPointID.MenuRedPoint, OpType.LargerThan);
        CreateRoot(RedPointID.GiftCenterRedPoint, OpType.LargerThan);
    }

    private static void CreateRoot(string id, OpType comparedWithZero)
    {
        RedPointMgr.Create(id);
        RedPointMgr.SetMatchers(id, [new Matcher(0, comparedWithZero)]);
    }
}
