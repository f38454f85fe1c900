/*
 * Works out how much is waiting behind the buttons of the main screen and publishes it for their
 * badges. InitRedPoint ties badge images to their ids and pushes the first counts; later, event
 * handlers recount from the models and push again. Shop and fund pushes also refresh the gift
 * centre, and activity and wheel pushes also refresh the menu. The phone, pet and tree hole badges
 * skip that path and are set straight on the view.
 */
namespace Zarvel.Game;

public sealed partial class HostController
{
    private int TaskCount => _taskModel.ContainsFinishTask() ? 1 : 0;
    private int ActivityCount => _activityModel.IsFinishActivity() ? 1 : 0;
    private int ShopCount => ShopGiftCount + SnackCount;
    private int ShopGiftCount => _shopModel.GetShopRedDot();
    private int SnackCount => _petModel.CheckSnackRedPointState() ? 1 : 0;
    private int FundCount => _shopModel.CheckFund() ? 1 : 0;
    /// <summary>
    /// Runs from 0 to 2: one for the fund, and one for a valid monthly pass whose daily share is
    /// not taken yet.
    /// </summary>
    private int GiftCenterCount => FundCount + (HasMonthCardDiamonds ? 1 : 0);
    private bool HasMonthCardDiamonds => !_shopModel.IsDailyGet() && _shopModel.IsMonthlyPassValid();
    /// <summary>
    /// A long, because the cash itself is added in, not a number of buildings: progress together
    /// with 500 cash gives 501.
    /// </summary>
    private long MapCount => (_cityMapModel.CheckMapProgress() ? 1 : 0) + _cityMapModel.GetAllBuildingCash();
    private int PhoneCount => _phoneModel.GetAllMessageCount() + _phoneModel.GetBankRedPointCount();
    private bool PetWantsAttention => _petModel.CheckPetEntryRedPointState();
    private bool HasTreeHoleEndings => _treeHoldModel.CheckEndInfo();

    /// <summary>
    /// The event object is shared and keeps its count after the emit, which UpdateMenuRedPoint
    /// relies on for the activity.
    /// </summary>
    private static void Push(HostRedPointEvent point, long count)
    {
        point.count = count;
        EventEmitter.Emit(point);
    }

    private void InitRedPoint()
    {
        var view = HostView;
        RedPointMgr.Bind(RedPointID.HostTaskRedPoint, view.TaskRP);
        RedPointMgr.Bind(RedPointID.ActivityRedPoint, view.ActivityRP);
        RedPointMgr.Bind(RedPointID.ShopRedPoint, view.ShopRP);
        RedPointMgr.Bind(RedPointID.FundRedPoint, view.FundRP);
        RedPointMgr.Bind(RedPointID.MapRedPoint, view.MapRedDot);
        RedPointMgr.Bind(RedPointID.WheelRedPoint, view.WheelRP);
        RedPointMgr.Bind(RedPointID.MenuRedPoint, view.MenuRP);
        RedPointMgr.Bind(RedPointID.GiftCenterRedPoint, view.GiftCenterRD);

        // The menu and the gift centre follow from these.
        UpdateTaskRedPoint(TaskCount);
        UpdateActivityRedPoint(ActivityCount);
        UpdateShopRedPoint(ShopCount);
        UpdateFundRedPoint(FundCount);
        UpdateMapRedPoint(MapCount);
        ChangeWheelRP();

        // The service takes a few frames over its first pass.
        view.TaskRP.Enabled = TaskCount > 0;
        view.ActivityRP.Enabled = ActivityCount > 0;
        view.ShopRP.Enabled = ShopCount > 0;
        view.FundRP.Enabled = FundCount > 0;
    }

    private static void UpdateTaskRedPoint(int count) => Push(EventCollection.hostTaskRedPointEvent, count);

    private static void UpdateMapRedPoint(long count) => Push(EventCollection.mapRedPointEvent, count);

    private void UpdateActivityRedPoint(int count)
    {
        Push(EventCollection.activityRedPointEvent, count);
        UpdateMenuRedPoint();
    }

    /// <summary>The wheel's badge is lit while no cool-down is stored, which is to say at 0.</summary>
    private void UpdateWheelRedPoint(long coolDownEnd)
    {
        // This count is a moment in Unix seconds, so it reads the other way round from the rest,
        // where above 0 means waiting.
        Push(EventCollection.wheelRedPointEvent, coolDownEnd);
        UpdateMenuRedPoint();
    }

    private void UpdateShopRedPoint(int count)
    {
        Push(EventCollection.shopRedPointEvent, count);
        UpdateGiftCenterRedPoint();
    }

    private void UpdateFundRedPoint(int count)
    {
        Push(EventCollection.fundRedPointEvent, count);
        UpdateGiftCenterRedPoint();
    }

    private void UpdateGiftCenterRedPoint() => Push(EventCollection.GiftCenterRedPointEvent, GiftCenterCount);

    private void UpdateMenuRedPoint()
    {
        // Activity events can get here after the controller has started but before the view is
        // created.
        if (_uIHostView is not { } view)
            return;
        // Three sources, so the menu gets 0 to 3. With the tree hole's badge on, the wheel still
        // cooling down and an activity finished, it gets 2. The wheel adds nothing while its
        // button is hidden.
        ReadOnlySpan<bool> waiting =
        [
            view.ObjRedDotTreeHole.Active,
            view.BtnWheel.Owner.Active && _hostModel.GetAdWheelDateTime() == 0,
            // The count, because the image is switched only some frames after it.
            EventCollection.activityRedPointEvent.count > 0,
        ];
        Push(EventCollection.MenuRedPointEvent, waiting.Count(true));
    }

    private void ChangeTaskRP(Event _)
    {
        // The flag turns true only after FetchModels, so before that there is no task model to
        // ask.
        if (_hasStarted)
            UpdateTaskRedPoint(TaskCount);
    }

    private void ChangeActivityRP(Event _)
    {
        if (_hasStarted)
            UpdateActivityRedPoint(ActivityCount);
    }

    private void AddActivityEvent(ActivityChangeEvent step)
    {
        // The step is booked first, so that the recount below already includes an activity that it
        // finishes.
        _activityModel.AddActivityTaskCount(step.id);
        UpdateActivityRedPoint(ActivityCount);
    }

    private void ChangeMapRP(Event _) => UpdateMapRedPoint(MapCount);

    private void ChangeWheelRP() => UpdateWheelRedPoint(_hostModel.GetAdWheelDateTime());

    private void OnRefreshHostShopRedDot(Event _)
    {
        if (IsOpen)
            UpdateShopRedPoint(ShopCount);
    }

    private void OnRefreshHostFundRedDot(Event _) => UpdateFundRedPoint(FundCount);

    private void RefreshPhoneRP(Event _)
    {
        // Read once, so that badge and number agree: 3 messages and 2 bank entries show 5.
        var count = PhoneCount;
        HostView.PhoneRP.Enabled = count > 0;
        HostView.TmpPhoneCount.Text = count > 0 ? FormattableString.Invariant($"{count}") : "";
    }

    private void RefreshBtnPetRedDot() => _uIHostView?.ObjRedDotPet.Active = PetWantsAttention;

    private void OnRefreshHostPetRedDot(Event _) => RefreshBtnPetRedDot();

    private void OnTreeHoleRedDotEvent(TreeHoleRedDotEvent dot)
    {
        // Set before the menu is recounted, because the menu reads this very flag.
        HostView.ObjRedDotTreeHole.Active = dot.isActive;
        UpdateMenuRedPoint();
    }
}
