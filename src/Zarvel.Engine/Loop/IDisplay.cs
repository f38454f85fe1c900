namespace Zarvel.Engine;

/// <summary>What the game may ask of the screen that a host shows it on.</summary>
public interface IDisplay
{
    /// <summary>Keeps the screen from dimming or sleeping while the game runs.</summary>
    void KeepAwake();

    /// <summary>Fills the screen, at the nearest resolution that it offers.</summary>
    void GoFullScreen(int width, int height);

    /// <summary>Trades speed for looks: 0 is the fastest, and a level beyond the best counts as the best.</summary>
    void SetQuality(int level);
}
