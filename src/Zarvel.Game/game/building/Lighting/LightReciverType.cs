namespace Zarvel.Game;

public enum LightReciverType
{
    /// <summary>Always follows the daylight.</summary>
    Static,

    /// <summary>Follows it unless locked, as a person does who steps indoors.</summary>
    Dynamic,
}
