/*
 * Holds ids of localized words, which LanguageUtility.ToWords turns into text for display.
 */
namespace Zarvel.Game;

public static partial class Texts
{
    public const int Claim = 12;
    public const int Claimed = 18;
    public const int GoThere = 26;
    public const int Share = 62;
    public const int NeedsEightStars = 1647;
}
