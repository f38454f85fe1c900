/*
 * Builds a single view, UIRoomInfoView, from a clear dim, a Content group, a pointing hand and two
 * hidden popups that come from TenantDialogs. Build gives each band of Content its height and its
 * distance from the bottom, and the method that makes the band lays out only its inside. In
 * several places nodes share one spot, such as the tenant and the vacancy or the four nodes of the
 * buy area, so code that shows one has to hide the others.
 */
namespace Zarvel.Content;

/// <summary>The sheet of a room. It is stacked from the bottom; the game sets the title on top of what it shows.</summary>
internal sealed class RoomPanel : RoomParts
{
    /// <summary>
    /// Keeps the detail, the company card, the earnings and the rent breakdown on one side line.
    /// The slot row uses it as padding and not as a margin, so its first item starts on the same
    /// line.
    /// </summary>
    private const float Edge = 20;

    /// <summary>
    /// The bands are stacked by hand: the detail spans 20 to 236, the slots 242 to 394, the company
    /// 398 to 514, and the titles start at 524 on a sheet 616 high. A taller band means raising
    /// each one above it.
    /// </summary>
    protected internal override void Build() =>
        AddView<UIRoomInfoView>(
            Dim("Mask", darkness: 0),
            Group("Content")
                .With(
                    Sheet("bg", 616),
                    Detail().Height(216).Wide(Edge).Bottom(Edge),
                    Slots().Height(152).Bottom(242),
                    Company().Height(116).Wide(Edge).Bottom(398),
                    Titles().Height(HeaderHeight).Bottom(524),
                    HeldTip("ObjMoodTip", "TenantHelp", 560, 150).Bottom(520)
                ),
            Hand(),
            TenantDialogs.Staff("UIEmployeeInfo").Hidden(),
            TenantDialogs.Cancellation("UIContractCancel").Hidden()
        );

    /// <summary>
    /// The earnings sit above the band, hence the negative offsets. The pill spans 20 to 310 from
    /// the left. TmpEarn starts at 86, past the coin, and ends at 256; its mood picture reaches
    /// 298, still inside the pill. TmpEarn is no child of EarnPill, so moving one means moving the
    /// other. The room's progress bar ends at 566 and its star sticks out 34 further, to 600, which
    /// is the space to keep free of the power dial.
    /// </summary>
    private static UiNode Titles() =>
        Group("Titles")
            .With(
                Header("Header"),
                // One line beside the progress bar: a long name shrinks rather than wraps under it.
                Title("TmpTitle").Font(36).Right(450).Having<LanguageText>(label => label.Wrap = false),
                Progress("RoomProgress", "ImgFill")
                    .Size(280, 36)
                    .Left(286)
                    .With(BarText("TmpFill").Font(23), Icon("Star", "icon_star", 62).Right(-34)),
                PowerDial().Size(230, 72).Right(108),
                CloseButton("BtnClose"),
                Pill("EarnPill", Palette.Navy.WithAlpha(0.88f))
                    .Size(290, 58)
                    .TopLeft(Edge, -76)
                    .With(Icon("Icon", "icon_cash_001", 46).Left(14)),
                Value("TmpEarn")
                    .Font(29, Palette.Mint)
                    .Size(170, 58)
                    .TopLeft(Edge + 66, -76)
                    .Pressable()
                    .Having<LanguageText>(label => (label.Wrap, label.HitMargin) = (false, 16))
                    .With(
                        Group("Image")
                            .Size(38)
                            .Right(-42)
                            .With(Picture("buff", "icon_smile"), Picture("debuff", "icon_warning"))
                    ),
                RentBreakdown()
            );

    /// <summary>
    /// Its bottom edge is 86 above the title band, and the earnings pill reaches 76, so 10 stays
    /// free between them. Both texts with their gap and padding need 68 + 4 + 60 + 32 = 164, more
    /// than the height of 100 given here, which is why the plate has to grow.
    /// </summary>
    private static UiNode RentBreakdown() =>
        Plate("ObjRent", Palette.Navy.WithAlpha(0.95f))
            .Size(460, 100)
            .BottomLeft(Edge, HeaderHeight + 86)
            .Column(4, padding: new Insets(16))
            .Grow()
            .Hidden()
            .With(
                Value("TmpDes").Font(25, Palette.White).AlignLeft().Size(416, 68),
                Text("TmpWarning", nameof(Texts.RentReduced)).Font(22, Palette.Gold).AlignLeft().Size(416, 60)
            );

