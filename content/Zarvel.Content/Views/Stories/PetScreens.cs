/*
 * Lays out two views: UIPetsView, with the snack counts, two offers and a list of pets, and
 * UIPetInteractView, where one pet is shown, named and fed. Build assembles both from the small
 * methods below it, and Bonus, Gauges and FullyGrown serve the list row as well as the feeding
 * panel. Positions are fixed numbers that add up across methods, so a changed height usually means
 * moving the neighbours too. Several nodes share one place as alternatives, and names taken from
 * constants of other classes must keep following those constants.
 */
namespace Zarvel.Content;

/// <summary>The pet list, and the panel on which one pet is fed.</summary>
internal sealed class PetScreens : UiKit
{
    private static readonly Color Peach = Color.Hex("#F79A7E");

    protected internal override void Declare()
    {
        // Index() counts from 0, so the sprites are sudu1 to sudu3, with one, two and three
        // arrows.
        foreach (var (index, colour) in new[] { "#3FC380", "#3E8BEA", "#9A78EA" }.Index())
        {
            // Each further arrow shifts the first one 12 to the left, which keeps the group
            // centred: the arrows span x 38 to 60, 26 to 72 and 14 to 84, with 49 as the middle
            // each time. Every piece opens with an absolute M, so they can be joined without a
            // separator.
            var arrows = Enumerable.Range(0, index + 1).Select(i => $"M{38 - 12 * index + 24 * i} 22l22 26-22 26");
            AddSprite(
                "RoomInfo",
                $"sudu{index + 1}",
                $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96"><path d="{string.Concat(arrows)}" fill="none" stroke="{colour}" stroke-width="13" stroke-linecap="round" stroke-linejoin="round"/></svg>"""
            );
        }
    }

    protected internal override void Build()
    {
        // The blocks in Content stack with gaps of 18: snack counts from 108 to 172, offers from
        // 190 to 434, pets from 452. OfferDetails stays outside Content and comes last, as a layer
        // for the whole view.
        AddView<UIPetsView>(
            Plate("bg", Peach, 0).Margin(-800).Solid(),
            ShopKit.Pattern("bg2", 720, 1280),
            Group("Content")
                .With(
                    Text("Title", "PetsTitle")
                        .Font(44)
                        .Outlined(Palette.CoralInk)
                        .AlignLeft()
                        .Size(540, 64)
                        .TopLeft(32, 24),
                    CloseButton("BtnClose").TopRight(24, 24),
                    Group("TopInfo")
                        .Height(64)
                        .Top(108)
                        .Row(14)
                        .With(Repeat(3, i => CurrencyPill($"{i + 1}", $"snack_{i + 1}").Width(214))),
                    Offers(),
                    Plate("PetInfo", Palette.Cream, 36)
                        .Margin(24, 452, 24, 24)
                        .With(NoPets(), Scroller("Scroll").Margin(16).Column(12).With(PetRow()))
                ),
            OfferDetails()
        );
        // RichText is off for the name because ObjName lets it be typed in: tags in it then appear
        // as plain characters. The same holds for the name in PetRow. The hearts' group has size
        // 0, so Heart's offsets count from a single point.
        AddView<UIPetInteractView>(
            Plate("bg", Palette.Cream, 0).Margin(-800).Solid(),
            Group("RawImage").Height(760).Top().Having<RawImage>(),
            Group("Content")
                .With(
                    Group("ImgIcon").Size(440).Top(170).Having<Image>(PetPicture).Having<Animator>(),
                    Value("TmpName")
                        .Font(46)
                        .Outlined(Palette.CoralInk)
                        .Size(420, 64)
                        .Top(24)
                        .Having<Label>(name => name.RichText = false)
                        .With(IconButton("BtnPetName", "icon_pencil", size: 64).Right(-40)),
                    GlyphButton("BtnHelp", "glyph_help").TopLeft(24, 24),
                    CloseButton("BtnClose").TopRight(24, 24),
                    GlyphButton("BtnLeft", "glyph_left", size: 76).TopLeft(24, 360),
                    GlyphButton("BtnRight", "glyph_right", size: 76).TopRight(24, 360),
                    Sheet("Bottom", 650).With(PetState(), SnackRow(), ChosenSnack()),
                    Plate("ObjHelp", Palette.Navy)
                        .Size(600, 170)
                        .TopLeft(24, 104)
                        .With(Text("text", "PetHelp").Font(26, Palette.White).Margin(20)),
                    Question("SnackFeedChoose", "PetNearlyFull", "snack_2", PromptWords(Text("text", "PetOverfeed"))),
                    Question("ObjName", "PetNaming", "icon_paw", TextField("InputField").Size(440, 76).Shift(0, -72))
                ),
            Group("pet_feed01").Size(0).Top(400).Hidden().With(Repeat(7, Heart))
        );
    }

