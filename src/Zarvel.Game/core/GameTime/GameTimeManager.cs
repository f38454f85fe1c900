using static Zarvel.Framework.DateTimeExtensions;

namespace Zarvel.Game;

/// <summary>The game's clock. It hangs on a saved moment of the real clock, so it goes on while the game is closed.</summary>
public static partial class GameTimeManager
{
    private const int FirstMorningHour = 8;
    private const int SkipSteps = 18;

    private static readonly long[] _gameTime = new long[3];

    private static ClockSettings _settings;
    private static DayCycle? _cycle;
    private static long _currDay;
    private static long _currHour;
    private static long _currMin;

    // The anchor that a night skip is heading for, while one runs.
    private static long? _skipTarget;
    private static long _skipStep;

    /// <summary>The clock is running at its night speed.</summary>
    public static bool isDeepNight { get; private set; }

    /// <summary>The anchor, in Unix seconds; 0 until the clock starts.</summary>
    public static long beginTime { get; private set; }

    public static long beginOffset { get; private set; }

    /// <summary>Real seconds by which a tester has moved the clock. Not saved.</summary>
    public static long offsetTime { get; set; }

    private static BaseData Record => GamePlayer.MainPlayer.PlayerData.BaseData;

    private static long SecondOfDay => _currHour * SecondsPerHour + _currMin * SecondsPerMinute;

    public static void Init()
    {
        if (Record.GetBeginTime() == 0)
            AnchorNewGame();
        _settings = ClockSettings.FromTable();
        beginTime = Record.GetBeginTime();
        beginOffset = Record.GetBeginOffset();
        _cycle = new DayCycle(_settings, beginTime.Hour(), beginTime.Minute());
        _currDay = offsetTime = 0;
        _shortTimer = _longTimer = 0;
        isDeepNight = false;
    }

    /// <summary>Forgets what was under way; the anchor stays.</summary>
    public static void Release()
    {
        _currHour = _currMin = 0;
        _shortTimer = _longTimer = 0;
        _batIsCome = _batComeBefor = false;
        _lastIsDay = null;
        _skipTarget = null;
    }

    public static void CalculateCurrGameTime()
    {
        if (_cycle != null)
            (_currDay, _currHour, _currMin, isDeepNight) = _cycle.At(
                NowSeconds() + offsetTime + beginOffset - beginTime
            );
    }

    /// <summary>[hour, minute, day]. Every call refills the same array, so read it at once.</summary>
    public static long[] GetCurrGameTime()
    {
        (_gameTime[0], _gameTime[1], _gameTime[2]) = (_currHour, _currMin, _currDay);
        return _gameTime;
    }

    public static bool IsDay()
    {
        if (_currHour == 0)
            CalculateCurrGameTime();
        var hoursLeft = _settings.WindowEnd - _currHour;
        return (hoursLeft > 0 ? hoursLeft : hoursLeft + 24) <= _settings.WindowEnd - _settings.WindowStart;
    }

    /// <summary>Whether a second of the day (0 for now) lies strictly inside a window, which may span midnight.</summary>
    public static bool Inside(long value, long left, long right)
    {
        if (value == 0)
            value = SecondOfDay;
        return left < right ? left < value && value < right : value < right || value > left;
    }

    /// <summary>Runs the clock through the rest of the night in a few seconds.</summary>
    public static void skipTheNightAway()
    {
        var daybreak = _settings.DayStart * SecondsPerHour;
        if (SecondOfDay == daybreak || Inside(SecondOfDay, daybreak, _settings.NightStart * SecondsPerHour))
        {
            ULogger.Log(0, "还是白天");
            return;
        }
        var gameSecondsLeft = (daybreak - SecondOfDay + SecondsPerDay) % SecondsPerDay;
        var realSecondsLeft = gameSecondsLeft / _settings.NightSpeed;
        _skipTarget = beginTime - realSecondsLeft;
        _skipStep = Math.Max(1, realSecondsLeft / SkipSteps);
    }

    /// <summary>Real seconds from now to a local time of today.</summary>
    public static long SetOffsetTime(long hour, long min)
    {
        var now = NowSeconds();
        return (hour - now.Hour()) * SecondsPerHour + (min - now.Minute()) * SecondsPerMinute;
    }

    private static void AnchorNewGame()
    {
        var now = NowSeconds();
        var start = now.Hour() <= FirstMorningHour ? now - SecondsPerDay : now;
        var anchor = GetTimeStamp(start.Year(), start.Month(), start.Day(), FirstMorningHour);
        Record.SetBeginTime((int)anchor);
        Record.SetBeginOffset((int)(anchor - start));
    }

    private static void AdvanceSkip()
    {
        if (_skipTarget is not { } target)
            return;
        beginTime -= _skipStep;
        if (beginTime > target)
            return;
        Record.SetBeginTime((int)beginTime);
        _skipTarget = null;
    }
}
