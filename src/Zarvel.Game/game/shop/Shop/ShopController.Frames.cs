/*
 * Feeds the shop's scrolling list with the frames of the current tab and fills each one.
 * InitFrames needs _shopView and hands the list its callbacks, which read CurTag anew at each
 * call, so they follow a change of tab. UpdateFrameItem writes the headings and lets FillerOf
 * choose a filler by template name; the fillers get their cards from PlainCards or a carousel.
 * After a claim, RefreshShopView updates the list so that buttons show the new state.
 */
using static Zarvel.Game.EnumDefine;

namespace Zarvel.Game;

public sealed partial class ShopController
{
    private const float FrameFoot = 20;

    private static PetData Pets => GamePlayer.MainPlayer.PlayerData.PetData;

    /// <summary>
    /// Zero or less means that the snack is ready: a FreeSnackTime 600 seconds ahead gives 600, one
    /// already past gives a negative number.
    /// </summary>
    private static long SecondsToFreeSnack => Pets.FreeSnackTime - DateTimeExtensions.NowSeconds();

    private static void Write(SceneObject root, string path, string text) => root.FindByType<Label>(path)!.Text = text;

    private static void Tint(SceneObject root, string path, string color) =>
        root.FindByType<Image>(path)!.Color = color.Length == 0 ? Color.White : GameKits.GetColor(color);

    private static OfferButton ButtonAt(SceneObject root, string path) => root.Find(path)!.GetOrAdd<OfferButton>();

    private static string FirstAmount(tShopItem item) =>
        PriceText.Grouped(Shop.GetShopItemValue(item.id).GetFirstNumValue());

    /// <summary>
    /// Adds what staff and pets give. FillerOf asks for three properties, and OfflineLimit is the
    /// one that reaches the last arm; another property would get that same pet bonus unless it had
    /// an arm of its own.
    /// </summary>
    private static float CurrentBonus(ValueProperty property)
    {
        var ofPets = PetModel.GetImproveByPet(
            property switch
            {
                EnumDefine.ValueProperty.MoneyEnhance => EPetBounsType.Cash,
                EnumDefine.ValueProperty.MoodImprove => EPetBounsType.Mood,
                _ => EPetBounsType.OffLimit,
            }
        );
        return ShopEmployeeModel.ShopEmployeePropertys[property] + ofPets;
    }

    private tShopFrame FrameAt(int index) => Table<tShopFrame>.Get(CurTag.ShopFrame[index]);

    private void InitFrames()
    {
        var list = _shopView.FrameScrollRect;
        list.SetItemCountFunc(() => CurTag.ShopFrame.Length);
        list.SetItemNameFunc(index => FrameAt(index).frame);
        list.SetItemSizeFunc(index => SizeOf(FrameAt(index)));
        list.SetUpdateFunc((index, node) => UpdateFrameItem(FrameAt(index), node));
    }

    private void RefreshShopView()
    {
        if (_shopView is not { IsShowed: true })
            return;
        // Animations are parked before the update, because refilled cards place theirs anew
        // through OfferRow.Fill.
        _animations.ParkAll();
        _shopView.FrameScrollRect.UpdateData();
        RefreshTabRD();
    }

    /// <summary>
    /// Measures the template, since the list asks for a size by index and not by node.
    /// </summary>
    private Vector2 SizeOf(tShopFrame frame)
    {
        var template = _shopView.FrameScrollRect.GetItemTemplate(frame.frame)!;
        var sale = template.Find("sale")!;
        var height = sale.Rect.Size.Y;
        if (sale.Get<GridLayoutGroupEx>() is { } grid)
        {
            // The channel test must match the one in CardsOf, or the frame's height would not fit
            // its cards. Seven cards at three to a line give 7 / 3 = 2.33, rounded up to 3 lines;
            // the cast to float keeps the fraction.
            var cards = frame.content.Count(id => Table<tShopItem>.FindItemByID(id)?.IsOnThisChannel() == true);
            height = grid.GetSize((int)MathF.Ceiling((float)cards / grid.GetConstraintCount()), 1).Y;
        }

        // The offset of "sale" is negative when it hangs below the top, so subtracting it adds the
        // room for the title: 300 high at -80 gives 380, and 400 with the foot. Without a height
        // of its own, the template's is used.
        height = height > 0 ? height - sale.Rect.AnchoredPosition.Y : template.Rect.Size.Y;
        return new Vector2(template.Rect.Size.X, height + FrameFoot);
    }

    private void UpdateFrameItem(tShopFrame frame, SceneObject node)
    {
        if (frame.title != 0)
            Write(node, "title/txt", LanguageUtility.ToWords(frame.title));
        if (frame.desc != 0)
            Write(node, "title/subtitle/txt", LanguageUtility.ToWords(frame.desc));

        if (FillerOf(frame.frame) is { } fill)
            fill(frame, node);
        else
            ULogger.Error(0, "对应的刷新方法Update{0}不存在", frame.frame);
    }

