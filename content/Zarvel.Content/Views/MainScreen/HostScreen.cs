/*
 * Builds the node tree of the main screen in one pass and hands it to UIHostView. Build gathers
 * the pieces under one Content group that fades in; the private methods each return a piece, such
 * as the bottom row, the event column, the side offers or the folding menu. Shared builders such
 * as Tile, SideTile and StairWell give the pieces a common look. Many nodes start hidden, so this
 * is a resting state to be changed while the game runs. Node names double as paths for Child calls
 * and animation clips, so a rename must reach those too.
 */
namespace Zarvel.Content;

/// <summary>The main screen. All of it keeps to the edges, and only its buttons catch presses.</summary>
internal sealed partial class HostScreen : UiKit
{
    private const float Edge = 12;
    private const float TileSize = 104;
    private const float SideTileSize = 88;

    // Side tiles have their words under them.
    private const float SideGap = 22;
    /// <summary>
    /// Shared by the pill and the number on it in Milestone, so that both cover the same spot.
    /// </summary>
    private const float NumeralWidth = 42;
    private const float NumeralHeight = 30;
    /// <summary>
    /// Measured from the top edge. The clock and the menu button start here, and lower pieces add
    /// their own offset to it.
    /// </summary>
    private const float UnderTopBar = 96;
    /// <summary>
    /// Measured from the bottom edge. A tile of 104 on the row's padding of 28 reaches 132, which
    /// leaves 32 free above the row.
    /// </summary>
    private const float AboveBottomRow = 164;

    protected internal override void Build()
    {
        // It comes in once the view has finished growing.
        var appear = Clip.Once("appear", 0.6f).Animate("", Channel.Alpha, (0.3, 0), (0.6, 1));
        // The clip animates the alpha of this very node (its path is empty), so the group needs a
        // CanvasGroup of its own. AroundMenu comes before Menu so that the open menu lies over the
        // press catcher.
        var content = Group("Content")
            .Having<CanvasGroup>()
            .Playing(appear)
            .With(Middle(), BottomRow(), TopBar(), HouseStairs(), ReturnButton(), ConsoleButton())
            .With(MenuButton(), AroundMenu(), Menu(), StarHelp());
        // The view has a second CanvasGroup, apart from the one on Content. It starts at 0, so the
        // fade of Content can't be seen until this alpha is raised as well.
        AddView<UIHostView>(content).Having<CanvasGroup>(group => group.Alpha = 0);
    }

    private static UiNode Tile(string name, string sprite, string key) =>
        IconButton(name, sprite, key, TileSize).Child("text", text => text.Font(21).Wide(-5));

    /// <summary>A badge that is dark until the game lights it.</summary>
    private static UiNode Dot(UiNode? badge = null) =>
        (badge ?? Badge()).TopRight(-6, -8).Having<Image>(image => image.Enabled = false);

    /// <summary>
    /// The tiles are laid out by the row. The event column, the stairs and the focus button float
    /// because they carry their own corner offsets, which the row would otherwise override.
    /// </summary>
    private static UiNode BottomRow() =>
        Group("Bottom")
            .Row(12, Alignment.Bottom, new Insets(0, 0, 0, 28))
            .With(
                Tile("BtnTask", "icon_tasks", "HostTasks").With(Dot()),
                Tile("BtnPhone", "icon_phone", "HostPhone").With(Dot(CountBadge("RedPoint"))),
                Tile("BtnMap", "icon_city", "HostCity").With(Dot(), PointingHand()).Hidden(),
                PetTile(),
                Tile("BtnGiftCenter", "icon_gift", "HostGifts").With(Dot()),
                Tile("BtnShop", "icon_shop", "HostShop").With(Dot())
            )
            .With(EventArea().Floating(), Stairs().Floating(), FocusButton().Floating());

    /// <summary>
    /// Differs from the other tiles in its badge: the whole node is hidden here, while Dot only
    /// disables the image.
    /// </summary>
    private static UiNode PetTile()
    {
        var dot = Badge().TopRight(-6, -8).Hidden();
        var tile = Tile("BtnPet", "icon_paw", "HostPets").With(dot);
        // Must come after With, since the index counts among the tile's children. It moves the
        // badge in front of the children the tile already had.
        dot.Object.SiblingIndex = 0;
        return tile;
    }

    /// <summary>
    /// The group holds the offset of 92 and the clip moves only the inner Hand, so the bobbing
    /// doesn't overwrite the offset. The wave takes the same 0.9 as the clip, so the loop closes
    /// without a jump.
    /// </summary>
    private static UiNode PointingHand() =>
        Group("E_G_Hand")
            .Size(80)
            .Shift(0, 92)
            .With(Icon("Hand", "icon_hand", 80).Turn(180))
            .Playing(Clip.Loop("point", 0.9f).Animate("Hand", Channel.Y, Curve.Wave(16, -4, 0.9f)));

