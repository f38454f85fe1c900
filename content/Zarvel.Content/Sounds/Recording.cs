namespace Zarvel.Content;

/// <summary>A sound in the making: notes, glides and noise laid over one another. Times are in seconds.</summary>
public sealed class Recording(double seconds, int sampleRate = 44100)
{
    private const double FadeOutSeconds = 0.06;
    private static readonly double[] EchoSeconds = [0.0431, 0.0673, 0.0971, 0.1373];

    private readonly float[] _samples = new float[(int)(seconds * sampleRate)];
    private readonly Dictionary<(Instrument, string), float[]> _notes = [];

    // Seeded, so that every build gives the same bytes.
    private readonly Random _random = new(1);

    /// <summary>Plays notes a step apart: "C5 E5 . C5+G5" is two notes, a rest and a chord.</summary>
    public Recording Play(Instrument instrument, string notes, double at = 0, double step = 0.08, double level = 1)
    {
        foreach (var (index, chord) in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            foreach (var note in chord.Split('+').Where(note => note != "."))
            {
                if (!_notes.TryGetValue((instrument, note), out var sound))
                    _notes[(instrument, note)] = sound = instrument.Render(Pitch.Of(note), sampleRate);
                Lay(sound, at + index * step, level);
            }
        }
        return this;
    }

    /// <summary>A tone that slides through some notes. <paramref name="buzz"/> (0 to 1) makes it a voice or a motor.</summary>
    public Recording Glide(
        string notes,
        double at,
        double length,
        double level = 1,
        double buzz = 0,
        double swell = 0.1
    )
    {
        var pitches = notes.Split(' ');
        var path = Curve.Of([.. pitches.Select((note, i) => (CurveKey)(i / (pitches.Length - 1.0), Pitch.Of(note)))]);
        var phase = 0.0;
        return Shaped(
            at,
            length,
            level,
            swell,
            t =>
            {
                phase += Math.Tau * path.Evaluate(t) / sampleRate;
                return Math.Sin(phase + 2 * buzz * Math.Sin(phase));
            }
        );
    }

    /// <summary>Breath, wind or a rustle: noise around a frequency that slides from one value to another.</summary>
    public Recording Noise(
        double fromHertz,
        double toHertz,
        double at,
        double length,
        double level = 1,
        double swell = 0.05
    )
    {
        var (low, band) = (0.0, 0.0);
        return Shaped(
            at,
            length,
            level,
            swell,
            t =>
            {
                var tuning = 2 * Math.Sin(Math.PI * double.Lerp(fromHertz, toHertz, t) / sampleRate);
                low += tuning * band;
                band += tuning * (_random.NextDouble() * 2 - 1 - low - 0.7 * band);
                return band / Math.Sqrt(tuning);
            }
        );
    }

    public Recording Repeat(int times, Action<Recording, int> add)
    {
        for (var i = 0; i < times; i++)
            add(this, i);
        return this;
    }

    /// <summary>Puts what has been recorded so far into a small, soft room.</summary>
    public Recording Room(double level = 0.15)
    {
        foreach (var echo in EchoSeconds.Select(EchoOf).ToArray())
            Lay(echo, 0, level);
        return this;
    }

    /// <summary>Fades the end and sets the loudest sample to <paramref name="peak"/>, so nothing clicks or clips.</summary>
    public SoundClip ToClip(float peak)
    {
        var fade = Math.Min(_samples.Length / 3, (int)(FadeOutSeconds * sampleRate));
        for (var i = 0; i < fade; i++)
            _samples[^(i + 1)] *= (float)i / fade;

        var gain = peak / Math.Max(_samples.Max(), -_samples.Min());
        for (var i = 0; i < _samples.Length; i++)
            _samples[i] *= gain;
        return SoundClip.FromSamples(_samples, sampleRate);
    }

    private float[] EchoOf(double delaySeconds)
    {
        var delay = (int)(delaySeconds * sampleRate);
        var echo = new float[_samples.Length];
        var dulled = 0f;
        for (var i = delay; i < echo.Length; i++)
            echo[i] = dulled += 0.4f * (_samples[i - delay] + 0.55f * echo[i - delay] - dulled);
        return echo;
    }

    /// <summary>Lays a wave that swells for a share of its length and dies away over the rest.</summary>
    private Recording Shaped(double at, double length, double level, double swell, Func<float, double> wave)
    {
        Curve loudness = [(0, 0), (swell, 1), (1, 0, Ease.OutQuad)];
        var sound = new float[(int)(length * sampleRate)];
        for (var i = 0; i < sound.Length; i++)
        {
            var t = (float)i / sound.Length;
            sound[i] = (float)wave(t) * loudness.Evaluate(t);
        }
        Lay(sound, at, level);
        return this;
    }

    private void Lay(float[] sound, double at, double level)
    {
        var start = (int)(at * sampleRate);
        var count = Math.Min(sound.Length, _samples.Length - start);
        var gain = (float)level;
        var i = 0;
        for (; i + Vector<float>.Count <= count; i += Vector<float>.Count)
            (new Vector<float>(_samples, start + i) + new Vector<float>(sound, i) * gain).CopyTo(_samples, start + i);
        for (; i < count; i++)
            _samples[start + i] += sound[i] * gain;
    }
}
