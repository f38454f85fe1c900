namespace Zarvel.FirmWare;

/// <summary>How a purchase ended.</summary>
public enum IapResult
{
    None,
    Success,
    Fail,
}