    /// <summary>
    /// The needle's picture is 84 wide from 24 and the dial's is 96 wide from 18, so both have
    /// their centre at 66. Vertically the needle's centre is at 14, close to the dial's base at 10.
    /// Resizing either one means working out its offsets again, or the needle no longer turns about
    /// the dial's middle.
    /// </summary>
    private static UiNode PowerDial() =>
        Pill("Power", Palette.Navy.WithAlpha(0.4f))
            .With(
                Picture("Dial", "power_dial").Size(96, 52).BottomLeft(18, 10),
                Picture("fill", "power_needle").Size(84).BottomLeft(24, -28).Turn(270),
                Icon("Bolt", "icon_power", 36).Left(116),
                Value("TmpPower").Font(30, Palette.White).Left(148).Right(10)
            );

    /// <summary>
    /// Both groups fill the same card and neither starts hidden, so the choice between them is made
    /// when the panel is shown.
    /// </summary>
    private static UiNode Company() => Card("Company").With(Tenant(), Vacancy());

    /// <summary>
    /// BtnHelp is a child of the name and follows it. The grade takes the 66 past the label's right
    /// edge, and the button, 56 wide, spans 66 to 122, directly after it. Slider and TmpRate share
    /// one rectangle.
    /// </summary>
    private static UiNode Tenant() =>
        Group("Info")
            .With(
                Picture("ImgIcon").Size(88).TopLeft(12, 12),
                CompanyName("TmpName", "ImgQuality", 26)
                    .AlignLeft()
                    .TopLeft(112, 6)
                    .With(Group("BtnHelp").Size(56).Right(-122).Dipping().With(Icon("Icon", "icon_help", 32))),
                LevelPips("Lvls", 26, Alignment.Left).TopLeft(110, 45),
                ProgressSlider("Slider", Palette.Blue).Size(220, 26).BottomLeft(112, 14),
                BarText("TmpRate").Font(18).Size(220, 26).BottomLeft(112, 14),
                Icon("ImgArrow", null, 34)
                    .BottomLeft(340, 12)
                    .Playing(Clip.Loop("pulse", 0.9f).Animate("", Channel.Scale, Curve.Wave(1, 0.8f, 0.9f))),
                Value("TmpUpVal").Font(21, Palette.Muted).AlignLeft().Size(116, 48).BottomLeft(378, 4),
                IconButton("BtnEmpoyee", "icon_people", size: 80).Right(98),
                IconButton("BtnContract", "icon_contract", size: 80).Right(12)
            );

    /// <summary>
    /// BtnAddCompany and ObjNeedDesk take the same 272 at the right, so they stand for two states
    /// of an empty office: one offers the search, the other shows a desk with a value beside it.
    /// </summary>
    private static UiNode Vacancy() =>
        Group("NeedDesk")
            .With(
                Icon("Icon", "icon_key", 72).Left(20),
                Text("Title", "OfficeVacant").Font(28).AlignLeft().Size(270, 38).TopLeft(112, 18),
                Text("About", "OfficeVacantAbout").Font(20, Palette.Muted).AlignLeft().Size(270, 46).TopLeft(112, 54),
                Button("BtnAddCompany", "FindTenant", Tone.Gold).Size(272, 84).Right(16),
                Pill("ObjNeedDesk", Palette.Sand)
                    .Size(272, 64)
                    .Right(16)
                    .With(
                        Icon("Icon", Furnishings.Desk.Icon(1), 56).Left(14),
                        Value("TmpNeedDesk").Font(24).Left(72).Right(16)
                    )
            );

    /// <summary>
    /// The row holds one hidden Item, so slots show only once other code fills it. The icon is 128
    /// on an item 116 wide and overhangs it by 6 on each side. ObjLock lies exactly where ImgIcon
    /// does, greyed and half clear, with a plus on it. The selection ring is 5 thick and starts 3
    /// outside the item. BtnClick has no picture and takes presses for the whole item.
    /// </summary>
    private static UiNode Slots() =>
        Scroller("Scroll", vertical: false)
            .Row(12, Alignment.Left, new Insets(Edge, 0))
            .With(
                Well("Item")
                    .Size(116, 138)
                    .Pivot(0.5f, 0.5f)
                    .Hidden()
                    .With(
                        Plate("ImgSelect", Palette.White, 26)
                            .Margin(-3)
                            .Shaped(shape => (shape.Border, shape.BorderColor) = (5, Palette.Blue)),
                        Icon("ImgIcon", null, 128).Shift(0, 15),
                        Icon("ObjLock", null, 128)
                            .Shift(0, 15)
                            .Having<Image>(image => (image.Wash, image.Alpha) = (Wash.Grey, 0.5f))
                            .With(Icon("Plus", "icon_add", 44).TopRight(-6, -2)),
                        Pill("ImgTag", Palette.Ink)
                            .Size(76, 28)
                            .Bottom(8)
                            .With(
                                Pill("Selected", Palette.Blue),
                                Value("Lv", "Lv").Font(18, Palette.White).Width(30).Left(12)
                            ),
                        Value("TmpLvl").Tint(Palette.White).Size(28, 36).Bottom(4).Shift(14, 0),
                        Group("BtnClick").Pressable()
                    )
            );

