namespace Zarvel.Game;

public enum EntityType
{
    Person,
    Employee,

    /// <summary>Property staff.</summary>
    Property,

    /// <summary>The boss.</summary>
    Mananger,

    /// <summary>A break place.</summary>
    Entertainment,
    Secretary,
    OnlineManager,
    OfflineManager,
    Guard,
    Pet,
}
