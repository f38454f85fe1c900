namespace Zarvel.Game;

/// <summary>Something that takes the colour of the daylight.</summary>
public interface ILightChange
{
    void NotifyColorChange(Color color);
}
