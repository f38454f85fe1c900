/*
 * Builds the frames from which the shop's list is put together: a title row with a "sale" area
 * below it. Frames returns them all, and Frame gives them their common shape. The sale area is a
 * grid of cards from Shelf or Shelve, a sideways list from Carousel, or the fixed row of
 * FixedOffers. Cards are composed in layers: PlainCard and PackageFace supply the shared parts,
 * and the more special cards add to them or replace some. Many cards start hidden because they are
 * patterns to be copied.
 */
namespace Zarvel.Content;

// The list's templates. The game takes a frame's height from its child "sale".
internal sealed partial class ShopScreen
{
    /// <summary>
    /// Three cards need 3 * 210 plus four gaps of 12, which is 678, and one package needs 656 + 24
    /// = 680. A wider card or gap would no longer fit.
    /// </summary>
    private const float FrameWidth = 680;
    private const float TitleHeight = 76;
    private const float Gap = 12;
    private static readonly Vector2 CardSize = new(210, 290);
    private static readonly Vector2 PackageSize = new(656, 290);

    /// <summary>
    /// The names have gaps in their numbering, so a frame's place in the array does not give its
    /// number. In frame10 the later Top(24) replaces the one set by Carousel and moves the list up
    /// into the title's area.
    /// </summary>
    private static UiNode[] Frames() =>
        [
            Frame(
                "frame1",
                Shelf(CardSize, PlainCard(Amount())),
                Plate("bg", Palette.Sand, 30).Top(TitleHeight).Bottom(20)
            ),
            Frame("frame2", Shelf(CardSize, FreeCard("diamonds_1"), DiamondCard())),
            StaffFrame("frame3", "MoneyEnhance"),
            Frame("frame4", Shelf(CardSize, FreeCard("snack_1"), PlainCard(Amount()))),
            StaffFrame("frame6", "OfflineLimit"),
            Frame("frame7", Shelf(PackageSize, PackageCard("temp").Hidden())),
            Frame("frame8", Carousel(620, 347, PackageCard("item"))),
            StaffFrame("frame9", "MoodImprove"),
            Frame("frame10", Carousel(612, 292, OfferCard("ShopGroupItem", 612)).Top(24)),
            Frame("frame13", FixedOffers()),
            Frame("frame14", Shelf(PackageSize, DiscountCard().Hidden())),
        ];

    /// <summary>
    /// What goes behind is added first so that it lies under title and sale. The title starts at 16
    /// and is 60 high, so it ends at 76, where the sale area begins.
    /// </summary>
    private static UiNode Frame(string name, UiNode sale, params UiNode[] behind) =>
        Group(name)
            .Size(FrameWidth, 400)
            .With(behind)
            .With(
                Group("title")
                    .Height(TitleHeight - 16)
                    .Top(16)
                    .With(
                        Value("txt").Font(33).AlignLeft().Width(330).Left(12),
                        Group("subtitle").With(Value("txt").Font(21, Palette.Muted).AlignRight().Width(330).Right(12))
                    ),
                sale
            );

    private static UiNode Shelf(Vector2 cell, params UiNode[] cards) => Shelve(Group("sale"), cell, cards);

    /// <summary>
    /// The height given here suits a single row: 290 + 2 * 12 = 314 for either card size. The
    /// column count is the whole part of frame width over cell width, 680 / 210 = 3 for cards and
    /// 680 / 656 = 1 for packages.
    /// </summary>
    private static UiNode Shelve(UiNode shelf, Vector2 cell, params UiNode[] cards) =>
        shelf
            .Height(cell.Y + 2 * Gap)
            .Top(TitleHeight)
            .Having<GridLayoutGroupEx>(grid =>
            {
                (grid.CellSize, grid.Spacing, grid.Padding) = (cell, new Vector2(Gap), new Insets(Gap));
                (grid.Constraint, grid.ConstraintCount) = (GridConstraint.FixedColumnCount, (int)(FrameWidth / cell.X));
                (grid.Alignment, grid.m_selfAdaption) = (Alignment.Top, false);
            })
            .With(cards);

