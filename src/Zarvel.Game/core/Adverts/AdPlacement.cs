namespace Zarvel.Game;

/// <summary>A place where a rewarded advertisement is offered, as the SDK and analytics know it.</summary>
public readonly record struct AdPlacement(string BusinessId, string Reason)
{
    public static readonly AdPlacement TripleOffline = new("10001", "离线3倍奖励");
    public static readonly AdPlacement VisitorCash = new("10003", "土豪送现金");
    public static readonly AdPlacement RefreshCompanies = new("10004", "刷新公司");
    public static readonly AdPlacement DoubleTask = new("10005", "任务双倍");
    public static readonly AdPlacement SkipNight = new("10006", "跳过黑夜");
    public static readonly AdPlacement SignCompany = new("10007", "公司签约");
    public static readonly AdPlacement Meeting = new("10008", "临时会议");
    public static readonly AdPlacement Wheel = new("10011", "转盘广告");
}
