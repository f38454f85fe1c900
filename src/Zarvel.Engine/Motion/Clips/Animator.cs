namespace Zarvel.Engine;

/// <summary>
/// Plays one clip of a <see cref="ClipSet"/> at a time, and the default one whenever it is activated. Each frame it
/// drives the clip's objects and sends its events; joints cost nothing until a renderer asks for their pose.
/// </summary>
public sealed class Animator : MovingComponent
{
    private const float PoseBlendSeconds = 0.15f;

    public float Speed = 1;

    [Stored]
    private ClipSet? _clips;
    private Dictionary<Clip, SceneObject?[]>? _bindings;
    private int _laps;
    private int _nextEvent;
    private int _playCount;
    private Clip? _fadingClip;
    private float _fadingSeconds;
    private float _blend;

    /// <summary>Setting another set starts its default clip.</summary>
    public ClipSet? Clips
    {
        get => _clips;
        set
        {
            if (_clips == value)
                return;
            _clips = value;
            if (IsRunning)
                PlayDefault();
        }
    }

    public Clip? Clip { get; private set; }

    /// <summary>The time within the current lap of the clip.</summary>
    public float Seconds { get; private set; }

    public string? StateName => Clip?.Name;
    public bool IsLooping => Clip is { Loops: true };

    /// <summary>Laps played: 1 at the end of a clip that plays once, and counting on for one that loops.</summary>
    public float NormalizedTime => Clip is { Length: > 0 } clip ? _laps + Seconds / clip.Length : 1;

    /// <summary>Plays a clip from its start, or from a share of its length. Joints blend into it.</summary>
    public void Play(string stateName, float normalizedTime = 0)
    {
        if (_clips?.Find(stateName) is not { } clip)
        {
            Log.Warn($"{Owner.Path} has no clip named {stateName}.");
            return;
        }

        // A pose that was never on screen is not worth blending from.
        var wasShown = Seconds > 0 || _laps > 0;
        if (wasShown)
            (_fadingClip, _fadingSeconds, _blend) = (Clip, Seconds, 0);
        Start(clip, normalizedTime);
    }

    /// <summary>Fills in the present pose of each of a model's joints.</summary>
    public void Sample(Model3D model, Span<JointPose> pose)
    {
        for (var i = 0; i < pose.Length; i++)
            pose[i] = PoseOf(model.Joints[i].Name);
    }

    public JointPose PoseOf(string joint)
    {
        var pose = Clip?.PoseOf(joint, Seconds) ?? JointPose.Rest;
        if (_fadingClip is null)
            return pose;

        var old = _fadingClip.PoseOf(joint, _fadingSeconds);
        var weight = 1 - Ease.InOutSine.At(_blend);
        var turn = old.Euler - pose.Euler;
        pose.Euler += (turn - Vector3.Round(turn / 360) * 360) * weight;
        pose.Offset = Vector3.Lerp(pose.Offset, old.Offset, weight);
        pose.Scale = Vector3.Lerp(pose.Scale, old.Scale, weight);
        return pose;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Clip is null)
            PlayDefault();
    }

    protected override void OnDisabled() => Start(null, 0);

    protected override void Advance(float seconds)
    {
        if (Clip is not { } clip)
            return;

        _blend += seconds / PoseBlendSeconds;
        if (_blend >= 1)
            _fadingClip = null;
        if (!clip.Loops && Seconds >= clip.Length && _nextEvent == clip.Events.Count)
            return;

        var left = seconds * Math.Max(Speed, 0);
        while (clip is { Loops: true, Length: > 0 } && Seconds + left >= clip.Length)
        {
            left -= clip.Length - Seconds;
            if (!MoveTo(clip, clip.Length))
                return;
            (Seconds, _nextEvent) = (0, 0);
            _laps++;
        }

        if (MoveTo(clip, Math.Min(Seconds + left, clip.Length)) && Seconds >= clip.Length && clip.Next is { } next)
            Play(next);
    }

    private void PlayDefault()
    {
        _fadingClip = null;
        Start(_clips?.Clips.FirstOrDefault(), 0);
    }

    private void Start(Clip? clip, float normalizedTime)
    {
        _playCount++;
        (Clip, Seconds, _laps, _nextEvent) = (clip, 0, 0, 0);
        if (clip is null)
            return;

        if (_clips?.Model is { } model && Owner.Get<Image>() is { } image)
            (image.Model, image.ModelClip) = (model, clip);

        Seconds = Math.Clamp(normalizedTime, 0, 1) * clip.Length;
        while (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time < Seconds)
            _nextEvent++;
        DriveObjects(clip);
    }

    /// <summary>False when an event's receiver started another clip or switched the animator off.</summary>
    private bool MoveTo(Clip clip, float seconds)
    {
        var playCount = _playCount;
        Seconds = seconds;
        DriveObjects(clip);
        while (playCount == _playCount && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= seconds)
            clip.Events[_nextEvent++].Send(Owner);
        return playCount == _playCount;
    }

    private void DriveObjects(Clip clip)
    {
        if (clip.Tracks.Count == 0)
            return;
        _bindings ??= [];
        if (!_bindings.TryGetValue(clip, out var nodes))
            _bindings[clip] = nodes = clip.Bind(Owner);
        clip.Apply(nodes, Seconds);
    }
}