    /// <summary>
    /// With CatchesPointer false, the large picture does not take presses meant for what lies
    /// behind it, and HideWhenEmpty covers the time before a sprite is set.
    /// </summary>
    private static void PetPicture(Image image) =>
        (image.HideWhenEmpty, image.CatchesPointer, image.ModelTurn) = (true, false, Pets.PortraitTurn);

    /// <summary>
    /// Makes one of seven hearts, spread 66 apart from -198 to 198 around the middle one, index 3.
    /// Another count in Repeat would put the row off centre.
    /// </summary>
    private static UiNode Heart(int index)
    {
        // Multiplying by 3 modulo 7 gives the indexes 0 to 6 the turns 0, 3, 6, 2, 5, 1, 4, so no
        // two hearts start together and neighbours don't follow in order. Odd hearts start at 50,
        // even ones at -20.
        var (start, foot) = (index * 3 % 7 * 0.07, index % 2 * 70 - 20);
        // Each heart moves for 1 second, and the latest starts at 6 * 0.07 = 0.42, so the last
        // ends at 1.42, inside the clip's 1.5. A longer delay or movement needs a longer clip.
        var rise = Clip.Once("rise", 1.5f)
            .Animate("", Channel.Y, (start, foot), (start + 1, foot + 190))
            .Animate("", Channel.Scale, (start, 0), (start + 0.2, 1))
            .Animate("", Channel.Alpha, (start + 0.7, 1), (start + 1, 0));
        return Icon($"Heart{index}", "icon_heart", 48 + index % 3 * 12).Shift(66 * (index - 3), 0).Playing(rise);
    }

    /// <summary>
    /// The buttons are siblings of the cards, not children, and are placed over their lower ends:
    /// 24 + 280 + 24 is the card's width of 328. In temp_2 the reward has one child for each kind
    /// of offer, named by that kind's constant, and both lie in the same area.
    /// </summary>
    private static UiNode Offers() =>
        Group("MidInfo")
            .Height(244)
            .Wide(24)
            .Top(190)
            .With(
                OfferCard("temp_1")
                    .Left()
                    .With(Icon("reward", "snack_1", 96).Top(54), OfferName(Text("text", "PetsFreeSnack"))),
                OfferCard("temp_2")
                    .Right()
                    .With(
                        Group("reward")
                            .Size(200, 104)
                            .Top(48)
                            .With(
                                Group($"{ShopItems.PetPackage}")
                                    .Row(0)
                                    .With(Icon("pet", "pet_cat", 104), Icon("snack", "snack_3", 76)),
                                Icon($"{PetController.SnackOffer}", "snack_1", 96)
                            ),
                        Group("content").With(OfferName(Value("common")))
                    ),
                Button("BtnFree", "PetsTake", Tone.Gold)
                    .Size(280, 72)
                    .BottomLeft(24, 18)
                    .With(Plate("Time", Palette.Grey).With(Caption("TmpTime"))),
                PriceButton("BtnShop", "icon_diamond_001", amount: "txt").Size(280, 72).BottomRight(24, 18)
            );

    /// <summary>
    /// Sets only the width; the caller picks the side, and the height comes from the 244 of
    /// MidInfo.
    /// </summary>
    private static UiNode OfferCard(string name) => Plate(name, Palette.Cream, 32).Width(328);

    /// <summary>
    /// Takes the label ready made, since the free offer has a fixed text and the other one a value
    /// that is filled in later.
    /// </summary>
    private static UiNode OfferName(UiNode label) => label.Font(26).Height(38).Wide(14).Top(12);

