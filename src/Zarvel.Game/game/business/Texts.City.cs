/*
 * Names the numbers of the texts about cars, houses and what a purchase brings, so that callers
 * need no bare numbers.
 */
namespace Zarvel.Game;

public static partial class Texts
{
    public const int CarDrive = 37;
    public const int CarInUse = 38;
    public const int HousePrice = 311;
    public const int HouseParking = 312;
    public const int WealthGain = 313;
    public const int GreatPower = 608;
    public const int LandmarkGives = 9576;
    public const int GreatCash = 610;
    public const int GreatMood = 611;
    public const int CarSellQuestion = 1617;
}
