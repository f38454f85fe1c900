namespace Zarvel.Game;

/// <summary>A row of a conversation. Each of its templates has only the nodes that its kind of line needs.</summary>
public sealed class ChatRow : ViewPart
{
    /// <summary>The bubble's edge round its words, both sides together.</summary>
    public static readonly Vector2 BubblePadding = new(44, 32);

    public Image Head => Bind<Image>("node/head");
    public SceneObject Message => Node("message");
    public EventAdaptor Button => Bind<EventAdaptor>("message");
    public Label Words => Bind<Label>("message/desc");
    public SceneObject Collected => Node("checked");
    public Label CollectedWords => Bind<Label>("checked/message/desc");

    public void ShowWords(string words, Vector2 box)
    {
        ShowTyping(false);
        Words.Text = words;
        Words.Owner.Rect.SizeDelta = box;
        Message.Rect.SizeDelta = box + BubblePadding;
    }

    public void ShowTyping(bool isTyping)
    {
        Message.Active = !isTyping;
        if (Owner.Find("waiting") is { } dots)
            dots.Active = isTyping;
    }
}
