/*
 * Composes the background tune as one clip by walking through a list of sections and laying each
 * bar into a single Recording. Every bar gets the accompaniment, and sections with a lead
 * instrument get the melody too; a running time in seconds moves on by one bar after each. The
 * room echo and the final scaling come last, because they work on what has been recorded so far.
 * SoundContent runs Compose as a background task, which works as its changing state is all local.
 */
using static Zarvel.Content.Instrument;

namespace Zarvel.Content;

/// <summary>The tune behind the whole game: an unhurried piano over a soft bass, which rings out before it repeats.</summary>
public static class Music
{
    /// <summary>
    /// At 84 beats a minute a beat lasts about 0.714 s and a bar about 2.857 s.
    /// </summary>
    private const double Beat = 60 / 84.0;
    private const double Bar = 4 * Beat;

    // Off-beats come a little late, which makes the tune stroll instead of march.
    private const double Swing = 0.07 * Beat;

    // Nothing in it is bright enough to need more, and it halves the size.
    private const int SampleRate = 22050;
    private const float Peak = 0.24f;

    // A bar is its bass, its chord and eight half-beats of melody.
    private static readonly (string Bass, string Chord, string Melody)[] Verse =
    [
        ("C3", "G3 B3 E4", "E5 . G5 . . E5 D5 C5"),
        ("A2", "G3 C4 E4", "E5 . . . . . C5 D5"),
        ("F2", "A3 C4 E4", "E5 . A5 . G5 . E5 C5"),
        ("G2", "G3 B3 D4", "D5 . . . . . . ."),
        ("E2", "G3 B3 D4", "E5 . G5 . . E5 D5 B4"),
        ("A2", "G3 C4 E4", "C5 . . E5 . . A4 ."),
        ("D3", "A3 C4 F4", "D5 . F5 . E5 . D5 ."),
        ("G2", "G3 D4 F4", "D5 . . G4 . . . ."),
    ];

    /// <summary>
    /// Laid out like the verse. Notes must be a letter from A to G and one octave digit, or
    /// Pitch.Of throws; a dot is a rest.
    /// </summary>
    private static readonly (string Bass, string Chord, string Melody)[] Bridge =
    [
        ("F2", "A3 C4 E4", "A5 . . G5 A5 . C6 ."),
        ("G2", "G3 B3 D4", "B5 . G5 . . . D5 ."),
        ("E2", "G3 B3 D4", "G5 . . E5 G5 . B5 ."),
        ("A2", "G3 C4 E4", "A5 . E5 . . . . ."),
        ("D3", "A3 C4 F4", "F5 . . E5 F5 . A5 ."),
        ("E2", "G3 B3 E4", "G5 . E5 . . . B4 ."),
        ("F2", "A3 C4 E4", "C5 . E5 . A5 . G5 E5"),
        ("G2", "G3 D4 F4", "D5 . . . . . . ."),
    ];

    public static SoundClip Compose()
    {
        ((string Bass, string Chord, string Melody)[] Bars, Instrument? Lead)[] form =
        [
            (Verse[..4], null),
            (Verse, Piano),
            (Bridge, Marimba),
            (Verse, Bell),
        ];
        // The sections have 4 + 8 + 8 + 8 = 28 bars. The extra 1.25 bars, about 3.6 s, hold the
        // closing chord, as whatever runs past the end of the recording is cut off.
        var tune = new Recording((form.Sum(section => section.Bars.Length) + 1.25) * Bar, SampleRate);
        var at = 0.0;
        foreach (var (bars, lead) in form)
        {
            foreach (var (bass, chord, melody) in bars)
            {
                Accompany(tune, at, bass, chord.Split(' '));
                if (lead is not null)
                    Sing(tune, at, lead, melody.Split(' '));
                at += Bar;
            }
        }

        tune.Play(Bass, "C3", at, level: 0.5).Play(Piano, "G3 C4 E4 C5", at, step: 0.09, level: 0.3);
        return tune.Room(0.16).ToClip(Peak);
    }

    private static void Accompany(Recording tune, double at, string bass, string[] chord)
    {
        tune.Play(Bass, bass, at, level: 0.5).Play(Bass, bass, at + 2.5 * Beat + Swing, level: 0.3);
        tune.Play(Pad, string.Join('+', chord), at, level: 0.1);
        tune.Play(Piano, string.Join(' ', chord), at + Beat, step: 0.025, level: 0.15);
        // Needs a chord of at least three notes. The longer step puts the last one on the late
        // off-beat, at 3.5 beats plus the swing.
        tune.Play(Piano, $"{chord[1]} {chord[2]}", at + 3 * Beat, step: Beat / 2 + Swing, level: 0.13);
        tune.Play(Wood, ". G4 . G4", at, step: Beat, level: 0.08);
    }

    private static void Sing(Recording tune, double at, Instrument lead, string[] melody)
    {
        // The position in the list sets the time, so rests must be written out. Entry 3 sounds 1.5
        // beats plus the swing into the bar, at about 1.12 s, and softer for being off the beat.
        foreach (var (index, note) in melody.Index())
        {
            var isOffBeat = index % 2 == 1;
            tune.Play(lead, note, at + index * Beat / 2 + (isOffBeat ? Swing : 0), level: isOffBeat ? 0.3 : 0.4);
        }
    }
}