    /// <summary>
    /// The same name picks the template in InitFrames, so a new kind of frame needs both a template
    /// and an arm here; without an arm, just its headings are written and an error is logged.
    /// </summary>
    private Action<tShopFrame, SceneObject>? FillerOf(string frameName) =>
        frameName switch
        {
            "frame1" => FillGoods,
            "frame2" => FillDiamonds,
            "frame3" => (frame, node) => FillStaff(frame, node, ValueProperty.MoneyEnhance),
            "frame4" => FillSnacks,
            "frame6" => (frame, node) => FillStaff(frame, node, ValueProperty.OfflineLimit),
            "frame7" => FillPackages,
            "frame8" => FillPackageCarousel,
            "frame9" => (frame, node) => FillStaff(frame, node, ValueProperty.MoodImprove),
            "frame10" => FillTopCarousel,
            "frame13" => FillFixedOffers,
            "frame14" => FillDiscounts,
            _ => null,
        };

    private void FillGoods(tShopFrame frame, SceneObject node)
    {
        Tint(node, "bg", frame.bgColor);
        foreach (var (card, item) in PlainCards(frame, node))
            Write(card, "num", FirstAmount(item));
    }

    private void FillStaff(tShopFrame frame, SceneObject node, ValueProperty property)
    {
        Tint(node, "sale", frame.bgColor);
        var now = Figures.Bonus(CurrentBonus(property), property);
        // UpdateFrameItem may have put the frame's description in this label already; the current
        // bonus replaces it.
        Write(node, "title/subtitle/txt", LanguageUtility.Format(Texts.ShopBonusNow, now));
        foreach (var (card, item) in PlainCards(frame, node))
        {
            Write(card, "buff/num", Figures.Bonus(Shop.GetShopItemValue(item.id).valuePropertys[property], property));
            // Replaces the contents pop-up that PlainCards has just linked to this button.
            card.FindByType<EventAdaptor>("info")!.SetClick(() => ShowStaffDetail(item));
        }
    }

    private void FillDiamonds(tShopFrame frame, SceneObject node)
    {
        var wait = Shop.CanClaimFreeDiamond() ? 0 : Shop.GetFreeDiamondCDLeft();
        FillFreeSlot(node, Shop.GetFreeDiamondNum(), wait, ClaimFreeDiamonds);
        foreach (var (card, item) in PlainCards(frame, node))
        {
            // PlainCards may have used "double" for a tag, so it is set again here. Before the
            // first purchase it shows its fixed text; later it shows the repeat bonus, or is
            // hidden if that is 0.
            var isFirst = !Shop.BoughtBefore(item.id);
            Write(card, "num", FirstAmount(item));
            Write(card, "double/num", Figures.Gain(item.RepeatBonus()));
            card.Find("double")!.Active = isFirst || item.RepeatBonus() != 0;
            card.Find("double/text")!.Active = isFirst;
            card.Find("double/num")!.Active = !isFirst;
        }
    }

    private void FillSnacks(tShopFrame frame, SceneObject node)
    {
        if (SecondsToFreeSnack <= 0)
            Pets.SetFreeSnackTime(0);
        FillFreeSlot(node, Globals.List(Globals.FreeSnack)[1], SecondsToFreeSnack, ClaimFreeSnack);
        foreach (var (card, item) in PlainCards(frame, node))
        {
            Write(card, "num", FirstAmount(item));
            card.Find("double")!.Active = false;
        }
    }

    /// <summary>
    /// The combined action runs the claim first and the refresh second, so the refresh reads the
    /// state that the claim has left. A wait above zero gives a disabled button with the hours.
    /// </summary>
    private void FillFreeSlot(SceneObject node, int amount, long secondsToWait, Action claim)
    {
        Write(node, "sale/free/temp/num", PriceText.Grouped(amount));
        var button = ButtonAt(node, "sale/free/temp/FreeBtn");
        if (secondsToWait > 0)
            button.ShowDisabled(PriceText.Hours(secondsToWait));
        else
            button.Show(LanguageUtility.ToWords(Texts.Free), OfferButton.Gold, claim + RefreshShopView);
        button.ShowChild("icon", secondsToWait <= 0);
    }

    private static void ClaimFreeDiamonds()
    {
        // The diamonds go into the bag only if the model accepts the claim.
        if (Shop.ClaimFreeDiamond())
            BagController.AddItem(
                EAddWay.None,
                BagController.GetDiamondSourceId(),
                (uint)Shop.GetFreeDiamondNum(),
                true
            );
    }

    private static void ClaimFreeSnack()
    {
        AudioT.PlayGeneralAudio(Sounds.ButtonPress);
        GamePlayer.MainPlayer.GetModel<PetModel>().ClaimFreeSnack();
    }
}
