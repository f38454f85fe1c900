/*
 * Adds the wheel's own constant to the shared partial Texts class.
 */
namespace Zarvel.Game;

public static partial class Texts
{
    public const int HoursUnit = 8102;
}
