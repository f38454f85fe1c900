/*
 * Builds the short-lived messages: two toast items, a list of gained props, a yes-or-no dialog and
 * an award pop-up. The toasts are added under their own paths, apart from UITipsView, whose
 * Content group starts empty. The other three views carry their content with them, put together by
 * Gain, Question and Award.
 */
namespace Zarvel.Content;

/// <summary>Toasts, the confirmation dialog and the two small reward pop-ups.</summary>
internal sealed class TipScreens : UiKit
{
    protected internal override void Build()
    {
        // High on the screen, clear of the sheets that rise from the bottom.
        AddView<UITipsView>(Group("Content").Size(100).Shift(0, 200));
        // This toast also gets a CanvasGroup, which lets it fade as a whole; the one below is
        // added without it.
        Add(UITipsView.ItemPath, Toast("tip_item", "content").Having<CanvasGroup>());
        Add(UITipsView.ItemPath1, Toast("tip_item1", "label_gesture"));
        AddView<UIPropTipsView>(Group("Mask").Solid().Hidden(), Group("Content").With(Group("Items").With(Gain())));
        AddView<UIBtnTipsView>(Dim("Mask"), Group("Content").With(Question()));
        AddView<UIGetAwardView>(Dim("Mask", 0.8f), Award());
    }

    /// <summary>
    /// The whole Content group takes the press. Next looks like a button but is a picture with a
    /// caption, so a tap anywhere on the group counts.
    /// </summary>
    private static UiNode Award()
    {
        // The icon grows from 0.3 to full size in 0.3 seconds, and OutBack carries it a little
        // past 1 before it settles. The clip finds its target by the name ImgIcon.
        var entrance = Clip.Once("pop", 0.3f).Animate("ImgIcon", Channel.Scale, (0, 0.3), (0.3, 1, Ease.OutBack));
        return Group("Content")
            .Pressable()
            .Having<Animator>(animator => animator.Clips = ClipSet.Of(entrance))
            .With(
                Rays("Rays", 700).Shift(0, 60),
                Text("Title", "AwardTitle").Font(64).Outlined(Palette.GoldInk, 6).Height(90).Wide(30).Shift(0, 380),
                Icon("ImgIcon", null, 260).Shift(0, 60),
                Value("TmpNum").Font(52).Outlined(width: 5).Height(80).Wide(40).Shift(0, -150),
                Picture("Next", KitSprites.NameOf(Tone.Gold))
                    .Size(320, 92)
                    .Shift(0, -340)
                    .With(Caption("text", "AwardTapOn"))
            );
    }

    /// <summary>
    /// One row is built, and it starts hidden. The text begins at 72, which is 8 past the 64-unit
    /// icon.
    /// </summary>
    private static UiNode Gain() =>
        Group("Item")
            .Size(200, 64)
            .Hidden()
            .With(Icon("Icon", "icon_gift", 64).Left(), Value("Text").Font(34).Outlined().AlignLeft().Left(72).Right());

    /// <summary>
    /// Words and buttons sit in HeadPanel and BottomPanel instead of straight on the card, so their
    /// node paths include those groups.
    /// </summary>
    private static UiNode Question() =>
        PromptCard("tips", "PromptTitle", "icon_help")
            .With(
                Group("HeadPanel").With(PromptWords(Value("desc"))),
                Group("BottomPanel")
                    .With(PromptButtons(Button("CancelBtn", "PromptCancel", Tone.Grey), Button("YesBtn", "PromptYes")))
            );
}
