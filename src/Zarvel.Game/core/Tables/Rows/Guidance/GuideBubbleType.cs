namespace Zarvel.Game;

/// <summary>How a tutorial step shows its words.</summary>
public enum GuideBubbleType
{
    None,
    TextOnly,
    TextARole,
}
