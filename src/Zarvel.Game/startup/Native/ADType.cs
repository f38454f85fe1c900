namespace Zarvel.FirmWare;

/// <summary>The kinds of advertisement.</summary>
public enum ADType
{
    RewardAD,
    FullScreenAd,
    InterAd,
    BannerAd,
}
