namespace Zarvel.Game;

public enum EPetBounsType
{
    /// <summary>A share of the rent.</summary>
    Cash,

    /// <summary>Points of every employee's mood.</summary>
    Mood,

    /// <summary>Hours of offline earnings.</summary>
    OffLimit,
}
