namespace Zarvel.Game;

/// <summary>On one distribution channel, sharing the game earns the reward of an advertisement that failed.</summary>
public static class ShareFallback
{
    private const int SharesAllowed = 2;

    private static BaseData Data => GamePlayer.MainPlayer.PlayerData.BaseData;

    /// <summary>Plays the advertisement, and shows the share button if it fails and sharing may stand in.</summary>
    public static void PlayRewardAd(AdPlacement placement, EventAdaptor shareButton, Action reward) =>
        NativeExtension.PlayRewardAd(
            placement,
            answer =>
            {
                if (answer.adResult == ADResult.AD_Reward_Finished)
                    reward();
                else if (
                    answer.adResult == ADResult.AD_Reward_Failed
                    && PackageSetting.Instance.Channel != Zarvel.Base.Channel.Normal
                )
                    Offer(shareButton);
            }
        );

    public static void Share(EventAdaptor shareButton, Action reward)
    {
        if (!NativeMgr.ShareAppMessage())
            return;
        Data.SetShareCount(isReset: false);
        shareButton.Owner.Active = false;
        reward();
    }

    private static void Offer(EventAdaptor shareButton)
    {
        if (Data.ShareCount < SharesAllowed)
            shareButton.Owner.Active = true;
        else
            Tips.ShowTips(Texts.NoSharesLeft);
    }
}
