/*
 * Lays out four pop-ups of the shop as views: the growth fund, the month card, the contents of a
 * package and the entry of a gift code. Build registers each with a dim behind it and takes its
 * body from a method of its own. Most values are empty labels and icons, and list entries such as
 * FundStep are built once as a pattern; the month card's two amounts are the exception, read from
 * the global table while building. Sizes are fixed except in the package's contents, which grow
 * with what they hold.
 */
using System.Globalization;

namespace Zarvel.Content;

/// <summary>The growth fund, the month card, a package's contents and the gift code.</summary>
internal sealed class ShopPopUps : ShopKit
{
    protected internal override void Build()
    {
        // The prompt comes last so that it covers the fund's dialog, and it stays hidden until it
        // is called for.
        AddView<UIFundView>(Dim("Mask"), Fund(), FundPrompt().Hidden());
        // The close button is a sibling of the panel, not its child, so its offsets count from the
        // view's corner and must follow any change to the panel's size.
        AddView<UIMonthCardShopView>(Dim("Mask"), MonthCard(), CloseButton("btn_Cancel").TopRight(70, 255));
        // Here the dim itself is the closing button; the cross in the header is a mere picture.
        // The header floats outside the column, and the column's top padding of HeaderHeight + 28
        // keeps the contents clear of it.
        AddView<UIGroupInfoView>(Dim("btn_CloseInfo"), Contents());
        AddView<UIGiftView>(Dim("Mask"), GiftCode());
    }

    /// <summary>
    /// The list begins at 252, which is the top card's 240 plus a gap of 12.
    /// </summary>
    private static UiNode Fund() =>
        Dialog("background", "PackFund", height: 1100, width: 620, close: "btn_quit")
            .With(
                Group("MediumPanel")
                    .Margin(40, 116, 40, 28)
                    .With(
                        Card("top", Color.Hex("#C9F0D4"))
                            .Height(240)
                            .Top()
                            .With(
                                Icon("Picture", "pack_fund", 200).Left(16),
                                Text("Words", "FundInAll").Font(24).Size(290, 36).TopRight(20, 20),
                                Value("tip").Font(62, Palette.GreenInk).Size(290, 76).TopRight(20, 54),
                                BuyButton("btn_buy").Size(260, 80).BottomRight(35, 22)
                            ),
                        ScrollList("sr_list", gap: 0).Top(252).With(FundStep())
                    )
            );

    /// <summary>
    /// One step of the fund, as wide as the list: 620 for the dialog less margins of 40 on both
    /// sides makes 540. The lock and the buy button overlap at the right edge.
    /// </summary>
    private static UiNode FundStep() =>
        Group("item")
            .Size(540, 140)
            .With(
                Well("bg")
                    .Tall(6)
                    .With(
                        Icon("fame", "icon_star", 104)
                            .Left(14)
                            .With(Value("num").Font(30).Outlined(Palette.GoldInk).Top(10)),
                        Group("reward")
                            .Width(210)
                            .Left(134)
                            .With(Icon("icon", null, 92).Left(), Value("num").Font(34).AlignLeft().Left(102)),
                        Icon("locked", "icon_lock", 60).Right(70),
                        BuyButton("btn").Width(168).Right(16)
                    )
            );

    /// <summary>
    /// Brings its own dim, so that the fund's dialog is shaded too while the prompt is open.
    /// </summary>
    private static UiNode FundPrompt() =>
        Dim("tipsPanel")
            .With(
                Dialog("tips", "PackFund", height: 620, width: 580)
                    .With(
                        Icon("Picture", "pack_fund", 190).Top(112),
                        Stat("descBg", "icon_diamond_001", "desc")
                            .Tint(Palette.Sand)
                            .Size(210, 64)
                            .Top(316)
                            .Child("desc", sum => sum.Font(40)),
                        Text("Words", "FundPrompt").Height(76).Wide(32).Top(396),
                        BuyButton("BtnBuy").Size(300, 88).Bottom(36)
                    )
            );

    /// <summary>
    /// The two wells are 264 wide and shifted by 140 either way, so they cover -272 to -8 and 8 to
    /// 272. That leaves 16 between them and 38 to the panel's edges.
    /// </summary>
    private static UiNode MonthCard() =>
        Dialog("panel", "PackMonthCard", height: 800, width: 620, close: null)
            .With(
                TurningRays("Rays", 320).Top(92),
                Icon("Picture", "pack_month_card", 240).Top(132),
                Text("About", "PackMonthCardAbout").Height(72).Wide(36).Top(400),
                Gain("icon_diamond_pile", Globals.MonthCardDiamonds, "MonthCardNow").Shift(-140, 0),
                Gain("icon_calendar", Globals.MonthCardDailyDiamonds, "MonthCardEachDay").Shift(140, 0),
                Value("tips4").Font(26, Palette.BlueInk).Height(40).Wide(36).Bottom(136),
                BuyButton("btn_Buy").Size(300, 92).Bottom(36)
            );

    /// <summary>
    /// The amount is the id of a tGlobal row, not the number shown; the label gets that row's
    /// intValue at build time. The key is both the object's name and the text's key.
    /// </summary>
    private static UiNode Gain(string sprite, uint amount, string key) =>
        Well(key)
            .Size(264, 120)
            .Top(488)
            .With(
                Icon("Icon", sprite, 80).Left(14),
                Value("num", Row<tGlobal>(amount).intValue.ToString(CultureInfo.InvariantCulture))
                    .Font(42)
                    .Height(52)
                    .TopLeft(100, 14)
                    .Right(10),
                Text("When", key).Font(21, Palette.Muted).Height(36).BottomLeft(100, 16).Right(10)
            );

    // It does not stop the pointer, so a press anywhere closes it.
    private static UiNode Contents() =>
        Plate("info", Palette.Cream, 36)
            .Size(640, 0)
            .Column(20, padding: new Insets(0, HeaderHeight + 28, 0, 28))
            .Grow()
            .With(
                Header("Header").Floating().With(CloseSign()),
                Title("title").Floating(),
                Group("Top")
                    .Size(600, 0)
                    .Grid(190, 220)
                    .Grow()
                    .With(Card("card").With(Icon("icon", null, 124).Top(18), Group("buff").With(Buff("1").Bottom(18)))),
                Group("Bottom")
                    .Size(592, 0)
                    .Column(12)
                    .Grow()
                    .With(
                        Well("row")
                            .Size(592, 170)
                            .With(
                                Icon("icon", null, 128).Left(20),
                                Value("name").Font(30).AlignLeft().Height(44).TopLeft(168, 18).Right(16),
                                Value("desc").Font(23).Align(Alignment.TopLeft).Margin(168, 66, 16, 12)
                            )
                    )
            );

    /// <summary>
    /// No close button is asked of the dialog because SelectPanel brings one under its own name,
    /// next to the confirming button.
    /// </summary>
    private static UiNode GiftCode() =>
        Dialog("RootPanel", "SettingsGiftCode", height: 620, close: null)
            .With(
                Icon("Picture", "icon_gift", 170).Top(120),
                Group("MidPanel")
                    .With(
                        Text("About", "GiftCodeAbout").Height(48).Wide(32).Top(306),
                        TextField("input", "GiftCodeHint").Top(368)
                    ),
                Group("SelectPanel")
                    .With(CloseButton("btn_Quit"), Button("btn_Confirm", "GiftCodeRedeem").Size(320, 92).Bottom(40))
            );
}
