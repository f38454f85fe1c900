using static Zarvel.Game.EnumDefine;

namespace Zarvel.Game;

// A turn of the lucky wheel, from paying for it to the prize.
public sealed partial class HostController
{
    private const float TurnSeconds = 3;
    private const int TurnLaps = 8;
    private const float BurstDelaySeconds = 1;
    private const uint WheelTurnActivity = 1007;

    /// <summary>From the start of a turn until its reveal is closed, or that of the burst which follows it.</summary>
    public bool IsWheelTurning { get; private set; }

    private void TurnForFree()
    {
        _hostModel.SetFreeWheelState();
        RefreshTurnButton();
        NotifyTurnStart(isBurst: false);
    }

    private void TurnForAdvert() =>
        NativeExtension.PlayRewardAd(
            AdPlacement.Wheel,
            answer =>
            {
                if (answer.adResult != ADResult.AD_Reward_Finished)
                    return;
                var wait = Globals.Number(Globals.WheelAdvertHours) * DateTimeExtensions.SecondsPerHour;
                SetAdvertCoolDown(DateTimeExtensions.NowSeconds() + wait);
                NotifyTurnStart(isBurst: false);
            }
        );

    private void TurnForDiamonds()
    {
        if (!BagController.TryPurchase(EPurchaseWay.Wheel, BagController.GetDiamondSourceId(), TurnPrice))
            return;
        RefreshTurnButton();
        NotifyTurnStart(isBurst: false);
    }

    private void NotifyTurnStart(bool isBurst)
    {
        IsWheelTurning = true;
        _hostModel.SetWheelBurstCount(Math.Min(Saved.BaseData.WheelBurstCount + 1, _lamps.Count));
        _hostModel.SetWheelTotalNum();
        var goal = Draw.GetWheelMakeChoose(isBurst);
        // Granted in the frame that paid for the turn, so that both are saved together and closing the game during the
        // spin loses neither; the spin only shows the prize.
        var prizes = Grant(goal);

        _lamps.Blink();
        AudioT.PlayGeneralAudio(Sounds.WheelSpin);
        var degrees = WheelSlots[goal.goalIndex].angle + TurnLaps * 360;
        WheelView.TransArea.LocalEuler = Vector3.Zero;
        WheelView
            .TransArea.RotateBy(new Vector3(0, 0, degrees), TurnSeconds)
            .Eased(Ease.OutSine)
            .OnComplete(() => FinishTurn(prizes));
    }

    private List<(uint Id, int Amount, string Icon)> Grant(GetWheelGoal goal)
    {
        // Copied first, because granting a prize makes listeners ask about other groups.
        var award = _hostModel.GetGroupAwardInfo(goal.groupId);
        var prizes = award.DicItemNum.Select(item => (item.Key, item.Value, award.DicItemIcon[item.Key])).ToList();
        foreach (var (place, (id, amount, _)) in prizes.Index())
            GrantPrize(id, amount, Table<tDropGroup>.Get(goal.groupId).itemsCount[place]);
        EventCollection.activityChangeEvent.id = WheelTurnActivity;
        EventEmitter.Emit(EventCollection.activityChangeEvent);
        return prizes;
    }

    private void FinishTurn(List<(uint Id, int Amount, string Icon)> prizes)
    {
        _lamps.Stop();
        // The counters move only now, when the wheel has stopped on the prize.
        foreach (var (id, _, _) in prizes.Where(prize => Table<tItem>.Get(prize.Id).itemType == ItemType.Currency))
            BagController.ShowAdded(EAddWay.Wheel, id);
        var reveal = EventCollection.RewardShowEvent;
        (reveal.getItems, reveal.actionCallBack) = (prizes, AfterReveal);
        EventEmitter.Emit(reveal);
    }

    /// <param name="listedCount">The count in the drop group, which for experience is hours.</param>
    private static void GrantPrize(uint id, int amount, float listedCount)
    {
        var player = GamePlayer.MainPlayer;
        switch (Table<tItem>.Get(id).itemType)
        {
            case ItemType.CompanyExp:
                player
                    .GetModel<CompanyModel>()
                    .AddExp((int)(listedCount * DateTimeExtensions.SecondsPerHour), EAddWay.Wheel);
                break;
            case ItemType.Pet:
                player.GetModel<PetModel>().AddNewPet(id);
                break;
            case ItemType.Currency:
                BagController.AddItemShownLater(EAddWay.Wheel, id, (uint)amount);
                break;
        }
    }

    private void AfterReveal()
    {
        RefreshLight();
        RefreshRoulette();
        RefreshTurnButton();
        IsWheelTurning = Saved.BaseData.WheelBurstCount == _lamps.Count;
        if (!IsWheelTurning)
            return;
        _lamps.Chase();
        TimerMgr.StartTimeTick(BurstDelaySeconds, _ => StartBurst());
    }

    private void StartBurst()
    {
        _hostModel.SetWheelBurstCount(0);
        RefreshLight();
        NotifyTurnStart(isBurst: true);
    }
}
