/*
 * Builds the main screen's top bar: pills for stars, cash, diamonds and power, with an earnings
 * tip under the cash and a separate help panel for stars. Bar, BarIcon and Figure give the pills a
 * common height, icon position and number style. The same constants that place the cash and
 * diamond pills also yield CashIcon and DiamondIcon, which FlyingIcons uses as landing points, so
 * pills and flights stay aligned.
 */
namespace Zarvel.Content;

internal sealed partial class HostScreen
{
    private const float BarTop = 18;
    private const float BarHeight = 64;
    /// <summary>
    /// Cash takes 144 to 384, diamonds 392 to 568 and power 576 to 708, with gaps of 8. The power
    /// pill's 576 is written out in Power, so it does not follow a change here.
    /// </summary>
    private const float CashLeft = 144;
    private const float DiamondLeft = 392;
    private const float IconCentre = 32;

    private static readonly Color BarColor = Palette.Navy.WithAlpha(0.88f);

    /// <summary>Where flying cash lands, from the middle of the screen.</summary>
    public static Vector2 CashIcon => BarIconAt(CashLeft);

    /// <summary>Where flying diamonds land, from the middle of the screen.</summary>
    public static Vector2 DiamondIcon => BarIconAt(DiamondLeft);

    /// <summary>
    /// Turns a distance from the top left corner into one from the middle, with Y pointing up. For
    /// cash that is 176 - Width / 2 across and Height / 2 - 50 up. Small shifts given to an icon in
    /// its own pill are not counted.
    /// </summary>
    private static Vector2 BarIconAt(float left) =>
        new(left + IconCentre - Screen.Width / 2f, Screen.Height / 2f - BarTop - BarHeight / 2);

    private static UiNode TopBar() => Group("Top").With(Stars(), Cash(), Diamonds(), Power());

    private static UiNode Bar(string name, float left, float width) =>
        Pill(name, BarColor).Size(width, BarHeight).TopLeft(left, BarTop);

    /// <summary>
    /// Subtracting half the size keeps the centre at 32 whatever the size: 48 starts at 8 and 62 at
    /// 1.
    /// </summary>
    private static UiNode BarIcon(string sprite, float size = 48) =>
        Icon("Icon", sprite, size).Left(IconCentre - size / 2);

    /// <summary>
    /// Wrapping is off so that a long number stays on one line in the low pill.
    /// </summary>
    private static UiNode Figure(string name, float size = 29) =>
        Value(name, "0").Font(size, Palette.White).Having<LanguageText>(label => label.Wrap = false);

    // Flying stars make for its pivot, so that is on the icon.
    private static UiNode Stars() =>
        Bar("Star", Edge, 124)
            .Pivot(IconCentre / 124, 0.5f)
            .Pressable()
            .With(BarIcon("icon_star", 62).Shift(-2, 2), Figure("TmpStar").Left(60).Right(10));

    /// <summary>
    /// TmpIncome and Max have identical margins because they take turns in one spot; Max starts
    /// hidden, and showing both would overprint them.
    /// </summary>
    private static UiNode Cash() =>
        Bar("CashBg", CashLeft, 240)
            .With(
                Group("Cash")
                    .With(
                        BarIcon("icon_cash_001").Shift(2, 0),
                        Figure("TmpCash", 28).AlignLeft().Margin(66, 2, 14, 26),
                        Figure("TmpIncome", 19).Tint(Palette.Mint).AlignLeft().Margin(66, 34, 14, 4),
                        Text("Max", "HostCashFull").Font(19, Palette.Gold).AlignLeft().Margin(66, 34, 14, 4).Hidden(),
                        EarningsTip()
                    )
            );

