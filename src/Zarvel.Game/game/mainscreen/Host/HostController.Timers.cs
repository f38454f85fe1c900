namespace Zarvel.Game;

public sealed partial class HostController
{
    public const int RentSeconds = 30;
    public const string MagicPath = "Effect/Prefabs/BatMagic.prefab";

    private const float ClockSeconds = 0.2f;

    private float _refreshTime;
    private float _cashTimer;
    private float _update1Timer;
    private int _announcedRent;
    private SceneObject? _magicObj;
    private bool _isSkippingNight;

    private int TotalRent => _floorModel.GetTotalRent();

    private float BuildingRent => _floorModel.BuildingRent;

    /// <summary>A rent is paid whole, so the last one before the cap may pass it.</summary>
    public static bool IsRentPaid(int rent, uint cash, int cap) => (long)cash + rent <= cap || cash < (long)cap;

    // Runs for the rest of the game, whether the screen shows or not.
    private void OnUpdate(CallbackAdaptor _)
    {
        var dt = Clock.Delta;
        _refreshTime += dt;
        if (_refreshTime > ClockSeconds && _uIHostView is not null)
        {
            RefreshGameTime();
            _refreshTime = 0;
        }

        CashEarnUpdate(dt);
        FoldMenuUnderCover();
        OpenOffersAfterLesson();
        HideFlightsUnderFullScreen();

        _update1Timer += dt;
        if (_update1Timer >= 1)
        {
            _update1Timer = 0;
            Update1s();
        }
    }

    private void CashEarnUpdate(float dt)
    {
        _cashTimer += dt;
        if (_cashTimer < RentSeconds)
            return;
        _cashTimer = 0;
        // Saved with the rent, so that no start pays this cycle again.
        Saved.FloorData.SetRentCycle(_cashTimer);

        var rent = TotalRent;
        if (!IsRentPaid(rent, BagController.GetCashNum(), BagController.GetCashLimit()))
            return;
        BagController.AddItem(EAddWay.Earn30, BagController.GetCashSourceId(), (uint)rent);
        EventCollection.displayEarnEvent.earnNum = rent;
        EventEmitter.Emit(EventCollection.displayEarnEvent);
    }

    private void Update1s()
    {
        // What the cycle has played so far goes into the save once a second.
        Saved.FloorData.SetRentCycle(_cashTimer);
        if (Saved.FloorData.LastStampSeconds.ToDateTime().Date < DateTimeExtensions.LocalNow().Date)
            EventEmitter.Emit(EventCollection.UpdateTimeEvent);

        // Whatever changed the rent, a purchase, a prize or a pet grown up, every label of it shows so within a second.
        if (TotalRent != _announcedRent)
        {
            _announcedRent = TotalRent;
            EventEmitter.Emit(EventCollection.refreshCashEarn);
        }

        RefreshADWheelTime();
        RefreshTrialTime();
        RefreshCashPackTime();

        if (PackageSetting.Instance.Channel == Zarvel.Base.Channel.WeChat)
            _taskModel.CheckShareDay();
    }

    private void PlayMagic(Event _)
    {
        _isSkippingNight = true;
        LoaderMgr.LoadAsync<SceneObject>(
            MagicPath,
            LoadingSetting.Instance.GetLoadEffect,
            LoaderMgr.Channel.Effect,
            LoaderMgr.Priority.HIGHT_PRIORITY,
            resident: true,
            (_, bats) =>
            {
                // Bats that arrive after the morning would never be sent away.
                if (bats is not null && _isSkippingNight)
                    _magicObj ??= LoaderMgr.InstanceSync(bats, HostView.ViewRoot);
            }
        );
    }

    private void RealeaseMagic(Event _)
    {
        _isSkippingNight = false;
        LoaderMgr.DestorySync(_magicObj);
        _magicObj = null;
    }
}
