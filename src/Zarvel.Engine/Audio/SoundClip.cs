using System.Runtime.InteropServices;

namespace Zarvel.Engine;

/// <summary>A sound held as 16-bit samples, with the channels of each moment side by side.</summary>
public sealed class SoundClip : Asset
{
    public int SampleRate = 44100;

    /// <summary>1 for mono, 2 for stereo.</summary>
    public int Channels = 1;

    /// <summary>Little-endian samples.</summary>
    public byte[] Data = [];

    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(Data);

    /// <summary>The length in seconds.</summary>
    public float Length => (float)Samples.Length / Channels / SampleRate;

    /// <summary>Makes a clip of samples between -1 and 1.</summary>
    public static SoundClip FromSamples(ReadOnlySpan<float> samples, int sampleRate = 44100, int channels = 1)
    {
        var data = new byte[samples.Length * sizeof(short)];
        var target = MemoryMarshal.Cast<byte, short>(data.AsSpan());
        for (int i = 0; i < samples.Length; i++)
            target[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
        return new SoundClip
        {
            SampleRate = sampleRate,
            Channels = channels,
            Data = data,
        };
    }
}
