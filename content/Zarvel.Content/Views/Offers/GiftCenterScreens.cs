/*
 * Builds two shop views and a title picture for each language. The gift centre's title is a drawn
 * texture rather than a label, so Build registers one per language under the path from
 * UIGiftCenterView, and the screen itself holds only an empty, hidden RawImage for it. Row sizes
 * and names also come from that view, which keeps the layout and the view in step.
 */
using System.Security;

namespace Zarvel.Content;

/// <summary>The gift centre and the piggy bank.</summary>
internal sealed class GiftCenterScreens : ShopKit
{
    /// <summary>
    /// Equal to the SVG's viewBox and used for the titleImg node as well; change them together or
    /// the title is stretched.
    /// </summary>
    private static readonly Vector2 TitleSize = new(420, 84);

    protected internal override void Build()
    {
        // Zip pairs languages and titles by position and stops at the shorter list, so their
        // orders must agree and a language beyond the last title gets no picture.
        foreach (var (language, title) in TextBook.Languages.Zip(Current.Texts.WordsOf(TextId("GiftCenterTitle"))))
            Add(UIGiftCenterView.TitlePath(language), TitlePicture(language, title));
        AddView<UIGiftCenterView>(Dim("Mask"), Center(), Group("animList").Hidden());
        AddView<UIPiggyBankView>(Dim("Mask"), PiggyBank());
    }

    /// <summary>
    /// The title is drawn twice, red first and then white 4 units higher, which leaves a red lower
    /// edge. Escaping keeps a title with "&amp;" or "&lt;" from breaking the SVG.
    /// </summary>
    private static Texture TitlePicture(string language, string title) =>
        Texture.FromSvg(
            $"giftCenter_{language}",
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 420 84" font-family="{GameFonts.FamilyOf(
                language
            )}" font-size="46" font-weight="bold">
              <text x="8" y="61" fill="#C2423A">{SecurityElement.Escape(title)}</text>
              <text x="8" y="57" fill="#FFF">{SecurityElement.Escape(title)}</text>
            </svg>
            """,
            TitleSize
        );

    private static UiNode Center()
    {
        // Sets both the list's width and the size of its one card, so that they can't drift apart.
        var row = UIGiftCenterView.RowSize;
        return Panel("RootPanel", 640, 1140)
            .With(
                Header("Header", Palette.Coral),
                Icon("Picture", "icon_gift_blue", 112).TopLeft(16, -30).Turn(8),
                Group("titleImg").Size(TitleSize.X, TitleSize.Y).TopLeft(130, 4).Having<RawImage>().Hidden(),
                GlyphButton("btn_close", "glyph_close", Tone.Cream).TopRight(20, 15),
                ScrollList("sr_ShopContent", 14)
                    .Width(row.X)
                    .Top(112)
                    .Bottom(20)
                    .With(OfferCard(UIGiftCenterView.RowName, row.X, row.Y)),
                NoAdPage("go_noAdInfo")
            );
    }

    /// <summary>
    /// The label tx_btnTxt is a sibling of btn_get, not its child, so moving the button means
    /// moving the label too. The pile and its number use negative right offsets to stand beyond the
    /// bar's end: the pile is 76 wide at -84, which leaves 8 between it and the bar.
    /// </summary>
    private static UiNode PiggyBank() =>
        Dialog("background", "PackPiggy", 880, close: "btn_quit")
            .With(
                Plate("Stage", Color.Hex("#FFD6E2"))
                    .Size(592, 396)
                    .Top(116)
                    .Clipped(24)
                    .With(
                        TurningRays("Rays", 760).Tint(Palette.White),
                        Icon("Pig", "pack_piggy", 320)
                            .Playing(
                                Clip.Loop("rattle", 2.4f)
                                    .Animate("", Channel.TurnZ, (0, 0), (0.1, 5), (0.25, -5), (0.4, 3), (0.55, 0))
                            )
                    ),
                Text("About", "PiggyHowTo").Font(25, Palette.Muted).Size(570, 100).Top(524),
                ProgressSlider("sld_prog")
                    .Size(400, 46)
                    .TopLeft(36, 654)
                    .With(
                        BarText("tx_progress").Font(26),
                        Icon("Diamonds", "icon_diamond_pile", 76).Right(-84),
                        Value("tx_num").Font(36, Palette.BlueInk).AlignLeft().Size(100, 50).Right(-188)
                    ),
                Button("btn_get").Size(380, 100).Bottom(32),
                Value("tx_btnTxt").Font(40).Outlined(Palette.Navy.WithAlpha(0.5f), 2.5f).Size(340, 90).Bottom(40)
            );
}
