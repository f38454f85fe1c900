/*
 * Numbers of the visitor panel's texts, turned into words by ToWords or, for VisitorRent, by
 * Format.
 */
namespace Zarvel.Game;

public static partial class Texts
{
    public const int VisitorFreeGift = 17;
    public const int VisitorNotNow = 23;
    public const int VisitorRent = 1502;
    public const int VisitorNoThanks = 1503;
    public const int NightGuardOffer = 1513;
    public const int NightGuardStayUp = 1514;
    public const int NightGuardSkip = 1515;
}
