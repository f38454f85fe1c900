using static Zarvel.Game.EnumDefine;

namespace Zarvel.Game;

/// <summary>What one drop gives. It has a child with a "num" for each kind of gain, and shows one of them.</summary>
public sealed class BuffBadge : ViewPart
{
    public static string ChildOf(ValueProperty property) =>
        property switch
        {
            ValueProperty.MoneyEnhance => "income",
            ValueProperty.OfflineLimit => "offline",
            _ => "mood",
        };

    /// <summary>Shows a drop of a package; staff and pets show that bonus of the whole package, and props nothing.</summary>
    public void Show(tItem drop, ShopItemValueCollect package)
    {
        Owner.Active = true;
        OfferUi.HideChildren(Owner);
        var amount = PriceText.Grouped(package.GetNumValueByItemId(drop.id));
        if (drop.itemType > ItemType.CompanyExp)
            throw new ArgumentOutOfRangeException(nameof(drop), drop.itemType, "A package cannot show this.");

        if (drop.id == BagController.GetCashSourceId())
            Show("cash", amount);
        else if (drop.id == BagController.GetDiamondSourceId())
            Show("diamond", amount);
        else if (drop.itemType == ItemType.CompanyExp)
            Show("exp", amount);
        else if (drop.Bonus() is var (property, _))
            Show(property, package.valuePropertys[property]);
    }

    public void Show(ValueProperty property, float bonus) => Show(ChildOf(property), Figures.Bonus(bonus, property));

    public void Show(string child, string text)
    {
        Owner.Active = true;
        OfferUi.HideChildren(Owner);
        Node(child).Active = true;
        Bind<Label>($"{child}/num").Text = text;
    }
}
