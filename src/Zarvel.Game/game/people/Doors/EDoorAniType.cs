namespace Zarvel.Game;

public enum EDoorAniType
{
    Normal,

    /// <summary>Takes turns between two ways of closing: behind somebody going in, and behind somebody leaving.</summary>
    Toilet,
}
