/*
 * Drives the clock from a per-frame callback with two timers. The short one advances a night skip
 * and recomputes the time; the long one compares that time with the day window and the visitor's
 * hours, and emits events on a change. Flags remember what was announced, and Release clears them.
 */
using static Zarvel.Framework.DateTimeExtensions;

namespace Zarvel.Game;

public static partial class GameTimeManager
{
    /// <summary>The visitor event of the night guard.</summary>
    public const uint NightVisitorId = 100;

    private const float ShortStep = 0.2f;
    private const float LongStep = 1;
    /// <summary>
    /// 23:30 is second 84600 and 5:30 is second 19800. As the start is the larger, Inside treats
    /// the window as spanning midnight.
    /// </summary>
    private const long NightVisitorComes = 23 * SecondsPerHour + 30 * SecondsPerMinute;
    private const long NightVisitorLeaves = 5 * SecondsPerHour + 30 * SecondsPerMinute;

    private static float _shortTimer;
    private static float _longTimer;
    private static bool? _lastIsDay;
    private static bool _batIsCome;
    private static bool _batComeBefor;

    /// <summary>The per-frame callback: moves the clock and announces day, night and the night visitor.</summary>
    public static void GameTimeUpdate(CallbackAdaptor adaptor)
    {
        if (beginTime == 0)
            return;
        if (IsDue(ref _shortTimer, ShortStep))
        {
            // Goes first, so that the time computed next already includes the moved beginTime.
            AdvanceSkip();
            CalculateCurrGameTime();
        }
        if (IsDue(ref _longTimer, LongStep))
        {
            AnnounceDayAndNight();
            AnnounceNightVisitor();
        }
    }

    /// <summary>Whether it is day. The first answer is remembered, so that a start announces no change.</summary>
    public static bool ChangeDayNight()
    {
        var isDay = Inside(SecondOfDay, _settings.WindowStart * SecondsPerHour, _settings.WindowEnd * SecondsPerHour);
        _lastIsDay ??= isDay;
        return isDay;
    }

    /// <summary>Whether these are the night visitor's hours.</summary>
    public static bool ChangeBatMan() => Inside(SecondOfDay, NightVisitorComes, NightVisitorLeaves);

    private static bool IsDue(ref float timer, float period)
    {
        // Tested before this frame's delta is added: a timer at 0.19 that grows to 0.21 is due on
        // the next frame. The excess over the period is dropped.
        var due = timer >= period;
        timer = due ? 0 : timer + Clock.Delta;
        return due;
    }

    private static void AnnounceDayAndNight()
    {
        var isDay = ChangeDayNight();
        if (isDay == _lastIsDay)
            return;
        // A new day allows the next visit; until then the flag holds the visitor to one arrival.
        if (isDay)
            _batComeBefor = false;
        EventEmitter.Emit(isDay ? EventCollection.DayComingEvent : EventCollection.NightComingEvent);
        _lastIsDay = isDay;
    }

    private static void AnnounceNightVisitor()
    {
        var visitingHours = ChangeBatMan();
        if (visitingHours && !_batIsCome && !_batComeBefor)
        {
            _batComeBefor = true;
            SetNightVisitorPresent(true);
            EventCollection.NPCAnimaEvent.eventId = NightVisitorId;
            EventEmitter.Emit(EventCollection.NPCAnimaEvent);
        }
        else if (_batIsCome && !visitingHours)
        {
            SetNightVisitorPresent(false);
            EventCollection.NPCAwayEvent.eventId = NightVisitorId;
            EventCollection.NPCAwayEvent.doAnima = false;
            EventEmitter.Emit(EventCollection.NPCAwayEvent);
        }
    }

    private static void SetNightVisitorPresent(bool present)
    {
        // Sets the field and the event together before emitting, so handlers find them in
        // agreement.
        EventCollection.BatChangeEvent.isCome = _batIsCome = present;
        EventEmitter.Emit(EventCollection.BatChangeEvent);
    }
}
