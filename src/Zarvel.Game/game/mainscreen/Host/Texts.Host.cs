/*
 * Holds the text id that OnDisplayTips turns into the star help.
 */
namespace Zarvel.Game;

public static partial class Texts
{
    public const int StarHelp = 4059;
}