    /// <summary>
    /// The cells item0 to item2 need 3 * 170 + 2 * 16 = 542 across. They come from
    /// StoryScreens.RewardCell, so a change to that cell shows here too.
    /// </summary>
    private static UiNode OfferDetails() =>
        Group("snack_info")
            .Hidden()
            .With(
                Dim("bg"),
                Dialog("info", "PetOfferContents", 470)
                    .With(
                        Group("content")
                            .With(
                                Group("itemList")
                                    .Height(170)
                                    .Top(130)
                                    .Row(16)
                                    .With(Repeat(3, i => StoryScreens.RewardCell($"item{i}", 170))),
                                Group("income").With(PriceButton("BuyBtn", "icon_diamond_001").Size(320, 92).Bottom(36))
                            )
                    )
            );

    /// <summary>
    /// Measured from the centre, the picture spans -30 to 230 and the text -180 to -60, which
    /// leaves 30 between them.
    /// </summary>
    private static UiNode NoPets() =>
        Group("Empty")
            .With(
                Icon("Picture", "pet_corgi", 260).Shift(0, 100),
                Text("text", "PetsNone").Font(30, Palette.Muted).Size(560, 120).Shift(0, -120)
            );

    /// <summary>
    /// Gauges and FullyGrown get the same rectangle, as alternatives for a growing and a grown pet.
    /// The name ends at 176 + 290 = 466, just before the button, which begins at 640 - 160 = 480.
    /// </summary>
    private static UiNode PetRow() =>
        Well("Item")
            .Size(640, 216)
            .With(
                Plate("Head", Palette.White).Size(144, 184).Left(16).With(Icon("ImgIcon", null, 132)),
                Value("TmpName")
                    .Font(30)
                    .AlignLeft()
                    .Size(290, 42)
                    .TopLeft(176, 12)
                    .Having<Label>(name => name.RichText = false),
                Bonus().Size(290, 42).TopLeft(176, 58),
                Button("BtnInteract", "PetVisit", Tone.Blue).Size(144, 72).TopRight(16, 22).With(Badge()),
                Gauges(barHeight: 32).Height(92).Left(176).Right(16).Bottom(14),
                FullyGrown().Height(92).Left(176).Right(16).Bottom(14)
            );

    /// <summary>
    /// The three pictures lie on top of each other in node, so one is meant to show at a time,
    /// found by its PetModel constant. The node starts 40 left of the text, in the 48 that the
    /// text's margin keeps free.
    /// </summary>
    private static UiNode Bonus() =>
        Pill("buff", Palette.Navy)
            .With(
                Value("TmpBuff")
                    .Font(23, Palette.White)
                    .Margin(48, 4, 12, 4)
                    .With(
                        Group("node")
                            .Size(34)
                            .Left(-40)
                            .With(
                                Picture(PetModel.CashBonus, "MoneyEnhance"),
                                Picture(PetModel.MoodBonus, "MoodImprove"),
                                Picture(PetModel.OfflineBonus, "OfflineLimit")
                            )
                    )
            );

    /// <summary>
    /// Puts two bars one above the other around the group's middle, scaled by the bar height so
    /// that the row and the feeding panel can differ in size.
    /// </summary>
    private static UiNode Gauges(float barHeight)
    {
        // The bars' centres are 1.4 heights apart, so 0.4 of a height stays free between them:
        // 12.8 for a height of 32, 14.4 for 36.
        var offset = barHeight * 0.7f;
        return Group("ObjData")
            .With(Gauge("Hunger", "PetTummy", Palette.Coral, offset))
            .With(Gauge("Exp", "PetGrowth", Palette.Green, -offset))
            .With(Icon("ImgExpState", null, 28).Right(84).Shift(0, -offset));

        // Returns three siblings instead of a group, so they become direct children of ObjData.
        // The name runs through all of them: "Exp" gives ExpTitle, SliderExp with TmpExpFill
        // inside, and TmpExp.
        UiNode[] Gauge(string name, string key, Color color, float y) =>
            [
                Text($"{name}Title", key).Font(21, Palette.Muted).AlignLeft().Size(84, barHeight).Left().Shift(0, y),
                ProgressSlider($"Slider{name}", color)
                    .Height(barHeight)
                    .Left(88)
                    .Right(118)
                    .Shift(0, y)
                    .With(BarText($"Tmp{name}Fill")),
                Value($"Tmp{name}").Font(21).AlignRight().Size(82, barHeight).Right().Shift(0, y),
            ];
    }

