namespace Zarvel.Game;

/// <summary>One bundle: a row for each of its parts, and under them the price of the lot.</summary>
public sealed class GroupPackagePage : ViewPart
{
    public OfferButton BtnBuy => Part<OfferButton>("Group/btnBuy");
    public Image BonusIcon => Bind<Image>("Group/item");
    public Label BonusAmount => Bind<Label>("Group/iconDesc");

    public OfferRow RowAt(int index) => Part<OfferRow>($"ShopGroupItem{index + 1}");
}
