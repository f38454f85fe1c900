namespace Zarvel.Game;

/// <summary>The gate that every rewarded advertisement goes through.</summary>
public static class NativeExtension
{
    public const uint AdFreeItem = 6;

    private const uint WatchAdvertActivity = 1006;

    /// <inheritdoc cref="PlayRewardAd(string, string, Action{NativeCallbackObject})"/>
    public static void PlayRewardAd(AdPlacement placement, Action<NativeCallbackObject>? callback) =>
        PlayRewardAd(placement.BusinessId, placement.Reason, callback);

    /// <summary>
    /// Plays the advertisement, or skips it for a player who is free of them. The callback hears of its start and
    /// its close too: only <see cref="ADResult.AD_Reward_Finished"/> earns the reward.
    /// </summary>
    public static void PlayRewardAd(string businessId, string businessName, Action<NativeCallbackObject>? callback)
    {
        GameAnalytics.NewBusinessEvent(GameAnalyticsEvent.click_button, GameAnalytics.ViewReason(businessName));
        if (IsAdFree())
        {
            Skip(callback);
            return;
        }
        NativeMgr.PlayAD(
            ADType.RewardAD,
            businessId,
            businessName,
            BagController.GetCashNum(),
            result =>
            {
                if (result.adResult == ADResult.AD_Reward_Finished)
                {
                    GamePlayer.MainPlayer.AddAdTimes();
                    AnnounceFinish();
                }
                callback?.Invoke(result);
                ULogger.Log(0, "播放广告结果:{0}", result.adResult);
            }
        );
    }

    /// <summary>Whether a rewarded advertisement is skipped now, so that no button should show an advert's icon.</summary>
    public static bool SkipsAdverts => IsAdFree();

    /// <summary>Whether a banner may still offer to sell the end of advertisements: not once it has been bought.</summary>
    public static bool OffersNoAds => NativeMgr.Current.showIap && BagController.GetItemCount(AdFreeItem) == 0;

    /// <summary>Shows an advert's icon on a button only where its press plays an advertisement.</summary>
    public static void ShowAdvertIcon(SceneObject? icon)
    {
        if (icon != null)
            icon.Active = !IsAdFree();
    }

    private static bool IsAdFree()
    {
        if (GamePlayer.MainPlayer.GetModel<ShopModel>().IsTarialCardValid())
            return true;

        if (GMController.IsGmAdOff)
            return true;

        return BagController.GetItemCount(AdFreeItem) != 0;
    }

    private static void Skip(Action<NativeCallbackObject>? callback)
    {
        var result = NativeMgr.Current.defaultResult;
        result.adResult = ADResult.AD_Reward_Finished;
        AnnounceFinish();
        callback?.Invoke(result);
        ULogger.Log(0, "免除广告，跳过广告");
    }

    private static void AnnounceFinish()
    {
        EventCollection.activityChangeEvent.id = WatchAdvertActivity;
        EventEmitter.Emit(EventCollection.activityChangeEvent);
        EventEmitter.Emit(EventCollection.openTrialCardEvent);
    }
}
