/*
 * Builds the talk view from three layers: a dim named BtnClick, a group with one portrait for each
 * possible speaker, and the card with name, line and next mark. Every portrait is built hidden in
 * the same spot and named after its speaker, so showing one by name picks who talks. Head renders
 * each portrait from a 3D look into a sprite.
 */
namespace Zarvel.Content;

/// <summary>The talk panel: the speaker looks over the top of a card with their line.</summary>
internal sealed class TalkScreen : UiKit
{
    /// <summary>
    /// Height of the card's top edge above the screen's bottom. The card's 270 units start at 350 -
    /// 270 = 80, and the portraits start at 300, so their lowest 50 units are tucked behind the
    /// card.
    /// </summary>
    private const float CardTop = 350;

    /// <summary>
    /// The card must come after Npc to cover the cut edge of the portraits. Each prefab in
    /// NightManagers needs an entry in ShopStaffLooks.ByPrefab. Rich text is off for the name, so
    /// any markup in it shows as plain characters.
    /// </summary>
    protected internal override void Build() =>
        AddView<UIDialogView>(
            Dim("BtnClick", darkness: 0.4f),
            Group("Npc")
                .Height(360)
                .Bottom(CardTop - 50)
                .With(
                    Head("nanjuese08", Looks.Bosses[0]),
                    Head("nvjuese06", Looks.Bosses[1]),
                    Head(Talks.SecretaryHead, Looks.Secretary)
                )
                .With(Talks.NightManagers.Select(staff => Head(staff.prefab, ShopStaffLooks.ByPrefab[staff.prefab]))),
            Plate("ImgBg", Palette.Cream, 36)
                .Shaped(shape => (shape.Lip, shape.LipColor) = (8, Palette.DarkSand))
                .Size(672, 270)
                .Bottom(CardTop - 270)
                .With(
                    Pill("ImgTitle", Palette.Blue)
                        .Size(330, 60)
                        .TopLeft(24, -30)
                        .With(
                            Value("TmpTitle")
                                .Font(27, Palette.White)
                                .Wide(18)
                                .Having<Label>(name => name.RichText = false)
                        ),
                    Value("Tmp").Font(30).AlignLeft().Margin(36, 40, 36, 56),
                    Pill("Next", Palette.Green).Size(52).BottomRight(22, 22).With(Icon("Glyph", "glyph_right", 30))
                )
        );

    private static UiNode Head(string name, Look look) =>
        Picture(name)
            .Size(360)
            .Right(8)
            .Hidden()
            .Having<Image>(image => image.Sprite = Sprite.FromModel(name, Figure.Bust(look), 360));
}
