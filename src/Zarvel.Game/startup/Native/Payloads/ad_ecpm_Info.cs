namespace Zarvel.FirmWare;

/// <summary>The analytics payload of what an advertisement earned.</summary>
public sealed class ad_ecpm_Info
{
    public float view_ecpm;
}