    /// <summary>
    /// Differs from an ordinary shelf in two ways: the sale area is itself the coloured plate, and
    /// the card shows a buff in place of an amount.
    /// </summary>
    private static UiNode StaffFrame(string name, string sprite) =>
        Frame(
            name,
            Shelve(
                Plate("sale", Palette.Sand, 30),
                CardSize,
                PlainCard(Stat("buff", sprite).Size(150, 40).Top(166).Child("icon", icon => icon.Size(32)))
            )
        );

    private static UiNode Carousel(float width, float height, UiNode card)
    {
        var list = ScrollList("sale", layout: ScrollRectEx.ItemLayoutType.Horizontal)
            .Size(width, height)
            .Top(TitleHeight)
            .Having<ScrollRectEx>(scroll => scroll.IgnoresPointer = true)
            .With(card.Size(width, height));
        // From here on children go into the list object itself, so the arrows stay in place while
        // the cards scroll. It has to come after the card has been added to the scrolled content.
        list.Inside = list.Object;
        // The arrows stick out by 30, which for a list of 620 is just the margin left in the
        // frame: (680 - 620) / 2.
        return list.With(
            GlyphButton("left", "glyph_left", size: 56).Left(-30),
            GlyphButton("right", "glyph_right", size: 56).Right(-30)
        );
    }

    private static UiNode Amount() => Value("num").Font(29).Height(40).Wide(8).Top(166);

    private static UiNode CardButton(string name, string sprite = "icon_diamond_001", string icon = "icon") =>
        BuyButton(name, sprite, icon).Size(186, 66).Bottom(14);

    /// <summary>
    /// The pressable area is 56 wide round an icon of 34. Callers may set another corner offset
    /// afterwards, as PackageCard does.
    /// </summary>
    private static UiNode InfoButton(string name) =>
        Group(name).Size(56).TopRight(0, 36).Dipping().With(Icon("Icon", "icon_info", 34));

    /// <summary>
    /// Both buttons lie on the same spot, so a card in use needs one of them hidden. Without a tag
    /// of its own the card gets the common one, which starts hidden.
    /// </summary>
    private static UiNode PlainCard(UiNode figure, UiNode? tag = null) =>
        Group("temp")
            .Hidden()
            .With(Card("bg"), Value("name").Font(22).Height(40).Wide(6).Top(6), Icon("icon", null, 120).Top(44), figure)
            .With(InfoButton("info"), tag ?? Tag().TopLeft(-4, 44), CardButton("dBtn"), CardButton("mBtn"));

    /// <summary>
    /// Its tag keeps the name "double" but has the children "text" and "num" where the common tag
    /// has "txt", and it starts visible.
    /// </summary>
    private static UiNode DiamondCard() =>
        PlainCard(
            Amount(),
            Pill("double", Palette.Coral)
                .Size(140, 28)
                .Top(140)
                .With(Text("text", "ShopDouble").Font(19, Palette.White), Value("num").Font(20, Palette.White))
        );

    /// <summary>
    /// Not hidden, unlike PlainCard, and here "temp" names the card's face inside the group rather
    /// than the group.
    /// </summary>
    private static UiNode FreeCard(string sprite) =>
        Group("free")
            .With(
                Card("temp", Palette.Gold.Lighter(0.65f))
                    .With(Text("name", "ShopOnTheHouse").Font(22).Height(40).Wide(6).Top(6))
                    .With(
                        TurningRays("Rays", 170).Top(22),
                        Icon("icon", sprite, 112).Top(50),
                        Amount(),
                        CardButton("FreeBtn", "icon_gift")
                    )
            );

    /// <summary>
    /// The part that packages and discounts share. Both extend its "content" through Child, so that
    /// name must stay.
    /// </summary>
    private static UiNode PackageFace(string name) =>
        Group(name)
            .With(
                Card("bg").With(Pattern("Pattern", PackageSize.X, PackageSize.Y).Margin(10)),
                Group("content")
                    .With(
                        Value("name").Font(33).AlignLeft().Size(380, 50).TopLeft(28, 14),
                        DiscountButton("mBtn").Width(160).BottomRight(20, 24),
                        BuyButton("dBtn", icon: "icon").Width(160).BottomRight(20, 24)
                    )
            );

