namespace Zarvel.FirmWare;

/// <summary>The analytics payload of an advertisement that ended.</summary>
public sealed class ad_end_Info
{
    public string? view_reason;
    public bool view_complete;
    public float ad_duration;
}
