namespace Zarvel.LocalSdk;

/// <summary>The ways in which a call can be made to go wrong. In none of them does it take effect.</summary>
public enum SdkFault
{
    /// <summary>It answers that it failed.</summary>
    Refuse,

    /// <summary>It throws, and never answers.</summary>
    Throw,

    /// <summary>It answers with a text that is not JSON.</summary>
    Garble,
}
