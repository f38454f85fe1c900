/*
 * Declares the sprites of the city map and lays out its view, in which a wide map scrolls under a
 * fixed purse and close button. The map holds a district for each region, with its lock and its
 * plots, and one building card after them all. Positions come from CityPlan in map pixels and are
 * turned into shifts from the parent's middle, mostly through the sizeless nodes that At makes.
 * The bubble over a building is added as a template of its own. Node and sprite names are what
 * ties the pieces together, so they need care when changed.
 */
namespace Zarvel.Content;

/// <summary>The city map with its areas, the bubbles over its buildings, and their card.</summary>
internal sealed class CityMapScreen : UiKit
{
    private const string Atlas = "BigMap";
    private const float BubbleSize = 88;
    private const float CardHeight = 500;
    /// <summary>
    /// The gap between the card's lower edge and the point it belongs to; the card's tail bridges
    /// it.
    /// </summary>
    private const float CardLift = 24;

    protected internal override void Declare()
    {
        foreach (var name in Rows<tProperty>().Select(row => row.mode_name))
            AddSprite(SpriteBook.Icon, Sprite.FromModel($"city_{name}", Sights.Of(name), 220));
        AddSprite(Atlas, Sprite.FromModel("CityMap_OfficeIcon", Sights.Of("Office3")));
        AddSprite(Atlas, Sprite.FromModel("CityMap_OfficeIcon1", ModelBuilder.Build(Pennant), turn: 45));
        AddSprite(Atlas, "icon_citymap_bumble", Pin("#DDF8E9", "#3FC380"));
        AddSprite(Atlas, "icon_citymap_bumble2", Pin("#FFFFFF", "#3E8BEA"));
        AddSprite(Atlas, "icon_citymap_own", Pin("#FFF3C9", "#FFB627"));
        // Numbers start at 1 after two fixed zeros, so the first boss is head_Boss_001. The order
        // of Looks.Bosses decides who gets which, as it does for the cut-scenes in HouseScenes.
        foreach (var (index, boss) in Looks.Bosses.Index())
            AddSprite(SpriteBook.Icon, Sprite.FromModel($"head_Boss_00{index + 1}", Figure.Bust(boss)));
    }

    protected internal override void Build()
    {
        // One painter serves the whole map: it draws the ground picture here and is passed down to
        // the plots for the portraits of great buildings.
        var painter = new CityPainter();
        var map = Backdrop("Map", null)
            .Having<Image>(image => image.Sprite = painter.Map())
            .Size(CityPlan.Bounds.Width, CityPlan.Bounds.Height)
            .Solid()
            .With(Repeat(Rows<tRegion>().Count, area => District(area, painter)).Reverse())
            .With(BuildingCard());
        // Purse and BtnClose are siblings of MapRect and not children of the map, so they stay in
        // place while the map scrolls.
        AddView<UICityMapView>(
            Group("MapRect")
                .Solid()
                .Clipped()
                .With(map)
                .Having<ScrollArea>(area =>
                    (area.Content, area.Horizontal, area.Elastic) = (map.Object.Rect, true, false)
                ),
            Group("Purse")
                .Height(60)
                .Top(20)
                .Row(12)
                .With(
                    CurrencyPill("Stars", "icon_star").Width(150),
                    CurrencyPill("Cash", "icon_cash_001").Width(310),
                    CurrencyPill("Wealth", "icon_wealth").Width(200)
                ),
            Button("BtnClose", "HostBack", Tone.Blue)
                .Size(196, 88)
                .BottomLeft(20, 28)
                .Child("text", text => text.Left(64))
                .With(Icon("Glyph", "glyph_back", 40).Left(22).Shift(0, Lip / 2))
        );
        Add(CityBubble.TemplatePath, MapBubble());
    }

    private static void Pennant(ModelBuilder m) =>
        m.Cylinder(0, 0, 0, 0.07, 1.7, Paint.Walnut)
            .Ball(0, 1.7, 0, 0.13, Paint.Gold)
            .Box(0.6, 0.7, 0, 1.1, 0.85, 0.08, Paint.Red);

