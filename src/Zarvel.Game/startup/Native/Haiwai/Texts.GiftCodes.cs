/*
 * Ids of the gift code refusals that AndroidHaiwaiImpl turns into words.
 */
namespace Zarvel.Game;

public static partial class Texts
{
    public const int GiftCodeInvalid = 831;
    public const int GiftCodeUnreadable = 832;
}
