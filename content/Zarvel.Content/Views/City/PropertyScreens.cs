/*
 * Lays out two dialogs, which Build registers for their views, and a car panel, which CarPanel
 * hands to its caller as a tree of nodes. Small methods each return one part, and the parents
 * place them by fixed offsets, so a change of height in one part has to be matched in its
 * neighbours. Names, prices and descriptions are empty Value nodes here, and no click is handled.
 */
namespace Zarvel.Content;

/// <summary>The deed of a house, the wealth pop-up, and the panel that stands beside a car.</summary>
internal sealed class PropertyScreens : UiKit
{
    protected internal override void Build()
    {
        // Of the height of 900, the margins of 112 and 28 leave 760. House takes 0 to 410, Terms
        // 430 to 640 and Payment the last 108, from 652.
        AddView<UIHouseBuyView>(
            Dim("Mask"),
            Dialog("RootPanel", "HouseDeed", height: 900, close: "btn_quit")
                .With(Group("ContractPanel").Margin(28, 112, 28, 28).With(House(), Terms(), Payment()))
        );
        // The rays turn from 0 to -360 degrees in the 16 seconds of the loop, so it starts again
        // without a jump. With close null, btn_conform is the one button declared here.
        AddView<UIForbesRewardView>(
            Dim("Mask"),
            Dialog("HeadPanel", "WealthRisen", height: 660, close: null)
                .Child("Title", title => title.Align(Alignment.Center).Wide(32))
                .With(
                    Rays("Rays", 320)
                        .Top(92)
                        .Pivot(0.5f, 0.5f)
                        .Playing(Clip.Loop("turn", 16).Animate("", Channel.TurnZ, (0, 0), (16, -360))),
                    Icon("Picture", "icon_wealth", 190).Top(156),
                    Value("tx_num").Font(76, Palette.GoldInk).Wide(32).Height(92).Top(376),
                    Text("About", "WealthRisenAbout").Font(27, Palette.Muted).Wide(32).Height(40).Top(468),
                    Button("btn_conform", "WealthRisenOk").Size(340, 92).Bottom(32)
                )
        );
    }

    /// <summary>
    /// The sign with the name sits above the middle and is visible from the start, while the
    /// details below it start hidden. The name has 160 - 38 - 8 = 114 across and does not wrap.
    /// </summary>
    public static UiNode CarPanel() =>
        WorldCanvas("Canvas")
            .With(
                Group("Panel")
                    .With(
                        // A name, not a button: no pill behind it.
                        Group("Top")
                            .Size(160, 36)
                            .Shift(0, 104)
                            .Having<WorldSign>()
                            .With(
                                Icon("CarIcon", null, 42).Left(-4),
                                Value("CarName")
                                    .Font(20, Palette.White)
                                    .Outlined(Palette.Navy)
                                    .AlignLeft()
                                    .Left(38)
                                    .Right(8)
                                    .Having<LanguageText>(label => label.Wrap = false)
                            ),
                        CarDetails()
                    )
            );

    /// <summary>
    /// The override gives the panel its own sort order, 1, instead of that of the canvas around it.
    /// BuyBtn lies on the same strip as DriveBtn and SellBtn, so showing it together with them
    /// would make them overlap. Those two fit side by side: 18 + 142 + 190 + 18 = 368 of 380.
    /// </summary>
    private static UiNode CarDetails() =>
        Panel("Bottom", 380, 224)
            .Shift(0, -170)
            .Hidden()
            .Having<Canvas>(canvas => (canvas.OverrideSorting, canvas.SortOrder) = (true, 1))
            .With(
                Group("DescBg").Wide(18).Height(52).Top(10).With(Value("CarDesc").Font(22)),
                Stat("Forbes", "icon_wealth", "ForbesTxt").Tint(Palette.Sand).Top(66),
                Button("BuyBtn").Size(300, 74).Bottom(16).With(Price("Price", "PriceTxt")).Greyable(),
                Button("DriveBtn").Size(190, 74).BottomRight(18, 16).With(Caption("Txt")).Greyable(),
                Button("SellBtn", "CarSell", Tone.Coral).Size(142, 74).BottomLeft(18, 16)
            );

    // A price may leave room above it for a word that says what it buys.
    private static UiNode Price(string name, string amount, float top = 0) =>
        Group(name)
            .Row(8, padding: new Insets(0, top, 0, top > 0 ? Lip + 4 : Lip))
            .With(
                Icon("Cash", "icon_cash_001", 46),
                Value(amount).Font(32).Outlined(Palette.Navy.WithAlpha(0.5f), 2.5f).Size(100, 46).Hug(most: 210)
            );

    private static UiNode House() =>
        Well("house")
            .Height(410)
            .Top()
            .With(
                Icon("img_icon", null, 270).Top(10),
                Value("tx_name").Font(36).Wide(20).Height(48).Top(282),
                Value("tx_desc").Font(24, Palette.Muted).Wide(24).Height(68).Top(330)
            );

    /// <summary>
    /// The rows end at 200 of the 210. The stamp comes last so that it lies over them.
    /// </summary>
    private static UiNode Terms() =>
        Group("contract")
            .Height(210)
            .Top(430)
            .With(
                Term(1, "icon_cash_001", "tx_priceDesc"),
                Term(2, "icon_car", "tx_parkingDesc"),
                Term(3, "icon_wealth", "tx_pointDesc"),
                Stamp()
            );

    /// <summary>
    /// Numbers start at 1, and a step of 70 leaves a gap of 10 between rows: the third is at 140.
    /// </summary>
    private static UiNode Term(int number, string icon, string text) =>
        Stat($"{number}", icon, text).Tint(Palette.Sand).Wide().Height(60).Top(70 * (number - 1));

    /// <summary>
    /// The stamp starts hidden at three times its size, shrinks a little too far, to 0.92, and
    /// settles at 1 after 0.3 seconds. The clip takes its name from UIHouseBuyView, so both sides
    /// use the same constant.
    /// </summary>
    private static UiNode Stamp() =>
        Selection("go_done")
            .Tint(Palette.CoralInk)
            .Margin(340, 55, 30, 65)
            .Turn(12)
            .Hidden()
            .Having<CanvasGroup>()
            .Playing(
                Clip.Once(UIHouseBuyView.StampClip, 0.3f)
                    .Animate("", Channel.Scale, (0, 3), (0.2, 0.92), (0.3, 1))
                    .Animate("", Channel.Alpha, (0, 0), (0.15, 1))
            )
            .With(Text("Text", "HouseSold").Font(52, Palette.CoralInk).Margin(10));

    // The word says what the price buys, as on the other cards of the city.
    private static UiNode Payment() =>
        Group("btn")
            .Height(108)
            .Bottom()
            .With(
                Button("btn_buy")
                    .Size(380, 108)
                    .Greyable()
                    .With(Caption("verb", "SlotBuy").Font(25).Bottom(60), Price("bg", "tx_cost", top: 38))
            );
}
