/*
 * Holds the text ids that RewardShowController turns into words for the goods and currencies a
 * player has received.
 */
namespace Zarvel.Game;

public static partial class Texts
{
    public const int PackAdFree = 9501;
    public const int PackMonthCard = 9502;
    public const int PackFund = 9503;
    public const int RewardDiamonds = 9571;
    public const int RewardCash = 9572;
    public const int RewardStars = 9573;
    public const int RewardExp = 9574;
    public const int RewardWealth = 9575;
}
