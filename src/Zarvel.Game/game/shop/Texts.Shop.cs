/*
 * Names the ids of the shop's texts, so that callers pass a constant and not a bare number; each
 * value must stay equal to the id its text is stored under.
 */
namespace Zarvel.Game;

public static partial class Texts
{
    public const int Free = 11;
    public const int SoldOut = 42;
    public const int MonthCardDaysLeft = 891;
    public const int GiftCodeFailed = 1603;
    public const int NotEnoughDiamonds = 1644;
    public const int PaymentFailed = 1646;
    public const int MonthCardDays = 6523;
    public const int MonthCardInAll = 6524;
    public const int MonthCardDaily = 6525;
    public const int MonthCardAtOnce = 6526;
    public const int SnackEffect = 7016;
    public const int ShopBonusNow = 6590;
}
