namespace Zarvel.Content;

public abstract partial class UiKit
{
    private const float PromptHeight = 600;

    /// <summary>A dim over the screen and on it a dialog with a picture. The words and the buttons are the dim's own children.</summary>
    public static UiNode Prompt(string name, string titleKey, string sprite, UiNode words, params UiNode[] buttons) =>
        Dim(name).With(PromptCard("Card", titleKey, sprite), PromptWords(words)).With(PromptButtons(buttons));

    /// <summary>A prompt's dialog. Like the words and the buttons below, it is placed from the middle of its parent.</summary>
    public static UiNode PromptCard(string name, string titleKey, string sprite) =>
        Dialog(name, titleKey, PromptHeight, close: null)
            .Pressable()
            .Child("Title", title => title.Align(Alignment.Center).Wide(32))
            .With(Pill("Disc", Palette.Sand).Size(164).Top(116).With(Icon("Picture", sprite, 116)));

    public static UiNode PromptWords(UiNode words) => words.Font(29).Size(560, 164).Shift(0, -72);

    public static IEnumerable<UiNode> PromptButtons(params UiNode[] buttons) =>
        buttons.Select(
            (button, index) =>
                button.Size(buttons.Length == 1 ? 340 : 276, 92).Shift(300 * (index - (buttons.Length - 1) / 2f), -220)
        );
}
