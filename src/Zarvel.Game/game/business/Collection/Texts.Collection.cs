namespace Zarvel.Game;

public static partial class Texts
{
    public const int StaffBonusIncome = 6507;
    public const int StaffBonusOffline = 6515;
    public const int StaffBonusMood = 6537;
}