    private static UiNode EventArea()
    {
        // Rows with these two ids get no button from the table; the rest get one each, named by
        // VisitorButtonName.
        var visitors = Rows<tAD>()
            .Where(row => row.id is not (HostController.NightVisitorEvent or HostController.MeetingOfferEvent));
        UiNode[] buttons =
        [
            EventButton("treeHole", "icon_chat", "HostStories", Tone.Cream),
            .. visitors.Select(row => EventButton(UIHostView.VisitorButtonName(row.id), row.eventIcon, "HostVisitor")),
            EventButton("BtnMeeting", "icon_people", "HostMeeting"),
            EventButton("OffLineReward", "icon_money_bag", "HostCollect", Tone.Green),
            EventButton("SkipNightHint", "icon_moon", "HostSkipNight", Tone.Blue),
        ];

        // One clip on the whole column moves the icons together. Its paths are "button name/Icon",
        // so they rely on unique button names and on SideTile calling its picture "Icon".
        var beckon = Clip.Loop(UIHostView.EventAreaClip, 3);
        foreach (var icon in buttons.Select(button => $"{button.Object.Name}/Icon"))
        {
            // The swell ends at 0.7 and the shake at 0.6, so the icons rest for the remainder of
            // the 3 second loop.
            beckon.Animate(icon, Channel.Scale, (0, 1), (0.2, 1.2), (0.7, 1));
            beckon.Animate(icon, Channel.TurnZ, (0, 0), (0.15, 10), (0.3, -10), (0.45, 6), (0.6, 0));
        }
        // Six tiles need 6 * 88 + 5 * 22 = 638 of the 720 in height; a seventh would need 748.
        return Group("EventArea")
            .Size(SideTileSize, 720)
            .BottomRight(Edge + 6, AboveBottomRow)
            .Column(SideGap, Alignment.Bottom)
            .With(buttons)
            .Playing(beckon)
            .Hidden();
    }

    private static UiNode EventButton(string name, string sprite, string key, Tone tone = Tone.Gold) =>
        SideTile(name, sprite, key, tone).Hidden();

    /// <summary>
    /// With a null key the caption is a plain value to be filled in later, otherwise it is a text
    /// looked up by key. The text argument is the caption's node name, not its words. The caption
    /// hangs 10 below the tile, which SideGap has to leave room for.
    /// </summary>
    private static UiNode SideTile(
        string name,
        string sprite,
        string? key,
        Tone tone = Tone.Cream,
        string text = "text"
    ) =>
        Button(name, tone)
            .Size(SideTileSize)
            .With(
                Icon("Icon", sprite, 62).Shift(0, 7),
                (key is null ? Value(text) : Text(text, key)).Font(19).Outlined().Height(28).Wide(-14).Bottom(-10)
            );

    /// <summary>
    /// Stands over the stairs at the same corner: they are 204 high, so an offset of 232 leaves 28
    /// between the two.
    /// </summary>
    private static UiNode FocusButton() =>
        SideTile("BtnFocus", "icon_chat", "HostListen", Tone.Purple)
            .BottomLeft(Edge + 6, AboveBottomRow + 232)
            .Hidden();

    /// <summary>
    /// The names given to StairWell must match those in the Child calls, which let the arrows turn
    /// grey.
    /// </summary>
    private static UiNode Stairs() =>
        StairWell("ObjStair", "BtnUp", "TmpFloor", "BtnDown")
            .Child("BtnUp", up => up.Greyable())
            .Child("BtnDown", down => down.Greyable())
            .BottomLeft(Edge + 8, AboveBottomRow);

    private static UiNode HouseStairs() => StairWell("HouseUI", "up", "floorNum", "down").Right(Edge + 8);

    /// <summary>
    /// Ends hidden, so both the tower's stairs and the house's start out of sight.
    /// </summary>
    private static UiNode StairWell(string name, string up, string floor, string down) =>
        Plate(name, BarColor, 30)
            .Size(84, 204)
            .With(
                GlyphButton(up, "glyph_up").Top(10),
                Value(floor, "1").Font(36, Palette.White).Height(50),
                GlyphButton(down, "glyph_down").Bottom(10)
            )
            .Hidden();

    /// <summary>
    /// The glyph starts at 22 and is 40 wide, so the words begin at 62.
    /// </summary>
    private static UiNode ReturnButton() =>
        Button("BtnReturn", "HostBack", Tone.Blue)
            .Size(196, 88)
            .BottomLeft(20, 28)
            .Child("text", text => text.Left(62))
            .With(Icon("Glyph", "glyph_back", 40).Left(22).Shift(0, Lip / 2))
            .Hidden();

    /// <summary>
    /// The menu button takes the space from 18 to 90 off the right edge, so an offset of 100 leaves
    /// 10 between them.
    /// </summary>
    private static UiNode ConsoleButton() =>
        IconButton("BtnGM", "icon_wrench", size: 72).TopRight(Edge + 88, UnderTopBar).Hidden();

