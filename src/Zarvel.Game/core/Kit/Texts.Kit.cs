/*
 * Gives ids of language entries, such as the units RateText appends.
 */
namespace Zarvel.Game;

public static partial class Texts
{
    public const int UnitPerTick = 9504;
    public const int UnitPerSecond = 9505;
    public const int UnitSeconds = 9506;
    public const int HoursMinutes = 9577;
}
