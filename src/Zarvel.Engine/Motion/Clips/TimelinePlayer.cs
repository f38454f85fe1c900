namespace Zarvel.Engine;

/// <summary>Plays a <see cref="Timeline"/> on its object and the objects under it, and holds its last picture.</summary>
public sealed class TimelinePlayer : MovingComponent
{
    public Timeline? Timeline;

    /// <summary>Plays from the start whenever it is activated; otherwise it waits on its first picture.</summary>
    public bool PlaysWhenEnabled = true;

    // A cue waits here until its actor exists and is active: figures may be loaded after the scene has begun.
    private readonly List<TimelineCue> _waitingCues = [];
    private SceneObject?[] _nodes = [];
    private int _nextEvent;
    private int _nextCue;

    public float Seconds { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Plays from a time. Signals before it are skipped.</summary>
    public void Play(float from = 0)
    {
        Seek(from);
        Resume();
    }

    /// <summary>Stops the clock. Called from a signal, it stops exactly there.</summary>
    public void Pause() => IsPlaying = false;

    /// <summary>Goes on from where it was paused; no signal is sent twice.</summary>
    public void Resume() => IsPlaying = Timeline is not null;

    public void Seek(float seconds)
    {
        if (Timeline is not { } timeline)
            return;
        _nodes = timeline.Bind(Owner);
        _waitingCues.Clear();
        _nextCue = 0;
        _nextEvent = timeline.Events.Count(signal => signal.Time < seconds);
        Show(timeline, Math.Clamp(seconds, 0, timeline.Length));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (IsPlaying)
            return;
        Seek(0);
        if (PlaysWhenEnabled)
            Resume();
    }

    protected override void OnDisabled() => Pause();

    protected override void Advance(float seconds)
    {
        if (Timeline is not { } timeline)
            return;
        if (IsPlaying)
            PlayUntil(timeline, Math.Min(Seconds + seconds, timeline.Length));
        StartWaitingCues();
    }

    private void PlayUntil(Timeline timeline, float end)
    {
        while (_nextEvent < timeline.Events.Count && timeline.Events[_nextEvent].Time <= end)
        {
            var signal = timeline.Events[_nextEvent];
            var following = ++_nextEvent;
            Show(timeline, signal.Time);
            signal.Send(Owner);
            var wasSentElsewhere = _nextEvent != following || Seconds != signal.Time;
            if (!IsPlaying || wasSentElsewhere)
                return;
        }
        Show(timeline, end);
        IsPlaying = end < timeline.Length;
    }

    private void Show(Timeline timeline, float seconds)
    {
        Seconds = seconds;
        timeline.Apply(_nodes, seconds);
        while (_nextCue < timeline.Cues.Count && timeline.Cues[_nextCue].Time <= seconds)
            _waitingCues.Add(timeline.Cues[_nextCue++]);
    }

    private void StartWaitingCues()
    {
        for (var i = 0; i < _waitingCues.Count; i++)
        {
            var cue = _waitingCues[i];
            if (Owner.Find(cue.Actor)?.GetInChildren<Animator>() is not { IsRunning: true } animator)
                continue;
            animator.Play(cue.Clip);
            _waitingCues.RemoveAt(i--);
        }
    }
}
