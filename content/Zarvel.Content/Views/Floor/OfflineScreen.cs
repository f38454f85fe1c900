/*
 * Builds the view that shows what was earned while away: a well with the amount and a time bar, a
 * row of collect buttons and a banner. Earnings and Choices are placed from opposite ends of the
 * dialog, and their heights are chosen so that they do not meet.
 */
namespace Zarvel.Content;

internal sealed class OfflineScreen : UiKit
{
    /// <summary>
    /// The close button is named quitBtn here. The well ends at 116 + 480 = 596 and the buttons
    /// begin at 740 - 28 - 92 = 620, so 24 units are left between them.
    /// </summary>
    protected internal override void Build() =>
        AddView<UIOfflineView>(
            Dim("Mask"),
            Dialog("RootPanel", "OfflineTitle", height: 740, close: "quitBtn")
                .With(Earnings(), Choices(), Banner("banner_offline", "icon_briefcase", "OfflineBanner"))
        );

    /// <summary>
    /// Rows are stacked by hand: reward ends at 352, the bar runs from 372 to 410, and text1 ends
    /// at 456 inside a well of 480. The amount widens with its digits up to 460, and the row keeps
    /// the cash icon beside it.
    /// </summary>
    private static UiNode Earnings() =>
        Well("MidPanel")
            .Wide(28)
            .Height(480)
            .Top(116)
            .With(
                Rays("Rays", 290).Top(-18),
                Icon("Picture", "icon_money_bag", 190).Top(30),
                Text("About", "OfflineEarned").Font(26, Palette.Ink).Wide(20).Height(40).Top(238),
                Group("reward")
                    .Height(72)
                    .Top(280)
                    .Row(10)
                    .With(
                        Icon("icon", "icon_cash_001", 68),
                        Value("num", "+0").Font(56, Palette.GreenInk).Size(200, 72).Hug(most: 460)
                    ),
                ProgressSlider("prog", Palette.Blue)
                    .Size(440, 38)
                    .Top(372)
                    .With(BarText("text", "00:00").Font(24), Icon("Moon", "icon_moon", 56).Left(-28)),
                Value("text1").Font(22, Palette.Muted).Wide(20).Height(34).Top(422)
            );

    // Sharing stands in for an advertisement that failed, so its button lies over that one.
    private static UiNode Choices() =>
        Group("SelectPanel")
            .Wide(28)
            .Height(92)
            .Bottom(28)
            .With(
                Button("ClaimBtn", "OfflineCollect").Size(250, 92).Left(),
                Button("TribleBtn", "OfflineTriple", Tone.Gold)
                    .Size(314, 92)
                    .Right()
                    .Child("text", text => text.Left(76))
                    .With(Icon("Ad", "icon_ad", 56).Left(18).Shift(0, 3)),
                Button("ShareBtn", "OfflineShare", Tone.Blue).Size(314, 92).Right().Hidden()
            );
}