    private static UiNode FullyGrown() =>
        Group("ObjMax")
            .With(
                Icon("Medal", "icon_medal", 64).Left(),
                Text("text", "PetFullyGrown").Font(24, Palette.GoldInk).AlignLeft().Left(76).Right()
            );

    /// <summary>
    /// Two nested pills are both called Image, so the name alone does not tell them apart; the
    /// inner one holds the level's number.
    /// </summary>
    private static UiNode PetState() =>
        Well("ObjState")
            .Height(190)
            .Wide(24)
            .Top(24)
            .With(
                Pill("Image", Palette.Blue)
                    .Size(180, 52)
                    .TopLeft(20, 16)
                    .With(
                        Text("text", "PetLevel").Font(25, Palette.White).Left(14).Right(56),
                        Pill("Image", Palette.White).Size(42).Right(5).With(Value("TmpLvl").Font(28, Palette.BlueInk))
                    ),
                Bonus().Size(330, 52).TopRight(20, 16),
                Gauges(barHeight: 36).Height(104).Wide(24).Bottom(10),
                FullyGrown().Height(104).Wide(24).Bottom(10)
            );

    /// <summary>
    /// Only one Item is built here. Three of them with gaps of 18 would take 3 * 212 + 2 * 18 =
    /// 672.
    /// </summary>
    private static UiNode SnackRow() =>
        Group("ObjItems")
            .Height(130)
            .Top(232)
            .Row(18)
            .With(
                Well("Item")
                    .Size(212, 130)
                    .Dipping()
                    .With(
                        Icon("ImgIcon", null, 96).Left(18),
                        Pill("BtnNum", Palette.Navy)
                            .Size(76, 40)
                            .Right(14)
                            .With(Value("TmpNum").Font(24, Palette.White).Wide(6)),
                        Selection("ObjSelect")
                    )
            );

    /// <summary>
    /// BtnFeed and BtnShop fill the same place, so only one should be visible. ObjMax is centred on
    /// that place too: 130 + 92 / 2 = 176, half of 352.
    /// </summary>
    private static UiNode ChosenSnack() =>
        Group("ObjSnack")
            .Margin(24, 380, 24, 24)
            .With(
                Pill("Image", Palette.Sand).Size(116).TopLeft(0, 4).With(Icon("ImgIconSnack", null, 84)),
                Value("TmpSnackDesc").Font(25).AlignLeft().Height(70).Left(136).Right().Top(),
                Effect("TmpHungerAdd", Icon("Heart", "icon_heart", 36), Palette.CoralInk).TopLeft(180, 78),
                Effect("TmpExpAdd", Icon("ImgExpAdd", null, 36), Palette.GreenInk).TopLeft(370, 78),
                Button("BtnUp", "PetLevelUp", Tone.Gold).Size(300, 92).BottomLeft(0, 8),
                Button("BtnFeed", "PetFeed").Size(352, 92).BottomRight(0, 8),
                Button("BtnShop", "PetGetSnacks", Tone.Blue).Size(352, 92).BottomRight(0, 8),
                Icon("ObjMax", "icon_max", 92).BottomRight(130, 8)
            );

    /// <summary>
    /// The icon is a child hung 44 to the left, outside the value's own box, so it moves with the
    /// value. Callers must leave that room: at 180 the icon begins at 136, in line with the
    /// description.
    /// </summary>
    private static UiNode Effect(string name, UiNode icon, Color ink) =>
        Value(name).Font(28, ink).AlignLeft().Size(130, 40).With(icon.Left(-44));

    /// <summary>
    /// The dimmed backdrop is the root and bears the name, so hiding that one node hides the card
    /// as well. Both questions use BtnCancel and BtnSure, which therefore have to be looked up
    /// below the question's own node.
    /// </summary>
    private static UiNode Question(string name, string titleKey, string sprite, UiNode middle) =>
        Dim(name)
            .Hidden()
            .With(
                PromptCard("Content", titleKey, sprite)
                    .With(middle)
                    .With(
                        PromptButtons(Button("BtnCancel", "PromptCancel", Tone.Coral), Button("BtnSure", "PromptYes"))
                    )
            );
}
