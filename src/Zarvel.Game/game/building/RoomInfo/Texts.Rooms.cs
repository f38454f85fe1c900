/*
 * Names the integer ids of the texts about rooms: growth, contracts, rent, ratings and slots. They
 * are compile-time constants, so code in another assembly keeps the old number until it is
 * rebuilt.
 */
namespace Zarvel.Game;

public static partial class Texts
{
    public const int GrowthRoomBroken = 227;
    public const int GrowthOffDuty = 228;
    public const int GrowthTopLevel = 229;
    public const int ContractRent = 302;
    public const int ContractGrowth = 303;
    public const int ContractStay = 306;
    public const int NeedsDesks = 309;
    public const int RenewRent = 452;
    public const int RenewTopRent = 453;
    public const int RatingTitle = 818;
    public const int RatingRequest = 819;
    public const int NeedsFirst = 1600;
    public const int RentBreakdown = 4062;
    public const int RentReduced = 4063;

    public const int SlotBuy = 4071;
    public const int SlotHire = 4072;
    public const int SlotUpgrade = 4073;
    public const int SlotRent = 4074;
    public const int SlotExp = 4075;
    public const int SlotTime = 4076;
    /// <summary>
    /// Lies far from the other slot ids, so the slot texts cannot be handled as one numeric run.
    /// </summary>
    public const int SlotTimeSaved = 9507;
}
