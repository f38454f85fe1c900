/*
 * Fills one wide offer card from a shop item: its texts, its picture, what a tap on the picture
 * opens, and a strip of icons for what the item holds. Fill does this through ShowPicture and
 * OpenDetails, while the caller sets up Button and calls ShowTag itself. Cards are reused, so each
 * step clears or overwrites what the last item left. The OfferAnimations passed in decides whether
 * the picture is animated or still.
 */
namespace Zarvel.Game;

/// <summary>One offer as a wide card, as the shop's carousel, the gift centre and the group packages show it.</summary>
public sealed class OfferRow : ViewPart
{
    public Label ItemName => Bind<Label>("itemName");
    public Label ItemDesc => Bind<Label>("itemDesc");
    public OfferButton Button => Part<OfferButton>("content/mBtn");
    public EventAdaptor PictureButton => Bind<EventAdaptor>("bg");

    private Image Picture => Bind<Image>("bg");
    private Image StillPicture => Bind<Image>("bg/img");
    private Image Backdrop => Bind<Image>("bg2");
    private RawImage Pattern => Bind<RawImage>("bg2/img");
    private SceneObject Strip => Node("items/Viewport/Content");
    private SceneObject CommonSlot => Node("bg/common");
    private SceneObject PiggySlot => Node("bg/pig");
    private SceneObject MonthCardSlot => Node("bg/panda");

    /// <summary>Fills everything but the button and the tag, which differ from screen to screen.</summary>
    /// <param name="noAdPage">What a tap on the picture of the ad-free item shows.</param>
    public void Fill(tShopItem item, OfferAnimations animations, SceneObject noAdPage)
    {
        ItemName.Text = LanguageUtility.ToWords(item.name);
        ItemDesc.Text = LanguageUtility.ToWords(item.desc);
        ShowPicture(item, animations);
        PictureButton.SetClick(() => OpenDetails(item, noAdPage));

        // Icons of the last item are hidden first, then one is shown for each drop. With one child
        // in the strip and three drops, ShowChild clones that child twice, so the strip needs at
        // least one child to copy.
        OfferUi.HideChildren(Strip);
        foreach (var (index, drop) in item.Drops().Index())
            OfferUi.ShowChild(Strip, index).Get<Image>()!.Sprite = animations.View.GetSprite(drop.spicon);
    }

    public void ShowTag(tShopItem item) => OfferUi.ShowTag(Owner, item);

    private static void OpenDetails(tShopItem item, SceneObject noAdPage)
    {
        if (item.id == ShopItems.AdFree)
            noAdPage.Active = true;
        else if (item.id == Globals.Number(Globals.MonthCardItem))
            OfferUi.Open(SystemEntry.MonthCard);
        else if (item.id == Globals.Number(Globals.FundItem))
            OfferUi.Open(SystemEntry.Fund);
        else if (item.IsPiggyBank())
            EventEmitter.Emit(EventCollection.OpenPiggyBankEvent);
        else
            OfferUi.OpenContents(item, isByPackage: true);
    }

    private void ShowPicture(tShopItem item, OfferAnimations animations)
    {
        // All three slots are emptied, not just the one about to be filled, because the card's
        // last item may have had its animation in another.
        animations.Empty(CommonSlot);
        animations.Empty(PiggySlot);
        animations.Empty(MonthCardSlot);
        var slot = item.id switch
        {
            ShopItems.MonthCard => MonthCardSlot,
            ShopItems.FirstPiggyBank => PiggySlot,
            _ => CommonSlot,
        };

        var isAnimated = animations.Place(item.id, slot);
        Picture.Owner.Active = Backdrop.Owner.Active = isAnimated || animations.IsLoaded;
        Picture.Sprite = StillPicture.Sprite = animations.View.GetSprite(item.icon);
        // Both images hold the same sprite but just one is drawn: "bg" with an animation, "bg/img"
        // without.
        Picture.Enabled = isAnimated;
        StillPicture.Enabled = !isAnimated;
        Backdrop.Color = GameKits.GetColor(item.color);
        if (isAnimated)
            animations.Backgrounds.Images.Remove(Pattern);
        else
            animations.Backgrounds.Images.Add(Pattern);
    }
}
