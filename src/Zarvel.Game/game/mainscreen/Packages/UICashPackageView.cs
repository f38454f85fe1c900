/*
 * Binds the countdown, icon and item slots that RefreshCashPackage fills, beside the name and buy
 * button it inherits.
 */
namespace Zarvel.Game;

/// <summary>The next of the day's cash packages.</summary>
public sealed class UICashPackageView : SingleOfferView
{
    public override eVIEW_ID ViewId => eVIEW_ID.CASHPACKAGE_VIEW;

    public Label tx_time => Bind<Label>("background/tx_time");
    public Image icon => Bind<Image>("background/icon");
    public SceneObject go_Items => Node("background/go_Items");
}
