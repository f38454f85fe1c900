/*
 * Registers three views, each a dim with one dialog laid directly on it and not through Overlay.
 * Signing and Renewal therefore leave the dialog its default close button, while LevelUp passes
 * close: null and has its collect button take the name BtnClose. The first two place the company's
 * name through CentredName, and LevelUp attaches two clips to each star, under names it shares
 * with UICompanyUpView.
 */
namespace Zarvel.Content;

/// <summary>Signing a tenant, renewing its contract, and its new level.</summary>
internal sealed class ContractScreens : RoomParts
{
    protected internal override void Build()
    {
        AddView<UIContractView>(Dim("Mask"), Signing());
        AddView<UIReContractView>(Dim("Mask"), Renewal());
        AddView<UICompanyUpView>(Dim("Mask"), LevelUp());
    }

    /// <summary>
    /// BtnAd and BtnShare have the same size and corner, so only one may show at a time; BtnShare
    /// starts hidden. The three terms are 82 high and 92 apart, which leaves 10 between them.
    /// </summary>
    private static UiNode Signing() =>
        Dialog("Content", "ContractTitle", height: 860)
            .With(
                Pill("Disc", Palette.Sand).Size(184).Top(112),
                Icon("ImgIcon", null, 128).Top(140),
                CentredName(),
                LevelPips("lvls", 38).Top(358),
                Term("1", "icon_cash_001").Top(418),
                Term("2", "icon_smile").Top(510),
                Term("3", "icon_calendar").Top(602),
                PictureButton("BtnAd", "ContractSignFree", "icon_ad", Tone.Purple).Width(284).BottomLeft(24, 32),
                PictureButton("BtnShare", "ShareInstead", "icon_mail", Tone.Blue)
                    .Width(284)
                    .BottomLeft(24, 32)
                    .Hidden(),
                CostButton("BtnCost", "ContractSign", "icon_cash_001").Width(284).BottomRight(24, 32),
                Stamp().Hidden()
            );

    /// <summary>
    /// CompanyName hangs the grade 66 past the label's right edge. The shift of 20 to the left
    /// makes up for part of that, so that name and badge look centred together.
    /// </summary>
    private static UiNode CentredName() => CompanyName("TmpName", "ImgGrade", 36).Top(304).Shift(-20, 0);

    /// <summary>
    /// The row takes the caller's name, while its children are called Icon and Tmp in each row, so
    /// a value is told apart by its path, such as 2/Tmp.
    /// </summary>
    private static UiNode Term(string name, string sprite) =>
        Well(name)
            .Height(82)
            .Wide(24)
            .With(Icon("Icon", sprite, 54).Left(18), Value("Tmp").Font(25).AlignLeft().Left(90).Right(16));

    /// <summary>
    /// The middle pivot makes the turn and the scale work about the stamp's centre. It lands from
    /// 2.4 times its size, dips to 0.92 at 0.16 seconds and settles at 1.
    /// </summary>
    private static UiNode Stamp() =>
        Plate("ObjDone", Palette.White, 20)
            .Shaped(shape => (shape.Border, shape.BorderColor) = (7, Palette.CoralInk))
            .Size(360, 104)
            .Bottom(40)
            .Pivot(0.5f, 0.5f)
            .Turn(5)
            .With(Text("Text", "ContractSigned").Font(52, Palette.CoralInk).Wide(20))
            .Playing(Clip.Once("stamp", 0.3f).Animate("", Channel.Scale, (0, 2.4), (0.16, 0.92), (0.3, 1)));

