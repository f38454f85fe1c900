/*
 * Builds the activity view: a patterned page with a daily card, a weekly card and a scrolling task
 * list, plus a hidden preview of what a box holds. Today and ThisWeek share Points, Countdown and
 * Box, so a change to one of those shows in both cards. Box, ActivityRow and the preview's item
 * are each built once per holder. The two kinds of box use the same Wiggle clips.
 */
namespace Zarvel.Content;

internal sealed class ActivityScreen : UiKit
{
    /// <summary>
    /// Width of both cards, the list and its rows, which keeps their edges in line.
    /// </summary>
    private const float CardWidth = 646;

    /// <summary>
    /// The box swings and swells for 0.55 seconds and then rests until the loop restarts at 1.4.
    /// The empty path aims the clip at the object that holds the Animator, so it works on an icon
    /// of any name. The set is requested under a fixed key, with the function supplying it.
    /// </summary>
    private static ClipSet Wiggle =>
        Shared(
            "activity_box_wiggle",
            () =>
                ClipSet.Of(
                    Clip.Loop("wiggle", 1.4f)
                        .Animate("", Channel.TurnZ, (0, 0), (0.1, 12), (0.25, -12), (0.4, 8), (0.55, 0))
                        .Animate("", Channel.Scale, (0, 1), (0.2, 1.15), (0.55, 1))
                )
        );

    /// <summary>
    /// The blocks are stacked by hand with gaps of 12: today ends at 104 + 236 = 340, this week
    /// runs from 352 to 560, and the list starts at 572 and reaches the bottom. Preview comes last
    /// so that it covers the page.
    /// </summary>
    protected internal override void Build() =>
        AddView<UIActivityView>(
            Dim("Mask"),
            Group("RootPanel")
                .With(
                    Group("bg2")
                        .Having<RawImage>(image =>
                        {
                            image.Texture = AssetAt<Texture>("UI/Texture/activity_pattern.png");
                            // The rectangle spans 4.5 textures across and 8 down. That is a ratio
                            // of 9 to 16, so a square pattern stays square on an area of that
                            // shape.
                            image.UvRect = new Rect(0, 0, 4.5f, 8);
                        }),
                    Text("title", "ActivityTitle").Font(44).Outlined().AlignLeft().Size(520, 70).TopLeft(40, 18),
                    CloseButton("btn_quit").TopRight(37, 22),
                    Today(),
                    ThisWeek(),
                    ScrollList("task", gap: 0).Width(CardWidth).Top(572).Bottom(0).With(ActivityRow())
                ),
            Preview()
        );

    /// <summary>
    /// The box hangs from the slider's rewardHolder, raised by 44 to stand above the bar. This
    /// holder has no row layout, unlike the weekly one, so a box's place along the bar must be set
    /// separately.
    /// </summary>
    private static UiNode Today() =>
        Card("dailyReward")
            .Size(CardWidth, 236)
            .Top(104)
            .With(
                Points("dayActivity", "ActivityToday", "tx_daily"),
                Countdown("tx_dailyTime"),
                ProgressSlider("sld_prog")
                    .Size(544, 24)
                    .BottomLeft(28, 34)
                    .With(Group("rewardHolder").With(Box().Shift(0, 44)))
            );

    /// <summary>
    /// A row layout with gaps of 52 places the boxes here. The holder's height of 124 equals that
    /// of a box.
    /// </summary>
    private static UiNode ThisWeek() =>
        Card("weekReward")
            .Size(CardWidth, 208)
            .Top(352)
            .With(
                Points("weekActivity", "ActivityThisWeek", "tx_week"),
                Countdown("tx_weekTime"),
                Group("rewardHolder").Height(124).Bottom(16).Row(52).With(Box())
            );

    /// <summary>
    /// The row is aligned left, so the medal and the number follow the width of the label, which
    /// changes with the language.
    /// </summary>
    private static UiNode Points(string name, string key, string amount) =>
        Group(name)
            .Size(400, 48)
            .TopLeft(24, 16)
            .Row(10, Alignment.Left)
            .With(
                Text("name", key).Font(29).Height(44).Hug(240),
                Icon("icon", "icon_medal", 40),
                Value(amount, "0").Font(32, Palette.Blue).Height(44).Hug()
            );

    /// <summary>
    /// Both cards name the pill resetTime, and the label inside is what tells them apart:
    /// tx_dailyTime or tx_weekTime.
    /// </summary>
    private static UiNode Countdown(string label) =>
        Pill("resetTime", Palette.Sand)
            .Size(180, 42)
            .TopRight(20, 18)
            .With(Icon("icon", "icon_time", 30).Left(10), Value(label).Font(22, Palette.Muted).Left(42).Right(10));

    /// <summary>
    /// The pivot is set to the centre so that the wiggle turns and scales the icon about its
    /// middle. The locked and unlock pills cover the same place, so one should show at a time, and
    /// num comes last to stay readable on either.
    /// </summary>
    private static UiNode Box() =>
        Group("block")
            .Size(96, 124)
            .Having<CanvasGroup>()
            .With(
                Icon("icon", "icon_gift", 80)
                    .Top(2)
                    .Pivot(0.5f, 0.5f)
                    .Pressable()
                    .Having<Animator>(animator => animator.Clips = Wiggle),
                Pill("locked", Palette.Muted).Size(64, 36).Bottom(0),
                Pill("unlock", Palette.Green).Size(64, 36).Bottom(0),
                Value("num").Font(21, Palette.White).Size(60, 36).Bottom(0)
            );

    /// <summary>
    /// The list has no gap of its own; the 12 units under frame separate the rows, leaving a card
    /// of 138 in a row of 150. The detail text ends at 128 + 330 = 458, and the buttons begin at
    /// 646 - 18 - 164 = 464. Both buttons share that place, so one should show at a time.
    /// </summary>
    private static UiNode ActivityRow() =>
        Group("Item")
            .Size(CardWidth, 150)
            .With(
                Card("frame")
                    .Margin(0, 0, 0, 12)
                    .With(
                        Well("reward")
                            .Size(96, 104)
                            .Left(16)
                            .With(
                                Icon("icon", "icon_medal", 56).Top(8),
                                Value("num").Font(25, Palette.Blue).Height(34).Bottom(4)
                            ),
                        Value("detail").Font(26).AlignLeft().Size(330, 66).TopLeft(128, 10),
                        ProgressSlider("progress", Palette.Green)
                            .Size(316, 30)
                            .BottomLeft(128, 24)
                            .With(BarText("text")),
                        Button("claimBtn", Tone.Gold).Size(164, 76).Right(18).With(Caption("text")),
                        Button("gotoBtn", "GoThere", Tone.Blue).Size(164, 76).Right(18)
                    )
            );

    /// <summary>
    /// The dim and the dialog sit in one hidden group and appear together. A row of three items
    /// takes 3 × 150 + 2 × 16 = 482 of the 600 units, while four would need 648 and spill over the
    /// frame.
    /// </summary>
    private static UiNode Preview() =>
        Group("preview")
            .Hidden()
            .With(
                Dim("mask"),
                Dialog("frame", "ActivityBoxHolds", height: 400, width: 600, close: "closeBtn")
                    .With(
                        Group("reward")
                            .Height(170)
                            .Top(124)
                            .Row(16)
                            .With(
                                Well("item")
                                    .Size(150, 170)
                                    .With(Icon("icon", null, 100).Top(14), Value("num").Font(30).Height(42).Bottom(8))
                            ),
                        Text("hint", "ActivityBoxHint").Font(23, Palette.Muted).Height(64).Wide(28).Bottom(24)
                    )
            );
}
