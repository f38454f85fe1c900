/*
 * Makes the two popups that RoomPanel puts over its sheet and hides. The class is abstract and is
 * only used through its two public static methods; it inherits from RoomParts to reach the shared
 * helpers. Popup wraps each dialog, its dim and its close button in one group under the caller's
 * name, so showing or hiding that group does so for all three.
 */
namespace Zarvel.Content;

/// <summary>The two dialogs that open over the room panel.</summary>
internal abstract class TenantDialogs : RoomParts
{
    private const int MoodArrows = 5;

    /// <summary>
    /// MoodWell and ObjEmployee have the same margins, so the well is the still background of the
    /// scrolling list. Nobody lies over the same area with wider sides. Both lists hold one hidden
    /// Item and look empty until they are filled.
    /// </summary>
    public static UiNode Staff(string name) =>
        Popup(
            name,
            Dialog("Content", "TeamTitle", height: 880, close: null)
                .With(
                    Heading("NeedsTitle", "TeamNeeds").Top(104),
                    Well("ObjNeed")
                        .Height(160)
                        .Top(150)
                        .Wide(24)
                        .With(
                            Scroller("NeedItems", vertical: false)
                                .Row(12, Alignment.Left, new Insets(14, 0))
                                .With(Need())
                        ),
                    Heading("MoodTitle", "TeamMood").Top(322),
                    Well("MoodWell").Margin(24, 368, 24, 24),
                    Scroller("ObjEmployee").Margin(24, 368, 24, 24).Column(8, padding: new Insets(12)).With(Employee()),
                    Text("Nobody", "TeamAway").Tint(Palette.Muted).Margin(64, 368, 64, 24)
                )
        );

    /// <summary>
    /// The dialog node is called Info here and Content in Staff, which changes the paths below it.
    /// BtnCost and BtnFree stand on the same spot, and neither starts hidden. The label stops 270
    /// from the right, just short of the time, which takes 230 + 36 = 266.
    /// </summary>
    public static UiNode Cancellation(string name) =>
        Popup(
            name,
            Dialog("Info", "CancelTitle", height: 560, close: null)
                .With(
                    Well("TimeInfo")
                        .Height(170)
                        .Top(116)
                        .Wide(24)
                        .With(
                            Icon("Icon", "icon_hourglass", 110).Left(28),
                            Text("Label", "CancelTimeLeft").Font(28, Palette.Muted).AlignLeft().Left(160).Right(270),
                            Value("TmpTime").Font(42).AlignRight().Width(230).Right(36)
                        ),
                    Text("About", "CancelAbout").Height(110).Top(298).Wide(40),
                    CostButton("BtnCost", "CancelNow", "icon_diamond_001").Width(340).Bottom(28),
                    Button("BtnFree", "CancelFree").Size(340, 100).Bottom(28)
                )
        );

    private static UiNode Heading(string name, string key) => Text(name, key).Font(27).AlignLeft().Height(40).Wide(30);

    /// <summary>
    /// The size equals the 112 by 132 at which TenantSprites draws this back, so the two should
    /// change together. The green one is only the starting picture; a red one is declared beside
    /// it.
    /// </summary>
    private static UiNode Need() =>
        Backdrop("Item", "icon_Employee_green")
            .Size(112, 132)
            .Hidden()
            .With(
                Icon("ImgIcon", null, 88).Top(6),
                Icon("ImgLabel", "icon_done", 34).TopRight(-6, -6),
                Pill("Tag", Palette.Ink)
                    .Size(76, 28)
                    .Bottom(8)
                    .With(Value("Lv", "Lv").Font(18, Palette.White).Width(30).Left(12)),
                Value("TmpLvl").Font(21, Palette.White).Size(28, 36).Bottom(4).Shift(14, 0)
            );

    /// <summary>
    /// The name stops 180 from the right, which clears the arrows' 150 + 16 = 166. The up and down
    /// rows overlap in that space.
    /// </summary>
    private static UiNode Employee() =>
        Card("Item")
            .Size(568, 70)
            .Hidden()
            .With(
                Icon("ImgState", null, 52).Left(14),
                Value("TmpName").AlignLeft().Left(80).Right(180),
                Group("Image").Width(150).Right(16).With(Arrows("stateUp", "icon_up"), Arrows("stateDown", "icon_down"))
            );

    /// <summary>
    /// Five arrows of 30 without gaps fill exactly the 150 that Employee gives them, so more or
    /// larger arrows need a wider group there. They are named from Arrow1.
    /// </summary>
    private static UiNode Arrows(string name, string sprite) =>
        Group(name).Row(0, Alignment.Right).With(Repeat(MoodArrows, i => Icon($"Arrow{i + 1}", sprite, 30)));
}
