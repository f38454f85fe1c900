/*
 * Builds the company card for UICompanyInfoView: a dim mask with a dialog over it, split into a
 * stack of company details and a footer that holds one button. Build makes the frame and the
 * footer, and Basics supplies the stack. Child nodes carry fixed names such as tx_name and
 * sld_prog, while texts such as CompanyCardTitle are passed as keys.
 */
namespace Zarvel.Content;

/// <summary>A company's card.</summary>
internal sealed class CompanyInfoScreen : UiKit
{
    /// <summary>
    /// The dialog gets null for close, so leaving the card rests on btn_quit. The info group starts
    /// under the header, and the footer takes its lowest 28 + 84 = 112 units.
    /// </summary>
    protected internal override void Build() =>
        AddView<UICompanyInfoView>(
            Dim("Mask"),
            Dialog("RootPanel", "CompanyCardTitle", height: 850, width: 600, close: null)
                .With(
                    Group("info")
                        .Top(HeaderHeight)
                        .Bottom()
                        .With(
                            Basics(),
                            Group("tail").Height(84).Bottom(28).With(Button("btn_quit", "CompanyCardClose", Tone.Blue))
                        )
                )
        );

    /// <summary>
    /// Rows are placed by hand from the top of the group, so changing one height means moving the
    /// rows below it. For example, desc ends at 364 + 126 = 490, levelHolder runs from 506 to 562,
    /// and the slider starts at 578. The go_type chip names its label tx_name and then reaches it
    /// through Child, so both strings must match.
    /// </summary>
    private static UiNode Basics() =>
        Group("basic")
            .With(
                Rays("rays", 300).Top(-22).Tint(Palette.Gold.WithAlpha(0.6f)),
                Icon("img_icon", null, 180)
                    .Top(36)
                    .With(Chip("go_invited", Palette.Green, "CompanyCardTenant").Size(120, 36).BottomRight(-44, -8)),
                Group("name")
                    .Height(64)
                    .Top(236)
                    .Row(10, padding: new Insets(36, 0, 0, 0))
                    .With(Value("tx_name").Font(36).Size(300, 56).Hug(most: 440), Picture("img_quality").Size(88, 52)),
                Group("labelHolder")
                    .Height(38)
                    .Top(306)
                    .Row(10)
                    .With(
                        Chip("go_type", Palette.White, text: "tx_name")
                            .Size(150, 38)
                            .Child("tx_name", text => text.Font(22))
                    ),
                Well("desc").Height(126).Top(364).Wide(28).With(Value("tx_desc").Font(26).Wide(24).Tall(10)),
                Group("levelHolder")
                    .Height(56)
                    .Top(506)
                    .Row(6)
                    .With(Icon("go_star", "icon_star_empty", 56).With(Icon("go_on", "icon_star", 56))),
                ProgressSlider("sld_prog", Palette.Green)
                    .Size(440, 36)
                    .Top(578)
                    .With(BarText("tx_pro"), Icon("icon", "icon_exp", 56).Left(-30))
            );
}
