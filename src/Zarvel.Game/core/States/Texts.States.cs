/*
 * Adds the numeric id of one start-up text to Texts.
 */
namespace Zarvel.Game;

public static partial class Texts
{
    public const int DamagedInstallation = 9401;
}
