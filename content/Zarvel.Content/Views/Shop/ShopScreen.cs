/*
 * Builds the node tree of UIShopView: a scrolling list under a fixed head, with the purse, the
 * tabs and the detail pages beside them. Declare registers the tab sprites that ShopTab names, so
 * the two must agree on name and size. ItemPage and StaffPage fill the shared DetailPage frame and
 * start hidden.
 */
namespace Zarvel.Content;

internal sealed partial class ShopScreen : ShopKit
{
    /// <summary>
    /// Serves as both the head's height and the list's top margin, so they must change together.
    /// The purse takes 0 to 96 and the tabs 96 to 168, which leaves 8 below them.
    /// </summary>
    private const float TopHeight = 176;

    protected internal override void Declare()
    {
        // Names follow the row's position, not a key in it: three rows give common_tab0 to
        // common_tab2. ShopTab needs common_tab0, so the table must have at least one row.
        foreach (var index in Enumerable.Range(0, Rows<tShopTag>().Count))
        {
            var shape = new RoundedShape { Radius = 18, Fill = Palette.BlueInk };
            AddSprite(SpriteBook.Common, Sprite.FromShape($"common_tab{index}", shape, new Vector2(122, 48)));
        }
    }

    protected internal override void Build() =>
        AddView<UIShopView>(
            Dim("Mask"),
            Plate("RootPanel", Palette.Cream, 0)
                .Solid()
                .With(
                    ScrollList("ShopContent", gap: 0).Margin(20, TopHeight, 20, 0).With(Frames()),
                    Plate("Head", Palette.Blue, 0)
                        .Height(TopHeight)
                        .Top()
                        .With(Pattern("Pattern", 720, TopHeight, 0.1f)),
                    Purse(),
                    Group("IndexPanel").Height(72).Top(96).Row(14).With(ShopTab()),
                    ItemPage().Hidden(),
                    NoAdPage("noAd_info"),
                    StaffPage().Hidden()
                ),
            Group("animPool").Hidden()
        );

    /// <summary>
    /// TmpIncome and Max occupy the same strip under the cash amount, so showing both at once would
    /// print one over the other.
    /// </summary>
    private static UiNode Purse() =>
        Group("res")
            .Height(96)
            .Top()
            .With(
                Icon("Picture", "icon_shop", 72).Left(20),
                CurrencyPill("d", "icon_diamond_001").Width(180).Left(108),
                CurrencyPill("c", "icon_cash_001")
                    .Size(312, 60)
                    .Left(302)
                    .Child("num", amount => amount.Font(26).Top(2).Bottom(24))
                    .With(
                        Value("TmpIncome").Font(19, Palette.Mint).Height(24).Left(62).Right(14).Bottom(3),
                        Text("Max", "ShopFull").Font(19, Palette.Gold).Height(24).Left(62).Right(14).Bottom(3)
                    ),
                CloseButton("QuitBtn")
            );

    /// <summary>
    /// The hit margin of 7 is half of the 14 passed to the tabs' Row; a larger one could make
    /// neighbouring tabs compete for a press.
    /// </summary>
    private static UiNode ShopTab() =>
        Picture("0", "common_tab0")
            .Size(122, 48)
            .Dipping()
            .Having<Image>(image => image.HitMargin = 7)
            .With(
                Picture("select", OfferButton.Gold).Hidden(),
                Caption("name").Font(22).Margin(4, 0, 4, 3),
                Badge().Size(28).Hidden()
            );

    // A press on the dim, or on anything but a button, closes the page.
    private static UiNode DetailPage(string name, float height, params UiNode[] content) =>
        Group(name)
            .With(
                Dim("bg"),
                Plate("info", Palette.Cream, 36)
                    .Size(600, height)
                    .With(
                        Header("title").With(Title("txt"), CloseSign()),
                        Group("content").Top(HeaderHeight).With(Group("bg").With(content))
                    )
            );

    /// <summary>
    /// The group ends at 28 + 220 = 248, and both pages place their own content from 264 or 268 on.
    /// </summary>
    private static UiNode Portrait() =>
        Group("time").Size(220).Top(28).With(Plate("iconBg", Palette.Sand, 44), Icon("icon", null, 188));

    private static UiNode ItemPage() =>
        DetailPage(
            "frame1_info",
            650,
            Portrait(),
            Group("income")
                .Top(264)
                .With(
                    Value("title").Height(72).Wide(32).Top(),
                    Stat("bg", null, "num1", "icon1").Tint(Palette.Sand).Top(84),
                    BuyButton("BuyBtn").Size(300, 88).Bottom(36)
                )
        );

    private static UiNode StaffPage() =>
        DetailPage("frame369_info", 500, Portrait(), Value("desc").Font(28).Height(110).Wide(36).Top(268));
}
