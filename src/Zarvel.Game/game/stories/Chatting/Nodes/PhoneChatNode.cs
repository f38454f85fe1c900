namespace Zarvel.Game;

/// <summary>One line, the contact's or the player's.</summary>
public sealed class PhoneChatNode : LineNode
{
    public PhoneChatStatement statement = new("This is a dialogue text");

    protected override Statement Line => statement;
}
