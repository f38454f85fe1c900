/*
 * Moves currValue between 0 and 1 and passes the matching colour to the sun and to the registered
 * receivers. Init binds the scene's LightColorControl and applies day or night at once; DayCome
 * and NightCome start a timer whose ticks run Advance until the end value is reached. The state is
 * static and so outlives a scene: OnRelease drops the scene's objects, while the list of receivers
 * stays until they unregister.
 */
namespace Zarvel.Game;

/// <summary>Glides the building's light between night and day, and keeps every receiver tinted with it.</summary>
public static class LightManager
{
    public const string RootName = "LightRenderRoot";

    private const float Step = 0.02f;
    private const float SnapFrom = 0.95f;

    private static readonly List<ILightChange> _listNotify = new(16);
    private static readonly List<ILightChange> _listPenging = new(16);
    private static bool _isLock;
    private static bool _isInit;
    private static float _lightTime;
    private static TimeTickInfo? _timer;

    public static SceneObject? LightRoot { get; private set; }
    public static LightColorControl? lightColorControl { get; private set; }

    /// <summary>0 at night, 1 by day.</summary>
    public static float currValue { get; private set; }

    /// <summary>Where the last transition was heading.</summary>
    public static bool isDay { get; private set; }

    /// <summary>The tint of the outdoors right now.</summary>
    public static Color CurrentColor => ColorAt(currValue);

    public static void Init()
    {
        // A transition left over from the last scene must not move this one's light.
        StopTransition();
        LightRoot = SceneObject.FindActive(RootName);
        lightColorControl = LightRoot?.Get<LightColorControl>();
        isDay = GameTimeManager.IsDay();
        currValue = isDay ? 1 : 0;
        SetSun();
        NotifyUpdate(currValue);
        _isInit = true;
    }

    public static void OnRelease()
    {
        isDay = _isInit = false;
        LightRoot = null;
        lightColorControl = null;
        currValue = 0;
    }

    public static void DayCome() => StartTransition(toDay: true);

    public static void NightCome() => StartTransition(toDay: false);

    public static void NotifyUpdate(float value)
    {
        var color = ColorAt(value);
        // While this is set, UnRegister only queues the leaver. Removing it inside the loop would
        // shift the list, skip a receiver and run past the count, which is read once.
        _isLock = true;
        for (int i = 0, count = _listNotify.Count; i < count; i++)
            _listNotify[i].NotifyColorChange(color);
        foreach (var leaver in _listPenging)
            _listNotify.Remove(leaver);
        _listPenging.Clear();
        _isLock = false;
    }

    public static void Register(ILightChange receiver)
    {
        if (_listNotify.Contains(receiver))
            return;
        _listNotify.Add(receiver);
        // Before Init there is no daylight to apply; Init's own NotifyUpdate tints whoever is
        // already listed.
        if (_isInit)
            receiver.NotifyColorChange(CurrentColor);
    }

    public static void UnRegister(ILightChange receiver)
    {
        if (!_isLock)
            _listNotify.Remove(receiver);
        else if (!_listPenging.Contains(receiver))
            _listPenging.Add(receiver);
    }

    private static Color ColorAt(float value) => lightColorControl?.mainLightChange.At(value) ?? Color.White;

    private static void StartTransition(bool toDay)
    {
        // A running transition is left to finish: a call during it changes nothing, not even
        // isDay.
        if (_timer != null)
            return;
        isDay = toDay;
        currValue = toDay ? 0 : 1;
        _lightTime = 0;
        _timer = TimerMgr.StartTimeTick(0, null, Advance, null, int.MaxValue, Step);
    }

    private static void Advance(TickInfoBase ticker)
    {
        // After OnRelease, or once the control is gone, the timer ends itself here on its next
        // tick.
        if (!lightColorControl.IsAlive())
        {
            StopTransition();
            return;
        }
        SetSun();
        _lightTime += Step;
        // 47 ticks of 0.02 give 0.94; the 48th gives 0.96, passes 0.95 and snaps to 1, so
        // currValue ends on exactly 0 or 1.
        var arrived = _lightTime >= SnapFrom;
        var progress = arrived ? 1 : _lightTime;
        currValue = isDay ? progress : 1 - progress;
        if (arrived)
        {
            // The call above applied the value of the tick before, so the end value needs one of
            // its own.
            SetSun();
            StopTransition();
        }
        NotifyUpdate(currValue);
    }

    private static void SetSun()
    {
        lightColorControl?.setMainLight(currValue);
        lightColorControl?.setMainLightShadow(currValue);
    }

    private static void StopTransition()
    {
        if (_timer != null)
            TimerMgr.CancelTicker(_timer.TickId);
        _timer = null;
    }
}
