namespace Zarvel.Engine;

/// <summary>Plays one clip at a time. It keeps time by the engine's clock, so it behaves the same with no sound device.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip;
    public float Volume = 1;
    public bool Loop;
    public bool PlayOnEnable;

    /// <summary>From -1, all left, to 1, all right.</summary>
    public float Pan;

    /// <summary>How much the distance to the listener counts, from 0 (not at all) to 1.</summary>
    public float SpatialBlend;

    /// <summary>A placed sound is at full volume up to this distance and fades evenly until <see cref="MaxDistance"/>.</summary>
    public float MinDistance = 1;

    public float MaxDistance = 500;

    private Voice? _voice;
    private double _endsAt;

    public bool IsPlaying => _voice != null && (Loop || Clock.RealSeconds < _endsAt);

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not { Length: > 0 } || !IsRunning)
            return;
        _endsAt = Clock.RealSeconds + Clip.Length;
        _voice = new Voice(Clip, Gains()) { Loops = Loop };
        Runtime.Current.Mixer.Start(_voice);
    }

    public void Stop()
    {
        if (_voice != null)
            Runtime.Current.Mixer.Stop(_voice);
        _voice = null;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnLateFrame()
    {
        if (_voice == null)
            return;
        _voice.Gains = Gains();
        _voice.Loops = Loop;
    }

    protected override void OnDisabled() => Stop();

    private Vector2 Gains() =>
        new Vector2(Math.Clamp(1 - Pan, 0, 1), Math.Clamp(1 + Pan, 0, 1)) * Math.Clamp(Volume, 0, 1) * Nearness();

    private float Nearness()
    {
        if (SpatialBlend <= 0 || Runtime.Current.Mixer.Listeners is not [.., var listener])
            return 1;
        float beyond = Vector3.Distance(Owner.Position, listener.Owner.Position) - MinDistance;
        return 1 - SpatialBlend * Math.Clamp(beyond / MathF.Max(MaxDistance - MinDistance, 1e-3f), 0, 1);
    }
}
