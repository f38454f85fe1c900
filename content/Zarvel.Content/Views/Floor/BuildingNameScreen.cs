/*
 * Builds the dialog for naming a building, with a text field above two buttons that share one
 * place: BtnName shows a price, and BtnSure starts hidden. NameField rearranges the kit's text
 * field so that its labels lie one level deeper.
 */
namespace Zarvel.Content;

internal sealed class BuildingNameScreen : UiKit
{
    private const float Height = 540;

    protected internal override void Build() =>
        AddView<UIBuildingNameView>(
            Dim("Mask"),
            Dialog("Content", "BuildingNameTitle", Height, close: null)
                .With(
                    Icon("Picture", "icon_building", 170).Top(116),
                    NameField().Top(310),
                    PriceButton("BtnName", "icon_diamond_001", "TmpCost").Bottom(36).Greyable(),
                    Button("BtnSure", "PromptOk").Bottom(36).Hidden()
                ),
            GlyphButton("BtnClose", "glyph_close", Tone.Coral).Shift(268, Height / 2 - HeaderHeight / 2)
        );

    private static UiNode NameField()
    {
        var field = TextField("InputField");
        var area = Group("Text Area");
        // The list is copied before area joins the field. Otherwise area would be among the labels
        // and become its own parent, and moving labels would change the collection during the
        // loop.
        var labels = field.Object.Children.ToList();
        field.With(area);
        foreach (var label in labels)
            label.SetParent(area);
        return field;
    }
}
