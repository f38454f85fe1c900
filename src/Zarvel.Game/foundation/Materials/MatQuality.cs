namespace Zarvel.Framework;

/// <summary>The quality that a scene is asked for in. All three draw with the same materials.</summary>
public enum MatQuality
{
    LOW,
    MID,
    HI,
}
