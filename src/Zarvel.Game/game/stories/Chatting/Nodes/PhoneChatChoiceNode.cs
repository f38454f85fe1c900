namespace Zarvel.Game;

/// <summary>The player picks an answer. The choice takes a step of its own, and the answer the next.</summary>
public sealed class PhoneChatChoiceNode : ChoiceNode
{
    /// <summary>As many as the screen has buttons for.</summary>
    public const int MostAnswers = 2;
}
