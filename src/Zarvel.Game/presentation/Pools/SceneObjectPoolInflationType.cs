namespace Zarvel.Framework;

/// <summary>How many instances a pool adds when it runs dry.</summary>
public enum SceneObjectPoolInflationType
{
    /// <summary>One.</summary>
    Increment,

    /// <summary>Twice its growth unit.</summary>
    Double,
}
