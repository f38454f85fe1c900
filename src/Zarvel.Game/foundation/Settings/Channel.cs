namespace Zarvel.Base;

/// <summary>The channel through which a package is distributed.</summary>
public enum Channel
{
    Normal,
    WeChat,
}