    /// <summary>
    /// ImgIcon is a child of ImgFrame here but stands beside the disc in Signing, so its path
    /// differs between the two dialogs. Slider and TmpPro share one rectangle and must move
    /// together.
    /// </summary>
    private static UiNode Renewal() =>
        Dialog("Content", "RenewTitle", height: 820)
            .With(
                Pill("ImgFrame", Palette.Sand).Size(184).Top(112).With(Icon("ImgIcon", null, 128)),
                CentredName(),
                LevelPips("lvls", 38).Top(358),
                ProgressSlider("Slider", Palette.Blue).Size(420, 34).Top(414),
                BarText("TmpPro").Size(420, 34).Top(414),
                Well("Info")
                    .Height(130)
                    .Top(472)
                    .Wide(24)
                    .With(
                        Icon("Icon", "icon_cash_stack", 80).Left(20),
                        Value("TmpDes").AlignLeft().Left(120).Right(16)
                    ),
                Text("TmpMax", "RenewTopLevel").Font(23, Palette.GoldInk).Height(60).Top(610).Wide(32),
                PictureButton("BtnReInvite", "RenewFindOther", "icon_search", Tone.Blue).Width(284).BottomLeft(24, 32),
                CostButton("BtnCost", "Renew", "icon_cash_001").Width(284).BottomRight(24, 32)
            );

    /// <summary>
    /// The rays end at -360 degrees, which looks the same as 0, so the loop has no jump. TmpStarNum
    /// hangs 60 past a star that stands 70 from the right, and so ends 10 inside the row.
    /// </summary>
    private static UiNode LevelUp() =>
        Dialog("Content", "TenantUpTitle", height: 820, close: null)
            .Child("Title", title => title.Align(Alignment.Center).Wide(32))
            .With(
                Rays("Rays", 270).Top(94).Playing(Clip.Loop("turn", 16).Animate("", Channel.TurnZ, (0, 0), (16, -360))),
                Icon("ImgIcon", null, 140).Top(160),
                Value("TmpName").Font(36).Height(48).Top(350).Wide(32),
                LevelPips("lvls", 58, each: pip => pip.Playing(Resting(), Gaining())).Top(406),
                Reward("TmpFrame", "TenantUpReward")
                    .Top(488)
                    .With(
                        Icon("ImgStar", "icon_star", 56)
                            .Right(70)
                            .With(Value("TmpStarNum").Font(34).AlignLeft().Width(50).Right(-60))
                    ),
                Reward("TmpOther", nameof(Texts.SlotRent))
                    .Top(580)
                    .With(
                        Group("Img")
                            .Width(420)
                            .Right(24)
                            .Row(10, Alignment.Right)
                            .With(
                                Icon("Cash", "icon_cash_001"),
                                Value("TmpRentNum").Font(27, Palette.Muted).Size(100, 46).Hug(),
                                Icon("To", "glyph_right", 26).Tint(Palette.Muted),
                                Value("TmpRentNum0").Font(34, Palette.GreenInk).Size(100, 46).Hug()
                            )
                    ),
                Button("BtnClose", "TenantUpCollect", Tone.Gold).Size(340, 96).Bottom(32)
            );

    /// <summary>
    /// The label ends 184 from the left; what the caller adds is placed from the right and has to
    /// stay clear of that.
    /// </summary>
    private static UiNode Reward(string name, string key) =>
        Well(name).Height(82).Wide(24).With(Text("Name", key).Font(27).AlignLeft().Width(160).Left(24));

    /// <summary>
    /// Sets both channels that Gaining moves to the values Gaining ends on, so a star looks the
    /// same after either clip. The path Star is the full star that LevelPips puts in each pip.
    /// </summary>
    private static Clip Resting() =>
        Clip.Once(UICompanyUpView.RestClip, 0.1f)
            .Animate("Star", Channel.Scale, Curve.Constant(1))
            .Animate("Star", Channel.TurnZ, Curve.Constant(0));

    /// <summary>
    /// The first keys stand at 0.3 seconds. From there the star grows from nothing to double size,
    /// dips to 0.9 and rests at 1, while its turn unwinds from 144 degrees to 0 by 0.8.
    /// </summary>
    private static Clip Gaining() =>
        Clip.Once(UICompanyUpView.GainClip, 0.9f)
            .Animate("Star", Channel.Scale, (0.3, 0), (0.55, 2), (0.8, 0.9), (0.9, 1))
            .Animate("Star", Channel.TurnZ, (0.3, 144), (0.8, 0));
}
