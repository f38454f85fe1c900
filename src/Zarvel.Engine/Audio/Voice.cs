namespace Zarvel.Engine;

/// <summary>One play of a clip inside the mixer.</summary>
internal sealed class Voice(SoundClip clip, Vector2 gains)
{
    // Changes of volume and stops glide over some 5 ms, because a jump is heard as a click.
    private const float Glide = 0.005f;

    private Vector2 _gains = gains;
    private double _position;

    /// <summary>The loudness wanted on the left and on the right.</summary>
    public Vector2 Gains { get; set; } = gains;

    public bool Loops { get; set; }

    public bool IsStopping { get; set; }

    /// <summary>Adds the next stretch to the output, and tells whether there is more to come.</summary>
    public bool MixInto(Span<Vector2> output)
    {
        var samples = clip.Samples;
        int length = samples.Length / clip.Channels;
        double step = (double)clip.SampleRate / Mixer.SampleRate;
        var wanted = IsStopping ? Vector2.Zero : Gains;
        foreach (ref var moment in output)
        {
            if (_position >= length && !Loops)
                return false;
            _position %= length;
            int at = (int)_position;
            int next = Loops ? (at + 1) % length : Math.Min(at + 1, length - 1);
            _gains = Vector2.Lerp(_gains, wanted, Glide);
            moment += Vector2.Lerp(Read(samples, at), Read(samples, next), (float)(_position - at)) * _gains;
            _position += step;
        }
        if (Vector2.Distance(_gains, wanted) < 1e-3f)
            _gains = wanted;
        return !IsStopping || _gains != Vector2.Zero;
    }

    private Vector2 Read(ReadOnlySpan<short> samples, int at) =>
        new Vector2(samples[at * clip.Channels], samples[(at + 1) * clip.Channels - 1]) / short.MaxValue;
}
