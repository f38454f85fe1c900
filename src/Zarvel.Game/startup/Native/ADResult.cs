namespace Zarvel.FirmWare;

/// <summary>What has just happened to a rewarded advertisement.</summary>
public enum ADResult
{
    None,
    AD_Reward_Finished,
    AD_Reward_Clicked,
    AD_Reward_Failed,
    AD_Reward_Start,
    AD_Reward_Close,
}
