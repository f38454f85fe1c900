/*
 * Lays out two screens and registers them with AddView: the task list, and the dialog that offers
 * a doubled reward with a banner beneath it. Build is the entry point, and the private methods
 * each return one subtree that it nests under a dimming mask. TaskRow and Prize act as templates,
 * so their repeated instances differ just in name, icon, color or amount label. Only layout,
 * captions and starting visibility are set here; nothing in this class fills in progress or
 * rewards, or answers a press.
 */
namespace Zarvel.Content;

/// <summary>The task panel, and the offer to double a task's reward.</summary>
internal sealed class TaskScreens : UiKit
{
    protected internal override void Build()
    {
        AddView<UITaskView>(Dim("Mask"), TaskPanel());
        // The offer and the banner are siblings, so the banner lies outside the dialog's frame yet
        // belongs to the same RootPanel and moves or hides with it.
        AddView<UIDoubleRewardView>(Dim("Mask"), Group("RootPanel").With(DoubleOffer(), NoAdsBanner()));
    }

    // It grows with its rows, of which the share row is usually absent.
    private static UiNode TaskPanel() =>
        Panel("RootPanel", 660, 700)
            .Column(0, padding: new Insets(0, HeaderHeight + 20, 0, 28))
            .Grow()
            .With(
                Header("TitlePanel").Floating().With(Group("title").With(Title("tx_title", "TasksTitle"))),
                CloseButton("btn_quit").Floating(),
                Group("taskView")
                    .Size(616, 570)
                    .Column(14)
                    .Grow()
                    .With(
                        TaskRow("Panel", "icon_flag", Color.Hex("#FFEFC2")),
                        TaskRow("2Panel", "icon_hammer", Palette.Sand),
                        TaskRow("3Panel", "icon_briefcase", Palette.Sand),
                        TaskRow("DailyPanel", "icon_heart", Palette.Sand).Hidden()
                    )
            );

    /// <summary>
    /// Child names repeat in each row, so a row has to be found by its own name first. The color is
    /// used twice, for the plate and for go_allDone, so that the cover matches the row it hides.
    /// go_allDone comes last in order to draw over everything else. Along the bottom the 616 width
    /// is shared out with gaps of 12: slider 20 to 240, reward 252 to 428, button 440 to 600.
    /// Widening one means moving its neighbours.
    /// </summary>
    private static UiNode TaskRow(string name, string icon, Color color) =>
        Plate(name, color)
            .Size(616, 184)
            .With(
                Group("main")
                    .With(
                        Pill("disc", Palette.White).Size(88).TopLeft(16, 16).With(Icon("icon", icon, 62)),
                        Group("info")
                            .With(
                                Value("tx_desc").Font(27).AlignLeft().Height(88).Top(16).Left(120).Right(20),
                                ProgressSlider("sld_main", Palette.Green)
                                    .Size(220, 34)
                                    .BottomLeft(20, 30)
                                    .With(BarText("tx_task")),
                                Group("reward")
                                    .Size(176, 52)
                                    .BottomLeft(252, 21)
                                    .With(Stat("rewardGroup", null, "tx_reward", "img_reward").Width(176))
                            ),
                        Button("btn_reward", Tone.Gold)
                            .Size(160, 68)
                            .BottomRight(16, 14)
                            .With(
                                Caption("tx_btn"),
                                Caption("tx_share", "Share").Left(52).Hidden(),
                                Icon("icon_share", "icon_mail", 36).Left(14).Hidden()
                            ),
                        Plate("go_allDone", color)
                            .Solid()
                            .Hidden()
                            .With(
                                Icon("icon", "icon_trophy", 96).Left(60),
                                Text("text", "TasksAllDone").Font(28).Margin(180, 20, 30, 20)
                            )
                    )
            );

    /// <summary>
    /// Counted from the bottom of the 640 height, the buttons take 32 to 124 and the hint 140 to
    /// 204. That leaves 436 above, from which the benefit area takes 330 below the header, so a
    /// taller header or hint soon makes them collide. Across the 600 width the buttons leave a gap
    /// of 20, from 252 to 272.
    /// </summary>
    private static UiNode DoubleOffer() =>
        Dialog("SelectPanel", "DoubleTitle", height: 640, width: 600, close: null)
            .Shift(0, 60)
            .With(
                Group("benefit")
                    .Height(330)
                    .Top(HeaderHeight)
                    .With(
                        Rays("rays", 320).Shift(0, 10),
                        Prize("go_Crash", "icon_cash_stack", "tx_crash", Palette.GreenInk),
                        Prize("go_Diamond", "icon_diamond_pile", "tx_diamond", Palette.Blue)
                    ),
                Text("hint", "DoubleHint").Font(24, Palette.Muted).Height(64).Wide(32).Bottom(140),
                Button("btn_Claim", "Claim", Tone.Blue).Size(220, 92).BottomLeft(32, 32),
                Button("btn_Double", Tone.Gold)
                    .Size(296, 92)
                    .BottomRight(32, 32)
                    .With(Icon("icon", "icon_ad", 54).Left(22).Shift(0, 3), Caption("text", "DoubleIt").Left(80))
            );

    /// <summary>
    /// Both prizes fill the same benefit area and would draw over each other if they were active
    /// together. In its 330 height the icon ends 238 from the top and the amount starts at 250.
    /// </summary>
    private static UiNode Prize(string name, string icon, string amount, Color color) =>
        Group(name).With(Icon("icon", icon, 190).Top(48), Value(amount).Font(56, color).Height(72).Bottom(8));

    /// <summary>
    /// With dialog and banner both measured from the group's centre, the dialog's lower edge is at
    /// 60 - 320 = -260 and the banner's upper edge at -340 + 52 = -288, a gap of 28. Changing the
    /// dialog's height or shift means changing this shift too.
    /// </summary>
    private static UiNode NoAdsBanner() =>
        Card("btn_banner")
            .Size(600, 104)
            .Shift(0, -340)
            .Dipping()
            .With(
                Icon("icon", "icon_no_ads", 72).Left(20),
                Text("text", "DoubleNoAds").Font(24).AlignLeft().Margin(108, 12, 68, 16),
                Icon("next", "glyph_right", 36).Tint(Palette.Muted).Right(22)
            );
}
