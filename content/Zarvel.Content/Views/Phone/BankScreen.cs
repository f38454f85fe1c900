/*
 * Lays out the view of UIBankView on the phone and checks the tables behind the bank's limits.
 * Build puts three pages in one panel, with only the cash page shown at first, under a row of tabs
 * and the app bar. Rival is the row template of the ranking list, Share gives one line of the
 * holdings card, and Legend makes the small captions. The row size and the banner's rest position
 * are read from BankController, so a change there moves this layout too.
 */
namespace Zarvel.Content;

/// <summary>The bank app and its three pages.</summary>
internal sealed class BankScreen : PhoneKit
{
    /// <summary>
    /// The panel is 608 by 930, which is the display's 652 less 22 on both sides and its 1188 less
    /// 232 above and 26 below; the pages' measures are reckoned from that. The bar is named bottom,
    /// yet AppBar sets it at the top. The help plate comes last so that it lies over the pages, and
    /// its lower edge ends 15 above the ranking's title row.
    /// </summary>
    protected internal override void Build() =>
        AddApp<UIBankView>(
            Display("bg2", Palette.Sand)
                .With(
                    Group("panel").Margin(22, BarHeight + 100, 22, 26).With(CashPage(), RankPage(), MinePage()),
                    Group("head")
                        .Height(100)
                        .Top(BarHeight)
                        .Row(12)
                        .With(
                            PageTab("tab_cash", "BankTabCash"),
                            PageTab("tab_rank", "BankTabRank"),
                            PageTab("tab_mine", "BankTabMine")
                        ),
                    AppBar("bottom", Value("title"), "quitBtn", Palette.GreenInk),
                    Plate("HelpInfo_forbes", Palette.Navy)
                        .Size(580, 150)
                        .Shift(0, 300)
                        .Hidden()
                        .With(Text("words", "BankRankHelp").Font(25, Palette.White).Margin(20))
                )
        );

    /// <summary>
    /// Compares each office's price with the bank limit that a player has on just reaching the
    /// stars the office asks for.
    /// </summary>
    protected internal override void Check()
    {
        // The search below takes the last match in this order, so it relies on fame rising from
        // row to row.
        var levels = Rows<tWealthLimit>();
        RequireLevels(levels, level => level.id);
        // A property without a room list of the same id is passed over.
        foreach (
            var office in Rows<tProperty>().Where(property => Rows<tRoomList>().Any(plan => plan.id == property.id))
        )
        {
            // With levels of fame 0, 10 and 30, say, and an office that needs 20 stars, the level
            // of fame 10 is the last match and its limit is the cap. Last throws when nothing
            // matches, so some level must ask no more than the office's starNeed.
            var cap = levels.Last(level => level.fame <= office.starNeed).wealth_limit;
            // The first number of unlock_require is taken as the price, so that list must not be
            // empty. A limit equal to the price passes.
            Require(
                office,
                cap >= office.unlock_require[0],
                "With the stars that it needs, no bank level holds its price."
            );
        }
    }

    /// <summary>
    /// Three tabs of 194 with two gaps of 12 take 606 of the display's 652, so a wider tab or a
    /// fourth needs new sizes.
    /// </summary>
    private static UiNode PageTab(string name, string key) =>
        Plate(name, Palette.Mint, 20)
            .Size(194, 64)
            .Dipping()
            .With(Text("text", key).Font(26, Palette.Navy).Wide(8), Badge("notify").Hidden());

    /// <summary>
    /// The blocks are 330, 210 and 358 high with gaps of 16. The top group clips its children,
    /// which hides whatever part of lvlup rests above its edge. The bar cash_current lies 4 inside
    /// its track and fills from the left, so it can show a part without being resized. The wells
    /// msg and max take the same place in the lower card, so only one should be shown at a time.
    /// </summary>
    private static UiNode CashPage() =>
        Group("panel_cash")
            .With(
                Group("top")
                    .Height(330)
                    .Top()
                    .Clipped()
                    .With(
                        Card("card"),
                        HeadDisc("disc", 170).Top(84),
                        Icon("head", null, 156).Top(91),
                        Value("name").Font(34).Height(48).Bottom(20),
                        Plate("lvlup", Palette.Gold, 22)
                            .Size(608, 70)
                            .Top(-BankController.BannerRest)
                            .With(Text("text", "BankLevelledUp").Font(28))
                    ),
                Card("mid")
                    .Height(210)
                    .Top(346)
                    .With(
                        Icon("icon", "icon_cash_stack", 104).TopLeft(28, 22),
                        Legend("BankBalance").TopLeft(152, 22),
                        Value("num").Font(52, Palette.GreenInk).AlignLeft().Height(68).TopLeft(152, 58).Right(24),
                        Pill("track", Palette.Sand).Height(36).Wide(28).Bottom(28),
                        Pill("cash_current", Palette.Green)
                            .Height(28)
                            .Wide(32)
                            .Bottom(32)
                            .Having<Image>(image => image.Fill = FillMode.FromLeft)
                    ),
                Card("bottom")
                    .Margin(0, 572, 0, 0)
                    .With(
                        Icon("icon", "icon_bank", 104).TopLeft(28, 20),
                        Legend("BankLimit").TopLeft(152, 24),
                        Value("num1").Font(40).AlignLeft().Height(56).TopLeft(152, 60).Right(24),
                        Well("msg")
                            .Margin(20, 138, 20, 24)
                            .With(
                                Legend("BankNextLimit").Width(250).TopLeft(24, 24),
                                Value("num2").Font(34, Palette.GreenInk).AlignRight().Size(280, 48).TopRight(24, 17),
                                Stat("star", "icon_star", text: "lvl").Size(170, 64).BottomLeft(24, 34),
                                Button("btn", "BankUpgrade").Size(310, 92).BottomRight(24, 18).Greyable()
                            ),
                        Well("max")
                            .Margin(20, 138, 20, 24)
                            .Hidden()
                            .With(
                                Icon("icon", "icon_trophy", 110).Left(28),
                                Text("text", "BankAtTop").Font(28).Margin(160, 10, 24, 10)
                            )
                    )
            );

