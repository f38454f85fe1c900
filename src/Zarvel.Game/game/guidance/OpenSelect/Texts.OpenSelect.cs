/*
 * Gives ids of the words used when naming the boss.
 */
namespace Zarvel.Game;

public static partial class Texts
{
    public const int BossNameHint = 220;
    public const int NameIsEmpty = 1611;
    public const int NameRefused = 9402;
}
