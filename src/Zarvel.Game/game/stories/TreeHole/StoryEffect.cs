namespace Zarvel.Game;

/// <summary>What an answer does: the values of <see cref="tTreeholeEvent.eventType"/>.</summary>
public enum StoryEffect
{
    None,
    Payment,
    Decoration,
    Ending,
}
