namespace Zarvel.Game;

/// <summary>How far the curtain is. Its clips report <see cref="Closed"/> and <see cref="Opened"/> by number.</summary>
public enum CurtainStep
{
    Closing,
    Closed,
    Waiting,
    Opened,
    Done,
}
