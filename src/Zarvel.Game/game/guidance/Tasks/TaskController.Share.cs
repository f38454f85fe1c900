namespace Zarvel.Game;

// The fourth row: a daily reward for sharing the game, on the one channel that has sharing.
public sealed partial class TaskController
{
    // The platform does not say whether a share went through, so the reward comes after a decent pause.
    private const float ShareSeconds = 3;

    private static tDailyTask ShareTask => Table<tDailyTask>.At(0)!;
    private static BaseData BaseData => GamePlayer.MainPlayer.PlayerData.BaseData;

    public void GetShareTask(bool isShow)
    {
        if (isShow)
            ShowShareRow(claimable: BaseData.ShareCount >= ShareTask.taskRequire[0], GoFace);
    }

    private void ShowShareRow(bool claimable, string face)
    {
        var (row, count, goal) = (View.DailyItem, BaseData.ShareCount, ShareTask.taskRequire[0]);
        row.ShowGoal(LanguageUtility.ToWords(ShareTask.taskCopy), (float)count / goal, $"{count}/{goal}");
        row.ShowReward(View.GetSprite(CashIcon), ShareTask.reward);
        if (claimable)
            row.ShowButton(View.GetSprite(face), Texts.Claim, ClaimShare);
        else
            row.ShowButton(View.GetSprite(face), Texts.Share, Share, withShareMarks: true);
    }

    private void Share()
    {
        if (!NativeMgr.ShareAppMessage())
            return;
        BaseData.SetShareCount(isReset: false);
        TimerMgr.StartTimeTick(ShareSeconds, _ => ShowShareRow(claimable: true, ClaimFace));
    }

    private void ClaimShare()
    {
        if (CashIsAtCap)
        {
            Tips.ShowBtnTips(LanguageUtility.ToWords(Texts.CashCapForfeitsReward), (_, _) => FinishShare());
            return;
        }
        FinishShare();
        BagController.AddItem(EAddWay.Task, BagController.GetCashSourceId(), (uint)ShareTask.reward, showAni: true);
    }

    private void FinishShare()
    {
        Tasks.SetShareTaskFinish(isReset: false);
        View.DailyItem.Owner.Active = false;
    }
}