    /// <summary>
    /// The offsets count on the height of 216 that Build sets: the description ends 92 from the
    /// top, and the upper effect, 72 + 48 from the bottom, starts at 96. TmpLvl repeats the
    /// rectangle of the Level pill. The last four nodes lie on top of each other in the buy area,
    /// and none of them starts hidden.
    /// </summary>
    private static UiNode Detail() =>
        Well("FurDisplay")
            .With(
                Plate("Frame", Palette.White, 20).Size(120, 184).Left(16),
                Icon("ImgIcon", null, 116).TopLeft(18, 28),
                Pill("Level", Palette.Blue).Size(84, 32).BottomLeft(34, 26),
                Value("TmpLvl").Font(22, Palette.White).Size(84, 32).BottomLeft(34, 26),
                Value("TmpName").Font(31).AlignLeft().Height(42).TopLeft(152, 10).Right(16),
                Value("TmpDes").Font(21, Palette.Muted).AlignLeft().Height(44).TopLeft(152, 48).Right(16),
                Effect("Incomes", "ImgIncome", "icon_cash_001", Value("TmpName"), "TmpIncome").BottomLeft(148, 72),
                Effect("Power", "ImgPower", "icon_power", Text("TmpName", "SlotPower"), "TmpPower").BottomLeft(148, 16),
                InBuyArea(CostButton("BtnBuy", null, "icon_cash_001", "TmpBuy", "ImgBuy")),
                InBuyArea(PictureButton("BtnPower", "SlotGetPower", "icon_power", Tone.Gold)),
                InBuyArea(Plate("ObjMax", Palette.Gold.Lighter(0.6f), 22))
                    .With(
                        Icon("Icon", "icon_trophy", 64).Left(20),
                        Text("Text", "SlotMax").Font(28, Palette.GoldInk).Left(88).Right(12)
                    ),
                InBuyArea(Plate("ObjStarLimit", Palette.DarkSand, 22))
                    .With(
                        Text("Text", "SlotStarsNeeded").Font(23).Height(34).Top(10).Wide(12),
                        Icon("Icon", "icon_star", 48).BottomLeft(72, 12),
                        Value("TmpStar").Font(34).AlignLeft().Size(100, 48).BottomLeft(128, 10)
                    )
            );

    /// <summary>
    /// The label comes in as a node because one caller needs a plain value and the other a fixed
    /// text key; both name it TmpName, and it is styled here so that the two rows match. The amount
    /// has 256 - 120 - 16 = 120 of width and must stay on one line.
    /// </summary>
    private static UiNode Effect(string name, string icon, string sprite, UiNode label, string value) =>
        Pill(name, Palette.White)
            .Size(256, 48)
            .With(
                Icon(icon, sprite, 36).Left(10),
                label.Font(20, Palette.Muted).AlignLeft().Width(74).Left(50),
                Value(value).Font(25).AlignRight().Left(120).Right(16).Having<LanguageText>(text => text.Wrap = false)
            );

    /// <summary>
    /// Replaces the 272 by 108 that CostButton and PictureButton set, so that whatever takes this
    /// corner has the same outline.
    /// </summary>
    private static UiNode InBuyArea(UiNode node) => node.Size(248, 106).BottomRight(16, 14);

    /// <summary>
    /// The group has no size, so its position is a single point to aim at. The clip moves only the
    /// Finger inside it, which leaves the group's own position free to be set while the tap loops.
    /// </summary>
    private static UiNode Hand() =>
        Group("E_G_Hand")
            .Size(0)
            .Hidden()
            .With(Icon("Finger", "icon_hand", 76))
            .Playing(
                Clip.Loop("tap", 0.9f)
                    .Animate("Finger", Channel.X, Curve.Wave(0, 10, 0.9f))
                    .Animate("Finger", Channel.Y, Curve.Wave(-18, -34, 0.9f))
            );
}
