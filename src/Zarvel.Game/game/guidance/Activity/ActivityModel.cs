/*
 * Keeps the points, task counts and claimed boxes of the current day and week, and saves after
 * each change. The constructor fills in tasks that the saved data lacks. Progress comes in through
 * AddActivityTaskCount, while points are added separately when a task is claimed. RollOver has to
 * be called regularly, since nothing here resets by itself; it compares the saved reset times with
 * the local clock.
 */
namespace Zarvel.Game;

/// <summary>The day's activities, the points they earn for the day and the week, and the boxes that points open.</summary>
public sealed class ActivityModel : Model
{
    public const int DailyBox = 1;
    public const int WeeklyBox = 2;

    /// <summary>Days and weeks begin at this local time.</summary>
    private static readonly TimeSpan ResetTime = TimeSpan.FromHours(8);

    public ActivityModel(GamePlayer player)
        : base(player)
    {
        Data = player.PlayerData.ActivityData;
        InitActivityData();
    }

    public ActivityData Data { get; }

    private static DateTime Now => DateTimeExtensions.LocalNow();

    /// <summary>The time to the next 08:00.</summary>
    public static TimeSpan UntilNewDay => (Now - ResetTime).Date.AddDays(1) + ResetTime - Now;

    public static TimeSpan UntilNewWeek => WeekBegan.AddDays(7) - Now;

    /// <summary>The last Monday 08:00.</summary>
    private static DateTime WeekBegan
    {
        get
        {
            var day = (Now - ResetTime).Date;
            // Taking off eight hours makes the early morning count as the day before. On Monday at
            // 07:00 the day is Sunday, (0 - 1 + 7) % 7 = 6 days are taken off, and the week is
            // still the one that began last Monday. From 08:00 the result is 0 days, and the new
            // week begins.
            return day.AddDays(-((day.DayOfWeek - DayOfWeek.Monday + 7) % 7)) + ResetTime;
        }
    }

    public void AddActivityTaskCount(uint id)
    {
        // An id without a task gives null and fails the pattern, so it is ignored. Counting stops
        // at the target: a task at 3 of 3 stays there.
        if (Data.taskDict.GetValueOrDefault(id) is { isFinish: false } task && task.current < task.target)
            Change(() => task.current++);
    }

    public void AddDailyActivity(int value) => Change(() => Data.dailyActivity += value);

    public void AddWeeklyActivity(int value) => Change(() => Data.weeklyActivity += value);

    public void AddDailyGift(uint id) => Change(() => Data.dailyGiftList.Add(id));

    public void AddWeeklyGift(uint id) => Change(() => Data.weeklyGiftList.Add(id));

    public bool IsGetDailyGift(uint id) => Data.dailyGiftList.Contains(id);

    public bool IsGetWeeklyGift(uint id) => Data.weeklyGiftList.Contains(id);

    public bool IsReached(tActivityAward box) =>
        box.type switch
        {
            DailyBox => Data.dailyActivity >= box.require,
            WeeklyBox => Data.weeklyActivity >= box.require,
            _ => false,
        };

    /// <summary>
    /// Whatever is not a daily box is looked up among the weekly ones. IsReached answers false for
    /// other types, so they do not count in IsFinishActivity.
    /// </summary>
    public bool IsClaimed(tActivityAward box) =>
        box.type == DailyBox ? IsGetDailyGift(box.id) : IsGetWeeklyGift(box.id);

    /// <summary>Whether there are points or a box to be claimed.</summary>
    public bool IsFinishActivity() =>
        Data.taskDict.Values.Any(task => task.IsClaimable)
        || Table<tActivityAward>.TableValues.Any(box => IsReached(box) && !IsClaimed(box));

    /// <summary>
    /// A new date is not enough. After a reset on the 3rd at 09:00, this is false on the 4th at
    /// 07:59 and true from 08:00.
    /// </summary>
    public bool IsNewDay() => Data.lastTime.Date != Now.Date && Now.TimeOfDay >= ResetTime;

    public bool IsNewWeek() => Data.lastWeekTime.Date < WeekBegan.Date;

    public void SetNewTime() => Change(() => Data.lastTime = Now);

    public void SetNewWeekTime() => Change(() => Data.lastWeekTime = Now);

    /// <summary>
    /// The tasks follow the day alone; a new week resets only the weekly points and boxes. Entries
    /// are reset in place, so rows that hold a task see the change.
    /// </summary>
    public void ResetActivityTask()
    {
        foreach (var task in Data.taskDict.Values)
            (task.current, task.isFinish) = (0, false);
        Data.SaveData();
    }

    public void ResetDailyActivity() => Change(() => (Data.dailyActivity, Data.dailyGiftList) = (0, []));

    public void ResetWeeklyActivity() => Change(() => (Data.weeklyActivity, Data.weeklyGiftList) = (0, []));

    /// <summary>Begins a new day and a new week when they are due, and says whether either was.</summary>
    public bool RollOver()
    {
        var (isNewDay, isNewWeek) = (IsNewDay(), IsNewWeek());
        if (isNewDay)
        {
            SetNewTime();
            ResetActivityTask();
            ResetDailyActivity();
        }
        if (isNewWeek)
        {
            SetNewWeekTime();
            ResetWeeklyActivity();
        }
        return isNewDay || isNewWeek;
    }

    private void InitActivityData()
    {
        if (Data.taskDict.Count == Table<tActivity>.Count)
            return;
        // TryAdd leaves a saved task as it is, with its progress and its target, and adds only the
        // ones that are missing.
        foreach (var row in Table<tActivity>.TableValues)
            Data.taskDict.TryAdd(row.id, new ActivityTask { id = row.id, target = row.threhold });
        // No reset has been recorded yet. Starting both clocks now keeps RollOver from finding a
        // day and a week due at once.
        if (Data.lastTime == default)
        {
            (Data.dailyActivity, Data.weeklyActivity) = (0, 0);
            Data.lastTime = Data.lastWeekTime = Now;
        }
        Data.SaveData();
    }

    private void Change(Action change)
    {
        change();
        Data.SaveData();
    }
}