    /// <summary>
    /// The tip is at (48, 108) in a box of 96 by 112, and the round head, of radius 43, is centred
    /// near (48, 48.7), so above the middle of the picture. PinButton's size and shift depend on
    /// these numbers.
    /// </summary>
    private static string Pin(string fill, string edge) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 112">
            <path d="M48 108 33 89a43 43 0 1 1 30 0z" fill="{fill}" stroke="{edge}" stroke-width="6" stroke-linejoin="round"/></svg>
            """;

    /// <summary>
    /// Having no size, the node is a bare point, and its children's shifts count from exactly
    /// there.
    /// </summary>
    private static UiNode At(string name, Vector2 point) => Group(name).Size(0).Shift(point.X, point.Y);

    private static UiNode District(int area, CityPainter painter)
    {
        var centre = CityPlan.PointOf(CityPlan.CentreOf(area));
        var inward = CityPlan.InwardOf(area);
        // Shifts count from the map's middle, so the bounds' centre is taken off. The plots below
        // take off the district's centre in turn, which leaves each at its own point on the map.
        // The name carries the region's id, not its index.
        return At($"district_{Rows<tRegion>()[area].id}", centre - CityPlan.Bounds.Center)
            .With(
                At("Focus", new Vector2(inward * 90, 130)),
                Lock(inward * 150),
                At("Unlock", default)
                    .With(
                        CityPlan.PropertiesOf(area).Select(p => Plot(p.Row, CityPlan.PointOf(p.Lot) - centre, painter))
                    ),
                Value("name").Font(28).Outlined(width: 4).Size(190, 48).Shift(0, -12).Having<CanvasGroup>()
            );
    }

    private static UiNode Lock(float x)
    {
        // Covers three pitches each way, less 8 pixels. It is a node of its own around the veil so
        // that the squash below applies after the veil's turn.
        var mist = At("Mist", default)
            .With(
                Plate("Veil", Palette.White.WithAlpha(0.6f), 40)
                    .Size(3 * CityPlan.Pitch * CityPlan.PixelsPerUnit - 8)
                    .Turn(45)
            );
        // Halving the height of the turned square gives the flat diamond of a district: a side of
        // 100 becomes about 141 wide and 71 high. Scaling the veil itself would squash it before
        // the turn and leave a slanted rectangle.
        mist.Object.LocalScale = new Vector3(1, 0.5f, 1);
        // The mist comes first and stays centred, while the rest moves sideways by x. The progress
        // pill and the unlock button take nearly the same place, so showing both at once would
        // make them overlap.
        return At("Lock", default)
            .With(
                mist,
                Icon("Padlock", "icon_lock", 96).Shift(x, 150),
                Pill("Locking", Palette.Navy.WithAlpha(0.88f))
                    .Size(240, 60)
                    .Shift(x, 64)
                    .With(
                        ProgressSlider("StarSld").Height(30).Left(66).Right(16),
                        BarText("StarValue").Font(23).Left(66).Right(16),
                        Icon("Star", "icon_star", 84).Left(-16).Shift(0, 4),
                        Value("TxStar").Font(24).Outlined(Palette.GoldInk).Size(56, 36).Left(-2)
                    ),
                Button("BtnUnlock", "CityUnlock", Tone.Gold).Shift(x, 60)
            );
    }

    private static UiNode Plot(tProperty row, Vector2 point, CityPainter painter)
    {
        var model = Sights.Of(row.mode_name);
        var plot = At(row.mode_name, point);
        // Only great buildings get a picture of their own here; other kinds get just the point for
        // their bubble.
        if ((PropertyKind)row.type == PropertyKind.GreatBuilding)
        {
            // LotView is in world units around the lot's own origin, hence the factor to pixels.
            // The pivot below is the share of the view at which that origin lies: a Min.X of -2 in
            // a width of 5 gives 0.4, so scaling the picture keeps the building on its lot.
            var (size, middle) = (CityPainter.LotView.Size, CityPainter.LotView.Centre * CityPlan.PixelsPerUnit);
            plot.With(
                Picture("model")
                    .Having<Image>(image => image.Sprite = painter.Portrait(row.mode_name, model))
                    .Size(size.X * CityPlan.PixelsPerUnit, size.Y * CityPlan.PixelsPerUnit)
                    .Shift(middle.X, middle.Y)
                    .Pivot(-CityPainter.LotView.Min.X / size.X, -CityPainter.LotView.Min.Y / size.Y)
            );
        }
        var roof = Ground.ToPlane(0, 0, Sights.HeightOf(model)).XY() * CityPlan.PixelsPerUnit;
        // A point at 85% of the model's height, raised by 0.6 * 88 = 52.8 pixels. A bubble centred
        // there has its tip about 55 pixels lower, so it ends near that 85% mark.
        return plot.With(At("UIPos", roof * 0.85f + new Vector2(0, BubbleSize * 0.6f)));
    }

    /// <summary>
    /// Both pins lie in the same place with the same size, one for each state of the building, and
    /// Icon gets no sprite here.
    /// </summary>
    private static UiNode MapBubble() =>
        Group("CityMapBubble")
            .Size(BubbleSize)
            .With(
                PinButton("bg", "icon_citymap_bumble2"),
                PinButton("OwnBg", "icon_citymap_own"),
                Icon("Icon", null, 56),
                Icon("up", "icon_up", 42).TopRight(-14, -10),
                Button("reward", Tone.Gold)
                    .Size(160, 60)
                    .Shift(0, 80)
                    .With(
                        Icon("Cash", "icon_cash_001", 42).Left(10).Shift(0, 3),
                        Caption("rewardNum").Font(25).Left(52)
                    )
            );

    /// <summary>
    /// Keeps the 96 by 112 shape of Pin's drawing. At this scale the head's centre is about 6.7
    /// pixels above the picture's, so moving it down by 7 puts the head on the bubble's middle,
    /// where the icon is.
    /// </summary>
    private static UiNode PinButton(string name, string sprite) =>
        Picture(name, sprite).Size(BubbleSize, BubbleSize * 112 / 96).Shift(0, -7).Pressable();

    /// <summary>
    /// Hangs from a single point: the card's middle is 24 + 250 = 274 above it, so its lower edge
    /// is 24 above. The tail, 26 high and 25 below the edge, overlaps the card by one pixel to
    /// leave no seam. Both needs share one row, and the buttons and the Max text share the foot, so
    /// they are alternatives to be shown one at a time.
    /// </summary>
    private static UiNode BuildingCard() =>
        At("BuildingInfo", default)
            .Hidden()
            .With(
                Dim("Mask", 0.25f),
                Dialog("anchor", null, CardHeight, title: "building_name", close: null)
                    .Shift(0, CardLift + CardHeight / 2)
                    .Child("building_name", title => title.Left(96))
                    .With(
                        Picture("Tail", "tail").Size(44, 26).Bottom(-25).Tint(Palette.Cream),
                        Icon("Icon", null, 60).TopLeft(24, 16),
                        Well("Frame").Size(240, 250).TopLeft(24, 114),
                        Icon("Icon_building", null, 220).TopLeft(34, 129),
                        Value("building_info").Font(25).AlignLeft().Height(122).TopLeft(286, 110).Right(24),
                        Fact("Greatproject_info", 240).With(Value("GreatTxt").Font(25, Palette.GreenInk).Wide(16)),
                        Need("Greatproject_tip", "CityWealthNeeded")
                            .With(Icon("Icon", "icon_wealth", 42).Right(102), Amount("num").Right(12)),
                        Need("unLock_info", "CityStarsNeeded")
                            .With(Icon("icon_star", "icon_star", 42).Right(102).With(Amount("level").Left(46))),
                        BuyButton(),
                        Foot(Button("BtnMove", "CityMove", Tone.Gold)),
                        Foot(Button("BtnGo", "CityGo", Tone.Blue).Greyable()),
                        Foot(Text("Max", "CityMaxLevel").Font(36, Palette.GoldInk))
                    ),
                GlyphButton("BtnClose", "glyph_close", Tone.Coral).Shift(268, CardLift + CardHeight - HeaderHeight / 2)
            );

    /// <summary>
    /// With a height of 58, a fact at 240 ends at 298, which leaves 8 before the row of needs at
    /// 306. That row ends at 364, level with the picture's frame.
    /// </summary>
    private static UiNode Fact(string name, float top) => Well(name).Height(58).TopLeft(282, top).Right(24);

    /// <summary>
    /// The label stops 146 from the right to clear the icon, which reaches 102 + 42 = 144; the
    /// amount takes up 12 to 98.
    /// </summary>
    private static UiNode Need(string name, string key) =>
        Fact(name, 306).With(Text("Label", key).Font(22, Palette.Muted).AlignLeft().Left(16).Right(146));

    private static UiNode Amount(string name) => Value(name).Font(27).AlignLeft().Size(86, 44);

    private static UiNode Foot(UiNode control) => control.Size(360, 92).Bottom(24);

    // The word says whether the price buys the building or raises it a level.
    private static UiNode BuyButton() =>
        Button("BtnBuy")
            .Size(360, 108)
            .Bottom(16)
            .Row(8, padding: new Insets(0, 38, 0, Lip + 4))
            .Greyable()
            .With(
                Caption("verb").Font(25).Bottom(60).Floating(),
                Icon("icon", "icon_cash_001", 44),
                Value("num", "0").Font(33).Outlined(width: 2.5f).Size(100, 46).Hug(most: 200)
            );
}
