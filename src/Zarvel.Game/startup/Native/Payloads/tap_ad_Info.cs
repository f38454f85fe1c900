namespace Zarvel.FirmWare;

/// <summary>The analytics payload of an advertisement that was tapped.</summary>
public sealed class tap_ad_Info
{
    public string? view_reason;
}
