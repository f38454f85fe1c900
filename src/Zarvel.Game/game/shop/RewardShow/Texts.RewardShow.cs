namespace Zarvel.Game;

public static partial class Texts
{
    public const int PackAdFree = 9501;
    public const int PackMonthCard = 9502;
    public const int PackFund = 9503;
}
