/*
 * Binds one row of the fund's list by scene path, for FundController.Fill to write a step into.
 */
namespace Zarvel.Game;

/// <summary>A step of the growth fund's ladder.</summary>
public sealed class FundRow : ViewPart
{
    public Label Stars => Bind<Label>("bg/fame/num");
    public Image Icon => Bind<Image>("bg/reward/icon");
    public Label Diamonds => Bind<Label>("bg/reward/num");
    public SceneObject Lock => Node("bg/locked");
    public OfferButton Button => Part<OfferButton>("bg/btn");
}
