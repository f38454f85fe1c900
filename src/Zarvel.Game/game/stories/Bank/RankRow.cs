/*
 * Binds the nodes of one row of the ranking, which BankController.UpdateItem fills again for each
 * entry it is given.
 */
namespace Zarvel.Game;

public sealed class RankRow : ViewPart
{
    /// <summary>Shown on the player's own row.</summary>
    public Image Highlight => Bind<Image>("bg");
    public Label Place => Bind<Label>("bg/rank");
    public Image Head => Bind<Image>("bg/head");
    public Label Person => Bind<Label>("bg/name");
    public Label Wealth => Bind<Label>("bg/wealth");
}