    /// <summary>
    /// A head is set in from its disc by half the difference of their sizes: disc 100 at 114, head
    /// 92 at 118. The other pages follow the same rule, so change both numbers together.
    /// </summary>
    private static UiNode RankPage() =>
        Group("panel_rank")
            .Hidden()
            .With(
                Card("sheet").Margin(0, 146, 0, 0),
                Plate("info_player", Palette.Navy)
                    .Height(130)
                    .Top()
                    .With(
                        Group("rank")
                            .Size(90, 120)
                            .Left(16)
                            .With(
                                Icon("icon", "icon_trophy", 58).Top(10),
                                Value("other").Font(32, Palette.Gold).Height(42).Bottom(8)
                            ),
                        HeadDisc("disc", 100).Left(114),
                        Icon("head", null, 92).Left(118),
                        Value("name").Font(32, Palette.White).AlignLeft().Size(190, 60).Left(232),
                        Value("wealth").Font(36, Palette.Gold).AlignRight().Size(150, 60).Right(32)
                    ),
                Group("title")
                    .Height(72)
                    .Top(152)
                    .With(
                        Legend("BankPlace").Left(40),
                        Group("index")
                            .Width(320)
                            .Right(24)
                            .With(
                                Legend("BankPoints").Width(240).AlignRight().Right(70),
                                GlyphButton("tipsBtn", "glyph_help", size: 56).Right()
                            )
                    ),
                ScrollList("RankList", gap: 4).Margin(24, 226, 24, 16).With(Rival())
            );

    /// <summary>
    /// The name gets the width left between 172 and the 140 kept free on the right, where wealth
    /// takes 120 and stands 16 from the edge.
    /// </summary>
    private static UiNode Rival() =>
        Group("item")
            .Size(BankController.RowSize.X, BankController.RowSize.Y)
            .With(
                Plate("bg", Palette.Gold.Lighter(0.55f), 20)
                    .With(
                        Value("rank").Font(30, Palette.Muted).Width(64).Left(6),
                        HeadDisc("disc", 82).Left(74),
                        Icon("head", null, 76).Left(77),
                        Value("name").AlignLeft().Left(172).Right(140),
                        Value("wealth").Font(28, Palette.GoldInk).AlignRight().Width(120).Right(16)
                    )
            );

    /// <summary>
    /// The hint spans 500 to 870 of the page and the bottom card 472 to 930. The card is added
    /// later, so it covers the hint until it is hidden.
    /// </summary>
    private static UiNode MinePage() =>
        Group("panel_mine")
            .Hidden()
            .With(
                Plate("info_player", Palette.Navy)
                    .Height(230)
                    .Top()
                    .With(
                        HeadDisc("disc", 170).Left(28),
                        Icon("head", null, 156).Left(35),
                        Value("name").Font(30, Palette.White).AlignLeft().Height(48).TopLeft(224, 22).Right(20),
                        Icon("points", "icon_wealth", 60).TopLeft(224, 80),
                        Value("wealth").Font(46, Palette.Gold).AlignLeft().Height(60).TopLeft(298, 80).Right(20),
                        Icon("place", "icon_trophy", 52).TopLeft(228, 152),
                        Value("rank").Font(34, Palette.White).AlignLeft().Height(52).TopLeft(298, 152).Right(20)
                    ),
                Card("mid")
                    .Height(210)
                    .Top(246)
                    .With([
                        .. Share("houseForbes", "icon_house", "BankHouses", 16),
                        .. Share("carForbes", "icon_car", "BankCars", 108),
                    ]),
                Group("hint")
                    .Margin(40, 500, 40, 60)
                    .With(
                        Icon("icon", "icon_city", 150).Top(20),
                        Text("text", "BankRankHelp").Font(26, Palette.Muted).Height(150).Top(180)
                    ),
                Card("bottom")
                    .Margin(0, 472, 0, 0)
                    .With(
                        Value("rankTips").Font(30).Height(80).Top(14).Wide(24),
                        HeadDisc("disc", 150).TopLeft(24, 126),
                        Icon("head", null, 138).TopLeft(30, 132),
                        Well("log")
                            .Height(190)
                            .TopLeft(192, 106)
                            .Right(24)
                            .With(Value("logTxt").AlignLeft().Wide(22).Tall(10)),
                        PriceButton("rewardBtn", "icon_star", amount: "num").Size(320, 96).Bottom(34)
                    )
            );

    /// <summary>
    /// The three nodes are returned loose and lie in one card beside those of the other share, so
    /// their names carry a prefix: houseForbes gives houseForbesIcon, houseForbesName and, for the
    /// amount, houseForbes itself. At 80 high, tops of 16 and 108 leave 12 between the lines.
    /// </summary>
    private static UiNode[] Share(string name, string sprite, string key, float top) =>
        [
            Icon($"{name}Icon", sprite, 80).TopLeft(28, top),
            Text($"{name}Name", key).Font(28).AlignLeft().Size(240, 80).TopLeft(130, top),
            Value(name).Font(34, Palette.GoldInk).AlignRight().Size(190, 80).TopRight(32, top),
        ];

    /// <summary>
    /// The key is the node's name as well, so changing it renames the node. Callers chain Width or
    /// AlignRight afterwards to replace what is set here.
    /// </summary>
    private static UiNode Legend(string key) => Text(key, key).Font(24, Palette.Muted).AlignLeft().Size(240, 34);
}
