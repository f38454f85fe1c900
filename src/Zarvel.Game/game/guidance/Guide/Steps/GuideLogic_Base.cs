/*
 * Carries what tutorial steps have in common: setup, the ways to end, and clean-up.
 * GuideLogicFactory calls SetLogicData, BindComponent and InitGuideLogicComponents in that order,
 * and the last of these calls Show. From then on the skip button, a polling timer, the frame
 * handler or BreakLogic can end the step. They meet in End, which stores the code and calls Free;
 * Free returns the object to its pool and then reports the code through the callback.
 */
namespace Zarvel.Game;

/// <summary>A step of the tutorial. Step objects are reused, so <see cref="Free"/> undoes all that a use set up.</summary>
public abstract class GuideLogic_Base
{
    private const float PollSeconds = 0.5f;
    private const float ShortestGuard = 0.1f;
    private const int SortAboveLayer = 2;

    private readonly List<ulong> _audioPlayIds = [];
    /// <summary>
    /// Doubles as the in-use mark that IsInit reads, so Free must clear it.
    /// </summary>
    private Action<LocalCode>? _onGuideFinish;
    private long _waitFinishTick;
    private float _touchableAt;

    public GuideGroupEventRecord GuideGroupEventData { get; private set; } = null!;
    public tGuideLogic CurLogicData { get; private set; } = null!;
    public SceneObject StepObject { get; private set; } = null!;
    public LocalCode RetCode { get; private set; } = LocalCode.FAILED;

    /// <summary>The step is in use.</summary>
    public bool IsInit => _onGuideFinish != null;

    /// <summary>The step is too new for a tap to be meant for it.</summary>
    public bool CanNotTouch => Clock.Seconds < _touchableAt;

    /// <summary>
    /// A template needs a child of this name with an EventAdaptor even where skipping is not
    /// allowed, because Free clears its event.
    /// </summary>
    public EventAdaptor SkipButton => StepObject.Find("SkipButton")!.Get<EventAdaptor>()!;

    protected tGuideGroup Group => GuideGroupEventData.TableData;
    protected static BaseData Boss => GamePlayer.MainPlayer.PlayerData.BaseData;

    public void SetLogicData(GuideGroupEventRecord record, tGuideLogic row, Action<LocalCode> onGuideFinishCallback) =>
        (GuideGroupEventData, CurLogicData, _onGuideFinish) = (record, row, onGuideFinishCallback);

    public virtual void BindComponent(SceneObject stepObject) => StepObject = stepObject;

    public void InitGuideLogicComponents()
    {
        // The record is empty again if the group's events were reset, as a break does, and the
        // step is then skipped.
        if (!GuideGroupEventData.EventIsComplete())
        {
            End(LocalCode.SKIP);
            return;
        }
        if (IsOutdated)
        {
            Complete();
            return;
        }
        _waitFinishTick = TimerMgr
            .StartTimeTick(PollSeconds, WaitFinish, WaitFinish, null, int.MaxValue, PollSeconds, isLock: true)
            .TickId;
        GuardTouch();
        if (CurLogicData.playAudio is [var sound, var loop])
            _audioPlayIds.Add(AudioManager.PlaySound(Table<tAudioRes>.Get((uint)sound).path, AudioChannel.Guide, loop));
        SkipButton.Owner.Active = Group.allowSkip;
        // A tap ends this step as a success, not the whole group.
        SkipButton.OnTap(Complete);
        GlobalAdaptor.Instance.callbackAdaptor.onFrame += OnFrame;
        // Comes last, so that if showing ends the step at once, Free finds the timer, sound and
        // handlers it has to undo.
        Show();
    }

    public void BreakLogic() => End(LocalCode.BREAK);

    protected abstract void Show();

    /// <summary>What the step teaches can no longer be done, so it ends as if done: it is not shown, or leaves.</summary>
    protected virtual bool IsOutdated => false;

    /// <summary>Runs every frame while the step is in use.</summary>
    protected virtual void Follow() { }

    protected void Complete() => End(LocalCode.SUCCESS);

    protected void End(LocalCode code)
    {
        // Several sources can end a step. The first one wins, so the callback runs once per use.
        if (!IsInit)
            return;
        RetCode = code;
        Free();
    }

    /// <summary>
    /// An override should do its own clean-up before calling this, since the object may already
    /// serve the next step when the call returns.
    /// </summary>
    protected virtual void Free()
    {
        GlobalAdaptor.Instance.callbackAdaptor.onFrame -= OnFrame;
        if (TimerMgr.GetTicker(_waitFinishTick) != null)
        {
            // The ticker was started with isLock, so it is unlocked before it is cancelled.
            TimerMgr.UnlockTicker(_waitFinishTick);
            TimerMgr.CancelTicker(_waitFinishTick);
        }
        _waitFinishTick = 0;
        foreach (var playId in _audioPlayIds.Where(AudioManager.SoundIsPlaying))
            AudioManager.Stop(playId, runFinishCallback: false);
        _audioPlayIds.Clear();
        SkipButton.ClearEvent();
        StepObject.SetParent(UINode.PoolRoot);
        GuideLogicFactory.FreeGuideLogic(CurLogicData.funcType, this);

        // Read and cleared before the call, because the callback may show the next step, which can
        // take this very object from the pool and set its fields again.
        var (onFinish, code) = (_onGuideFinish!, RetCode);
        (_onGuideFinish, RetCode) = (null, LocalCode.FAILED);
        onFinish(code);
    }

    /// <summary>
    /// With a time of 0.5 at second 12, taps count from 12.5 on. A time of 0.1 or less sets no
    /// guard.
    /// </summary>
    protected void GuardTouch() =>
        _touchableAt =
            CurLogicData.avoidFalseClickTime > ShortestGuard ? Clock.Seconds + CurLogicData.avoidFalseClickTime : 0;

    /// <summary>Shows the step over all else on a layer.</summary>
    protected void Attach(eUILayerType layer, SceneObject? parent = null)
    {
        var layerRoot = UIManager.GetUILayerParent(layer);
        StepObject.SetParent(parent ?? layerRoot);
        StepObject.LocalScale = Vector3.One;
        StepObject.Rect.Stretch();
        var canvas = StepObject.GetOrAdd<Canvas>();
        canvas.OverrideSorting = true;
        // Built on the layer's own order even under another parent: a layer at 100 puts the step
        // at 102.
        canvas.SortOrder = layerRoot.Get<Canvas>()!.SortOrder + SortAboveLayer;
        StepObject.Active = true;
    }

    private void OnFrame(CallbackAdaptor _)
    {
        // A delegate call under way still reaches a handler removed during it, so a freed step can
        // get here.
        if (!IsInit)
            return;
        if (IsOutdated)
            Complete();
        else
            Follow();
    }

    private void WaitFinish(TickInfoBase _)
    {
        // Another group can mark this one finished through its completed ids without ending the
        // step, so the step has to ask.
        if (GamePlayer.MainPlayer.GetModel<GuideModel>().IsFinished(Group.id))
            Complete();
    }
}