    /// <summary>
    /// Reward and buff names count from 1 while the index counts from 0: index 1 gives "reward2" at
    /// 34 + 136 = 170. An icon of 112 at 34 and a buff of 132 at 24 both have their middle at 90,
    /// so they line up. The number of slots comes from the controller, which keeps the two in step.
    /// </summary>
    private static UiNode PackageCard(string name)
    {
        const float Column = 136;
        const int Drops = ShopController.PackageDrops;
        return PackageFace(name)
            .Child("content", content => content.With(Requirement()))
            .With(Repeat(Drops, index => Icon($"reward{index + 1}", null, 112).Left(34 + index * Column).Shift(0, 6)))
            .With(
                Group("buff")
                    .With(Repeat(Drops, index => Buff($"{index + 1}", 132).Left(24 + index * Column).Shift(0, -82))),
                InfoButton("info").TopRight(16, 68)
            );
    }

    /// <summary>
    /// Three alternatives in one pill: on sale, a scene or a star count. They overlap, so one at a
    /// time can be read.
    /// </summary>
    private static UiNode Requirement() =>
        Pill("req", Palette.White)
            .Size(230, 44)
            .TopRight(20, 18)
            .With(
                Text("sale", "ShopOnSale").Font(22),
                Group("scene").With(Icon("icon", "icon_key", 32).Left(10), Value("num").Font(21).Left(46).Right(10)),
                Group("3")
                    .With(Icon("icon", "icon_star", 32).Shift(-30, 0).With(Value("num").AlignLeft().Width(90).Left(40)))
            );

    /// <summary>
    /// The grid holds two buffs side by side, 2 * 128 + 8 = 264, so the four make two rows.
    /// </summary>
    private static UiNode DiscountCard() =>
        PackageFace("temp")
            .Child(
                "content",
                content => content.With(Value("common").Font(22).AlignLeft().Size(600, 34).TopLeft(28, 62))
            )
            .With(
                Icon("icon", null, 168).BottomLeft(16, 18),
                Group("buff")
                    .Size(264, 104)
                    .BottomLeft(190, 44)
                    .Grid(128, 46, 8, Alignment.Left)
                    .With(Repeat(4, index => Buff($"{index + 1}"))),
                Tag().TopRight(20, 20)
            );

    /// <summary>
    /// These three offers are laid out in full rather than copied from a pattern. With gaps of 12
    /// they take 3 * 210 + 24 = 654 of the frame's 680.
    /// </summary>
    private static UiNode FixedOffers() =>
        Group("sale")
            .Height(400)
            .Top(TitleHeight)
            .Row(Gap)
            .With(
                FixedCard(1, "PackAdFree", "pack_ad_free", "#E7DEFC")
                    .With(Blurb("PackAdFreeAbout").Height(120).Top(172), InfoButton("tipBtn"), CardButton("dBtn")),
                FixedCard(2, "PackMonthCard", "pack_month_card", "#D9EEFF")
                    .With(
                        Line("tip1", 0).Font(25, Palette.BlueInk),
                        Line("tip3", 1),
                        Line("tip2", 2),
                        Line("tip4", 3).Tint(Palette.Muted)
                    ),
                FixedCard(3, "PackFund", "pack_fund", "#DDF6E3")
                    .With(Line("tip", 0).Font(30, Palette.GreenInk), Blurb("PackFundAbout").Height(90).Top(206))
            );

    /// <summary>
    /// Supplies name, picture and price button; the caller adds what is special to the offer. The
    /// number ends up in the object's name, as in "temp_2".
    /// </summary>
    private static UiNode FixedCard(int number, string key, string sprite, string color) =>
        Card($"temp_{number}", Color.Hex(color))
            .Size(CardSize.X, 390)
            .With(
                Text("name", key).Font(24).Height(40).Wide(6).Top(6),
                Icon("icon", sprite, 120).Top(46),
                CardButton("mBtn", icon: "diamond")
            );

    private static UiNode Blurb(string key) => Text("desc", key).Font(20).Wide(12);

    /// <summary>
    /// Rows are 31 apart from 172 down, so row 3 starts at 265 and ends at 297, above the button,
    /// whose top is at 390 - 14 - 66 = 310.
    /// </summary>
    private static UiNode Line(string name, int row) => Value(name).Font(20).Height(32).Wide(6).Top(172 + row * 31);
}
