/*
 * Holds the ids that LanguageUtility turns into wording for the trial card and cash package
 * pop-ups.
 */
namespace Zarvel.Game;

public static partial class Texts
{
    public const int TrialCardOffer = 841;
    public const int TrialCardTimeLeft = 842;
    public const int TrialCardUsed = 843;
    public const int TrialCardTitle = 849;
    public const int TrialCardNotNeeded = 884;
    public const int CashPackageResets = 885;
}
