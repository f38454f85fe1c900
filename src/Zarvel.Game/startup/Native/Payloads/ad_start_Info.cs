namespace Zarvel.FirmWare;

/// <summary>The analytics payload of an advertisement that started.</summary>
public sealed class ad_start_Info
{
    public string? view_reason;
}