    /// <summary>
    /// BtnDiamond comes after the icon and number, so it lies over them and receives the press.
    /// </summary>
    private static UiNode Diamonds() =>
        Bar("DiamondBg", DiamondLeft, 176)
            .With(
                Group("Diamond").With(BarIcon("icon_diamond_001", 46), Figure("TmpDiamond").Left(56).Right(50)),
                // The whole bar takes the press; the plus says so.
                Group("BtnDiamond")
                    .Pressable()
                    .With(Pill("Plus", Palette.Green).Size(38).Right(11).With(Icon("Glyph", "glyph_plus", 24)))
            );

    private static UiNode Power() =>
        Bar("PowerBg", 576, 132)
            .With(
                Group("Power")
                    .With(
                        BarIcon("icon_power", 46).Shift(-4, 0),
                        Figure("TmpPower", 26).Margin(50, 4, 16, 26),
                        ProgressSlider("Slider").Tint(Palette.White.WithAlpha(0.25f)).Size(66, 16).BottomRight(16, 11),
                        Group("BtnPower").Pressable()
                    )
            );

    /// <summary>
    /// One showing lasts 3 seconds: opaque by 0.15, held until 2.6, then faded out. The empty path
    /// means the tip itself, and its CanvasGroup is what lets the alpha act on the whole tip.
    /// Layout starts at height 0 and grows from its padding of 60 by 32 for each visible line, so
    /// 92 with the rent line alone and 188 with all four. The top 50 of that padding is where the
    /// total is drawn.
    /// </summary>
    private static UiNode EarningsTip()
    {
        const float Seconds = 3;
        var show = Clip.Once("show", Seconds)
            .Animate("", Channel.Alpha, (0, 0), (0.15, 1), (Seconds - 0.4, 1), (Seconds, 0))
            .Animate("", Channel.Scale, (0, 0.6), (0.3, 1, Ease.OutBack))
            .Show("", 0, Seconds - 0.01);
        return Group("CashTips")
            .Size(240, 52)
            .Top(BarHeight + 10)
            .Having<CanvasGroup>()
            .With(
                Plate("Layout", Palette.Cream.WithAlpha(0.96f))
                    .Size(240, 0)
                    .Top()
                    .Column(0, padding: new Insets(0, 50, 0, 10))
                    .Grow()
                    .With(
                        TipLine("ObjBuilding", "icon_building", "HostTipRent"),
                        TipLine("ObjManager1", "icon_briefcase", "HostTipManager").Hidden(),
                        TipLine("ObjManager2", "icon_people", "HostTipStaff").Hidden(),
                        TipLine("ObjPet", "icon_paw", "HostPets").Hidden()
                    ),
                Value("TmpCashTipNum").Font(34, Palette.GreenInk).Wide(12)
            )
            .Playing(show)
            .Hidden();
    }

    /// <summary>
    /// The 216 width is the tip's 240 less 12 on either side. The label stops 90 from the right to
    /// leave that space for the number.
    /// </summary>
    private static UiNode TipLine(string name, string sprite, string key) =>
        Group(name)
            .Size(216, 32)
            .With(
                Icon("Icon", sprite, 28).Left(),
                Text("text", key).Font(18, Palette.Muted).AlignLeft().Left(34).Right(90),
                Figure("TmpNum", 19).Tint(Palette.Ink).AlignRight().Width(92).Right()
            );

    /// <summary>
    /// The tail is turned to point up and, at 18 high and 16 above the edge, overlaps the panel by
    /// 2 so that no seam shows. Panel and star pill share the left edge, which puts the tail's
    /// centre at 47, under the 124 wide pill.
    /// </summary>
    private static UiNode StarHelp() =>
        Panel("HelpInfo_reputation", 500, 176)
            .TopLeft(Edge, UnderTopBar + 4)
            .With(
                Picture("Tail", "tail").Size(30, 18).TopLeft(32, -16).Turn(180).Tint(Palette.Cream),
                Icon("Icon", "icon_star", 84).Left(20),
                Value("desc").Font(23).AlignLeft().Margin(120, 12, 22, 12)
            )
            .Hidden();
}
