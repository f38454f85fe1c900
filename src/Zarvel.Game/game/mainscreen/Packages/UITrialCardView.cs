namespace Zarvel.Game;

/// <summary>The trial card, which skips the advertisements for a while.</summary>
public sealed class UITrialCardView : SingleOfferView
{
    public override eVIEW_ID ViewId => eVIEW_ID.TRIALCARD_VIEW;

    public Label tx_time => Bind<Label>("background/tx_time");

    protected override bool ReturnsToButton => false;
}
