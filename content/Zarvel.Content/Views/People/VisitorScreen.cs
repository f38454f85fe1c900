/*
 * Lays out the view of UINPCEventView as two dialogs of one shape, the second hidden at the start.
 * Offer builds the frame, picture and buttons and puts the pages it is given into MidPanel. A page
 * begins with Speech, which gives words over a well; Gift or Night then fills the well and adds a
 * Footnote.
 */
namespace Zarvel.Content;

internal sealed class VisitorScreen : UiKit
{
    /// <summary>
    /// MidPanel's insets of 350 and 28 leave 366 of this height. The buttons, 92 high, thus begin
    /// at 274, just under a footnote that ends at 258, so a lower dialog would push them together.
    /// </summary>
    private const float DialogHeight = 744;

    /// <summary>
    /// The visitor page and the hidden night page share one MidPanel, and both name their words
    /// desc and efficiency, so they are told apart only by their parents, event and nightevent.
    /// </summary>
    protected internal override void Build() =>
        AddView<UINPCEventView>(
            Dim("Mask"),
            Offer("RootPanel", "VisitorTitle", "visitor_tycoon", "Claim", Visitor(), Night().Hidden())
                .With(Banner("banner_ad", "icon_no_ads", "VisitorBanner")),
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
                            .Child("text", text => text.Margin(66, 2, 40, 8))
                            .With(Icon("icon", "icon_ad", 52).Left(16).Shift(0, 3)),
                        Button("BtnShare", "VisitorShare", Tone.Blue).Size(344, 92).Right().Bottom().Hidden()
                    )
            );

    /// <summary>
    /// The reward row is 72 high at 126, so its middle is at 162, the same as that of the well,
    /// which runs from 108 to 216. Move the two together.
    /// </summary>
    private static UiNode Gift(UiNode words, UiNode footnote, string icon) =>
        Speech("event", words)
            .With(
                Group("reward")
                    .Height(72)
                    .Top(126)
                    .Row(10)
                    .With(
                        Icon("icon", icon, 68),
                        Value("num", "+0").Font(56, Palette.GreenInk).Size(200, 72).Hug(most: 460)
                    ),
                Footnote(footnote)
            );

    private static UiNode Footnote(UiNode words) => words.Font(22, Palette.Muted).Wide(20).Height(34).Top(224);

    private static UiNode Visitor() => Gift(Value("desc"), Value("efficiency"), "icon_cash_001");

    /// <summary>
    /// These words are fixed by their keys, while the visitor's are Value nodes that get no wording
    /// here.
    /// </summary>
    private static UiNode Meeting() =>
        Gift(Text("desc", "MeetingOfferAbout"), Text("efficiency", "MeetingOfferEach"), "icon_exp");

    private static UiNode Night() =>
        Speech("nightevent", Value("desc"))
            .With(
                Icon("Moon", "icon_moon", 72).Top(126).Shift(-84, 0),
                Icon("Arrow", "glyph_right", 40).Tint(Palette.Muted).Top(142),
                Icon("Sun", "icon_sun", 72).Top(126).Shift(84, 0),
                Footnote(Value("efficiency"))
            );

    private static UiNode Speech(string name, UiNode words) =>
        Group(name).With(words.Font(27, Palette.Ink).Wide(16).Height(96).Top(), Well("Well").Height(108).Top(108));
}
