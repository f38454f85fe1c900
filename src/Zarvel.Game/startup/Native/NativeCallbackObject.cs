namespace Zarvel.FirmWare;

/// <summary>
/// The answer to an advertisement or a purchase. One record is reused for every answer, so a field that an answer does
/// not write keeps its last value.
/// </summary>
public sealed class NativeCallbackObject
{
    public int errorCode;
    public string? msg;

    /// <summary>Why the advertisement was shown.</summary>
    public string? businessName;

    /// <summary>The advertisement's placement, or the store's order id after a purchase.</summary>
    public string? businessId;

    /// <summary>The player's cash when the advertisement was asked for.</summary>
    public uint cashNum;
    public ADResult adResult;
    public IapResult iapResult;
}
