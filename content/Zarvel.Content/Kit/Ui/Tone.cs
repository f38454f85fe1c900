namespace Zarvel.Content;

/// <summary>The colour of a button. Each is also a common sprite, such as "button_green".</summary>
public enum Tone
{
    Green,
    Blue,
    Gold,
    Coral,
    Purple,
    Cream,
    Grey,
}
