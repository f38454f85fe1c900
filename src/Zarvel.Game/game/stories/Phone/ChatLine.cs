namespace Zarvel.Game;

/// <summary>The kinds of line in a conversation.</summary>
public static class ChatLine
{
    public const int Text = 0;
    public const int Typing = 1;
    public const int Award = 2;
}
