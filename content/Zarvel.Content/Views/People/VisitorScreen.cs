namespace Zarvel.Content;

internal sealed class VisitorScreen : UiKit
{
    private const float DialogHeight = 760;

    protected internal override void Build() =>
        AddView<UINPCEventView>(
            Dim("Mask"),
            Offer("RootPanel", "VisitorTitle", "visitor_tycoon", "Claim", Visitor(), Night().Hidden()).With(Banner()),
            Offer("MeetingPanel", "MeetingOfferTitle", "icon_people", "MeetingOfferHold", Meeting()).Hidden()
        );

    // Sharing stands in for an advertisement that failed, so its button lies over that one.
    private static UiNode Offer(string name, string title, string picture, string accept, params UiNode[] pages) =>
        Dialog(name, title, DialogHeight, close: null)
            .Child("Title", words => words.Align(Alignment.Center).Wide(32))
            .With(
                Rays("Rays", 300).Top(80),
                Pill("Disc", Palette.Sand).Size(220).Top(118),
                Icon("avatar", picture, 190).Top(130),
                Group("MidPanel")
                    .Margin(28, 350, 28, 28)
                    .With(pages)
                    .With(
                        Button("BtnQuit", "VisitorNotNow", Tone.Cream).Size(220, 92).Left().Bottom(),
                        Button("BtnSure", accept, Tone.Gold)
                            .Size(344, 92)
                            .Right()
                            .Bottom()
                            .Child("text", text => text.Margin(64, 2, 14, 8))
                            .With(Icon("icon", "icon_ad", 52).Left(16).Shift(0, 3)),
                        Button("BtnShare", "VisitorShare", Tone.Blue).Size(344, 92).Right().Bottom().Hidden()
                    )
            );

    private static UiNode Gift(string name, UiNode words, UiNode footnote, string icon) =>
        Speech(name, words)
            .With(
                Group("reward")
                    .Height(72)
                    .Top(128)
                    .Row(10)
                    .With(
                        Icon("icon", icon, 68),
                        Value("num", "+0").Font(56, Palette.GreenInk).Size(200, 72).Hug(most: 460)
                    ),
                footnote.Font(22, Palette.Muted).Wide(20).Height(34).Top(206)
            );

    private static UiNode Visitor() => Gift("event", Value("desc"), Value("efficiency"), "icon_cash_001");

    private static UiNode Meeting() =>
        Gift("event", Text("desc", "MeetingOfferAbout"), Text("efficiency", "MeetingOfferEach"), "icon_exp");

    private static UiNode Night() =>
        Speech("nightevent", Value("desc"))
            .With(
                Icon("Moon", "icon_moon", 72).Top(124).Shift(-84, 0),
                Icon("Arrow", "glyph_right", 40).Tint(Palette.Muted).Top(140),
                Icon("Sun", "icon_sun", 72).Top(124).Shift(84, 0),
                Value("efficiency").Font(22, Palette.Muted).Wide(20).Height(34).Top(206)
            );

    private static UiNode Speech(string name, UiNode words) =>
        Group(name).With(words.Font(27, Palette.Ink).Wide(16).Height(96).Top(), Well("Well").Height(150).Top(108));

    private static UiNode Banner() =>
        Card("banner_ad", Palette.Cream)
            .Size(640, 100)
            .Bottom(-128)
            .Dipping()
            .With(
                Icon("Picture", "icon_no_ads", 68).Left(22),
                Text("text", "VisitorBanner").Font(24).AlignLeft().Margin(106, 8, 72, 12),
                Icon("Go", "glyph_right", 36).Tint(Palette.Blue).Right(24)
            );
}
