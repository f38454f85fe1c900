/*
 * Names the status words that EndingRow picks by state.
 */
namespace Zarvel.Game;

public static partial class Texts
{
    public const int EndingArrived = 249;
    public const int EndingRead = 250;
    public const int EndingOnItsWay = 251;
}
