namespace Zarvel.Content;

/// <summary>Toasts, the confirmation dialog and the two small reward pop-ups.</summary>
internal sealed class TipScreens : UiKit
{
    protected internal override void Build()
    {
        // High on the screen, clear of the sheets that rise from the bottom.
        AddView<UITipsView>(Group("Content").Size(100).Shift(0, 200));
        Add(UITipsView.ItemPath, Toast("tip_item", "content").Having<CanvasGroup>());
        Add(UITipsView.ItemPath1, Toast("tip_item1", "label_gesture"));
        AddView<UIPropTipsView>(Group("Mask").Solid().Hidden(), Group("Content").With(Group("Items").With(Gain())));
        AddView<UIBtnTipsView>(Dim("Mask"), Group("Content").With(Question()));
    }

    private static UiNode Gain() =>
        Group("Item")
            .Size(200, 64)
            .Hidden()
            .With(Icon("Icon", "icon_gift", 64).Left(), Value("Text").Font(34).Outlined().AlignLeft().Left(72).Right());

    private static UiNode Question() =>
        PromptCard("tips", "PromptTitle", "icon_help")
            .With(
                Group("HeadPanel").With(PromptWords(Value("desc"))),
                Group("BottomPanel")
                    .With(PromptButtons(Button("CancelBtn", "PromptCancel", Tone.Grey), Button("YesBtn", "PromptYes")))
            );
}