    /// <summary>
    /// Offer and Milestone return hidden tiles, and Hidden(false) undoes that for BtnCash; BtnFund
    /// is a bare SideTile, so it starts shown too. The left column needs 5 * 88 + 4 * 22 = 528 of
    /// its 560.
    /// </summary>
    private static UiNode Middle() =>
        Group("Mid")
            .With(
                GameClock(),
                Group("ShopList")
                    .Size(SideTileSize, 560)
                    .TopLeft(Edge + 6, UnderTopBar + 68)
                    .Column(SideGap)
                    .With(
                        Offer("BtnNew", "icon_gift_blue", "HostStarterPack").With(Badge()),
                        Milestone("BtnGlowUp", "icon_medal", "HostStarPack"),
                        Milestone("BtnMoving", "icon_key", "HostMovingPack"),
                        Offer("BtnCash", "icon_cash_stack", "HostCashPack").With(Badge().Hidden()).Hidden(false),
                        Offer("BtnGroup", "icon_gift_purple", "HostBundles").With(Badge())
                    ),
                SideTile("BtnFund", "icon_growth", "HostFund").TopRight(Edge + 6, RightSlot(0)).With(Dot()),
                Offer("BtnTrial", "icon_no_ads", "HostTrial").TopRight(Edge + 6, RightSlot(1)).With(Badge()),
                SideTile("BtnPiggy", "icon_piggy", null).TopRight(Edge + 6, RightSlot(2)).With(PiggyBar()).Hidden()
            );

    /// <summary>
    /// Gives 188, 298 and 408 for slots 0, 1 and 2. The places are fixed, so a hidden tile leaves
    /// its gap open.
    /// </summary>
    private static float RightSlot(int index) => UnderTopBar + 92 + index * (SideTileSize + SideGap);

    /// <summary>
    /// The caption node is called "name" here instead of "text".
    /// </summary>
    private static UiNode Offer(string name, string sprite, string key) =>
        SideTile(name, sprite, key, text: "name").Hidden();

    // One of a row of packages: the game writes its number, a roman numeral, into "name", so the caption stays.
    private static UiNode Milestone(string name, string sprite, string key) =>
        SideTile(name, sprite, key)
            .Hidden()
            .With(
                Pill("Numeral", Palette.Blue).Size(NumeralWidth, NumeralHeight).TopLeft(-8, -8),
                Value("name", "II").Font(20, Palette.White).Size(NumeralWidth, NumeralHeight).TopLeft(-8, -8)
            );

    /// <summary>
    /// Uses the same bottom offset as the tile's caption, which BtnPiggy leaves without a key, and
    /// shows its figure in tx_Piggy.
    /// </summary>
    private static UiNode PiggyBar() =>
        ProgressSlider("sld_Piggy")
            .Size(SideTileSize, 26)
            .Bottom(-10)
            .With(Group("Fill Area").With(BarText("tx_Piggy")));

    /// <summary>
    /// Sun and moon share one spot, with the moon hidden at first. The wider sun ends at 7 + 36 =
    /// 43, just short of the time at 44.
    /// </summary>
    private static UiNode GameClock() =>
        Pill("CurrTimeFrame", Palette.Cream.WithAlpha(0.95f))
            .Size(126, 46)
            .TopLeft(Edge, UnderTopBar)
            .With(
                Icon("icon_day", "icon_sun", 36).Left(7),
                Icon("icon_night", "icon_moon", 32).Left(9).Hidden(),
                Value("gameTimeTxt").Font(24).Left(44).Right(10)
            );

    private static UiNode MenuButton() =>
        GlyphButton("BtnMenu", "glyph_menu", Tone.Cream, 72).TopRight(Edge + 6, UnderTopBar).With(Dot());

    /// <summary>Shown with the open menu: a press anywhere else folds the menu and reaches nothing behind it.</summary>
    private static UiNode AroundMenu() => Group("goMenuAround").Margin(0).Pressable().Hidden();

    /// <summary>
    /// The height is 0 because Grow fits the panel to its items. The width is the items' 272 plus a
    /// padding of 14 on both sides.
    /// </summary>
    private static UiNode Menu() =>
        Panel("goMenu", 300, 0)
            .TopRight(Edge, UnderTopBar + 82)
            .Column(10, padding: new Insets(14))
            .Grow()
            .With(
                Group("Menu")
                    .Size(272, 0)
                    .Column(10)
                    .Grow()
                    .With(
                        MenuItem("BtnAct", "icon_calendar", "HostActivities").With(Dot()),
                        MenuItem("BtnWheel", "icon_wheel", "HostWheel").With(Dot()).Hidden(),
                        MenuItem("BtnCollect", "icon_book", "HostCollection"),
                        MenuItem("BtnTreeHole", "icon_chat", "HostStories")
                            .With(Badge().TopRight(-6, -8).Hidden())
                            .Hidden(),
                        MenuItem("SettingBtn", "icon_settings", "HostSettings")
                    ),
                GlyphButton("Btn", "glyph_up", size: 56).Width(272)
            )
            .Hidden();

    /// <summary>
    /// The icon ends at 12 + 58 = 70, so the words start at 82.
    /// </summary>
    private static UiNode MenuItem(string name, string sprite, string key) =>
        Card(name, Palette.Sand)
            .Size(272, 80)
            .Dipping()
            .With(Icon("Icon", sprite, 58).Left(12).Shift(0, 2), Text("text", key).AlignLeft().Margin(82, 4, 10, 8));
}
