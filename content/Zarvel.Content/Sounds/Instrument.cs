namespace Zarvel.Content;

/// <summary>Something struck or plucked: overtones that each die away at their own pace.</summary>
/// <param name="attack">Seconds until it is fully there.</param>
/// <param name="overtones">Each one's multiple of the pitch, its level, and the seconds in which it falls to 37%.</param>
public sealed class Instrument(float attack, params (double Ratio, double Level, double Decay)[] overtones)
{
    public static readonly Instrument Marimba = new(0.003f, (1, 1, 0.16), (4, 0.22, 0.035), (9.9, 0.04, 0.012));
    public static readonly Instrument Bell = new(0.003f, (1, 1, 0.28), (2, 0.22, 0.16), (3.01, 0.08, 0.08));
    public static readonly Instrument Coin = new(0.001f, (1, 1, 0.08), (2.76, 0.18, 0.04), (5.4, 0.05, 0.02));
    public static readonly Instrument Wood = new(0.001f, (1, 1, 0.022), (2.4, 0.4, 0.012), (4.1, 0.15, 0.006));
    public static readonly Instrument Piano = new(0.008f, (1, 1, 0.75), (2, 0.3, 0.4), (3, 0.08, 0.2), (4, 0.03, 0.1));
    public static readonly Instrument Bass = new(0.012f, (1, 1, 0.55), (2, 0.45, 0.35), (3, 0.14, 0.2));
    public static readonly Instrument Pad = new(0.9f, (1, 1, 1.1), (1.003, 0.6, 1.1), (2.002, 0.15, 0.9));
    public static readonly Instrument Horn = new(0.025f, (1, 1, 0.3), (2, 0.55, 0.25), (3, 0.3, 0.2), (4, 0.12, 0.14));

    // After this many decay times an overtone is too quiet to hear.
    private const double Audible = 5;

    public float[] Render(float hertz, int sampleRate)
    {
        var samples = new float[(int)(overtones.Max(overtone => overtone.Decay) * Audible * sampleRate)];
        foreach (var (ratio, level, decay) in overtones.Where(overtone => overtone.Ratio * hertz < sampleRate / 2.0))
            AddRinging(samples, Math.Tau * hertz * ratio / sampleRate, level, decay * sampleRate);

        var rise = (int)(attack * sampleRate);
        for (var i = 0; i < rise; i++)
            samples[i] *= Ease.InOutSine.At((float)i / rise);
        return samples;
    }

    // A dying sine follows from its last two samples, which is far cheaper than a sine and a power for each.
    private static void AddRinging(float[] samples, double step, double level, double decaySamples)
    {
        var damping = Math.Exp(-1 / decaySamples);
        var (pull, drag) = (2 * damping * Math.Cos(step), damping * damping);
        var (before, now) = (0.0, level * damping * Math.Sin(step));
        var end = Math.Min(samples.Length, (int)(decaySamples * Audible * 1.5));
        for (var i = 1; i < end; i++)
        {
            samples[i] += (float)now;
            (before, now) = (now, pull * now - drag * before);
        }
    }
}
