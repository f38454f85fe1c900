using System.Runtime.InteropServices;

namespace Zarvel.Engine;

/// <summary>Sums the playing sources into stereo samples. A sound device pulls them from its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    // Beyond this the oldest sound gives way, which also bounds the list when no device is pulling.
    private const int MostVoices = 48;

    // Sums louder than this are squeezed towards full scale instead of being cut off.
    private const float Knee = 0.8f;

    private readonly List<Voice> _voices = [];
    private readonly Lock _lock = new();

    internal List<SoundListener> Listeners { get; } = [];

    /// <summary>Fills a buffer with the next samples, left and right by turns.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
                if (!_voices[i].MixInto(MemoryMarshal.Cast<float, Vector2>(output)))
                    _voices.RemoveAt(i);
        }
        foreach (ref float sample in output)
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(
                    Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)),
                    sample
                );
    }

    internal void Start(Voice voice)
    {
        lock (_lock)
        {
            if (_voices.Count == MostVoices)
                _voices.RemoveAt(Math.Max(0, _voices.FindIndex(playing => playing.IsStopping)));
            _voices.Add(voice);
        }
    }

    internal void Stop(Voice voice)
    {
        lock (_lock)
            voice.IsStopping = true;
    }
}
