/*
 * Makes each sound effect from a few layers in a Recording, which is then scaled to one of a few
 * peaks. SoundContent finds the public properties by reflection and uses their names for the id
 * and the path, so a new one needs a constant of the same name in Sounds and must return a
 * SoundClip. Each read composes the clip afresh. Within a recipe, Room comes after the layers it
 * should echo, and ToClip ends the chain.
 */
using static Zarvel.Content.Instrument;

namespace Zarvel.Content;

/// <summary>
/// Every sound effect, by name. The more often one is heard, the shorter and quieter it is; the peaks leave room for
/// several to sound together over the music.
/// </summary>
public static class SoundEffects
{
    /// <summary>
    /// Peaks are what ToClip scales the loudest sample to. The levels inside a recipe therefore
    /// only balance its layers against each other and do not make the whole louder.
    /// </summary>
    private const float Quiet = 0.16f;
    private const float Normal = 0.26f;
    private const float Festive = 0.34f;

    // The wheel turns for three seconds, easing out; each peg that passes the pointer ticks.
    private const double WheelSeconds = 3;
    /// <summary>
    /// Used both for the number of ticks and in Peg's timing, so the last tick stays close to the
    /// end of the spin whatever the count.
    /// </summary>
    private const int WheelPegs = 40;

    /// <summary>
    /// The wooden tap rings for 0.11 s (five times its longest decay of 0.022 s), so it just fits
    /// into the 0.12 s.
    /// </summary>
    public static SoundClip ButtonPress =>
        new Recording(0.12).Glide("G4 C5", 0, 0.07).Play(Wood, "C6", level: 0.35).ToClip(Quiet);

    /// <summary>
    /// A marimba note would ring for 0.8 s; the short recording cuts it off, and the fade in ToClip
    /// keeps the cut from clicking.
    /// </summary>
    public static SoundClip PanelClose =>
        new Recording(0.3).Play(Marimba, "G4").Play(Marimba, "C4", 0.06, level: 0.8).ToClip(Quiet);

    public static SoundClip RoomPanelOpen =>
        new Recording(0.4).Noise(500, 1800, 0, 0.16, 0.25, swell: 0.5).Play(Marimba, "C5 G5", step: 0.06).ToClip(Quiet);

    public static SoundClip PopUp =>
        new Recording(0.9).Glide("C4 G4", 0, 0.09).Play(Bell, "E5 A5", 0.05, 0.09, 0.6).Room().ToClip(Normal);

    public static SoundClip Hint => new Recording(0.9).Play(Bell, "G5 E5", step: 0.12).Room().ToClip(Quiet);

    public static SoundClip CurrencyReward =>
        new Recording(0.45).Play(Coin, "G5 C6 E6", step: 0.055).Room(0.1).ToClip(Quiet);

    public static SoundClip IconFlight =>
        new Recording(0.8)
            .Noise(600, 2600, 0, 0.5, 0.5, swell: 0.5)
            .Play(Coin, "C5 E5 G5 A5 C6 D6", 0.04, 0.06, 0.6)
            .Room()
            .ToClip(Quiet);

    public static SoundClip ItemGained =>
        new Recording(1.3).Play(Marimba, "C5 E5 G5").Play(Bell, "E5+C6", 0.24, level: 0.7).Room().ToClip(Normal);

    public static SoundClip FurnitureBought =>
        new Recording(0.55)
            .Glide("C4 C3", 0, 0.1)
            .Play(Wood, "G4", level: 0.5)
            .Play(Marimba, "E5 A5", 0.05, 0.07, 0.7)
            .Room(0.1)
            .ToClip(Normal);

    /// <summary>
    /// The thud comes first, and the bells wait until 0.16 s, when it has nearly died away.
    /// </summary>
    public static SoundClip ContractStamp =>
        new Recording(1.1)
            .Glide("G3 C2", 0, 0.18, swell: 0.03)
            .Noise(900, 300, 0, 0.08, 0.7)
            .Play(Bell, "G5 C6", 0.16, 0.09, 0.35)
            .Room(0.1)
            .ToClip(Festive);

    public static SoundClip BuildStart =>
        new Recording(0.9)
            .Play(Wood, "G4 G4 . G4 C5", step: 0.14)
            .Play(Coin, "G5 G5 . G5 C6", step: 0.14, level: 0.2)
            .Room()
            .ToClip(Normal);

    public static SoundClip BuildDone =>
        new Recording(1.7)
            .Play(Marimba, "G4 C5 E5 G5", step: 0.09)
            .Play(Bell, "C5+G5+C6", 0.38, level: 0.55)
            .Room()
            .ToClip(Festive);

    /// <summary>
    /// The run's last note starts at 0.24 s, and the chord follows at 0.32 s. With the default step
    /// of 0.08, the rest puts the second bell chord at 0.48 s.
    /// </summary>
    public static SoundClip CompanyLevelUp =>
        new Recording(1.8)
            .Play(Marimba, "C5 D5 E5 G5 A5", step: 0.06)
            .Play(Bell, "E5+C6 . G5+E6", 0.32, level: 0.55)
            .Play(Piano, "C4+G4", 0.32, level: 0.3)
            .Room()
            .ToClip(Festive);

    /// <summary>
    /// The later starts are multiples of the 0.13 s step: the bass enters at 0.39 with the horns'
    /// fourth entry, and the bells at 1.04 with their ninth and last, where the bass plays its
    /// final C3 too. A new step means new starts.
    /// </summary>
    public static SoundClip Fanfare =>
        new Recording(2.6)
            .Play(Horn, "G4 G4 G4 E4+C5 . . F4+D5 . G4+C5+E5", step: 0.13)
            .Play(Bass, "C3 . . G2 . C3", 0.39, 0.13)
            .Play(Bell, "C6 E6 G6", 1.04, level: 0.4)
            .Room()
            .ToClip(Festive);

    /// <summary>
    /// The count of 110 is also the divisor in Clap's timing, so the two must change together.
    /// </summary>
    public static SoundClip Applause => new Recording(3).Repeat(110, Clap).Room(0.25).ToClip(Quiet);

    public static SoundClip SkipNight =>
        new Recording(2.6)
            .Noise(300, 2400, 0, 1.8, 0.5, swell: 0.6)
            .Play(Bell, "A4 C5 D5 E5 G5 A5 C6 D6 E6 G6", step: 0.11, level: 0.6)
            .Play(Piano, "C4+G4+E5", 1.15, level: 0.4)
            .Room(0.25)
            .ToClip(Normal);

    public static SoundClip CarArrive =>
        new Recording(2.4)
            .Glide("G2 D3 C3 A2", 0, 2.3, buzz: 0.8, swell: 0.55)
            .Noise(250, 500, 0, 2.3, 0.5, swell: 0.55)
            .ToClip(Quiet);

    /// <summary>
    /// The horn beeps start at 0.45 s and 0.62 s, with a gap of 0.02 s between them. The steady
    /// note is written twice because Glide divides by the number of notes less one.
    /// </summary>
    public static SoundClip CarBrake =>
        new Recording(1)
            .Noise(1800, 700, 0, 0.4, 0.6, swell: 0.2)
            .Glide("E6 C6", 0, 0.3, 0.25, swell: 0.3)
            .Repeat(2, (sound, i) => sound.Glide("G4 G4", 0.45 + i * 0.17, 0.15, 0.7, buzz: 0.7, swell: 0.2))
            .ToClip(Quiet);

    /// <summary>
    /// The extra 0.1 s lets the last tick, at about 2.90 s, die away.
    /// </summary>
    public static SoundClip WheelSpin =>
        new Recording(WheelSeconds + 0.1)
            .Repeat(WheelPegs, Peg)
            .Noise(900, 300, 0, 1.6, 0.15, swell: 0.1)
            .ToClip(Normal);

    public static SoundClip PetCat =>
        new Recording(0.6).Glide("E5 A5 G5 D5", 0, 0.55, buzz: 0.55, swell: 0.3).ToClip(Quiet);

    public static SoundClip PetDog =>
        new Recording(0.45)
            .Repeat(
                2,
                (sound, i) =>
                    sound.Glide("E4 A4 C4", i * 0.2, 0.14, buzz: 1, swell: 0.2).Noise(900, 500, i * 0.2, 0.1, 0.4)
            )
            .ToClip(Quiet);

    public static SoundClip PetBird =>
        new Recording(0.45)
            .Repeat(3, (sound, i) => sound.Glide("G6 D7 A6", i * 0.12, 0.09, swell: 0.3))
            .ToClip(Quiet / 2);

    public static SoundClip PetSqueak =>
        new Recording(0.4)
            .Glide("C6 G6", 0, 0.11, buzz: 0.2, swell: 0.3)
            .Glide("E6 A6 G6", 0.15, 0.16, buzz: 0.2, swell: 0.3)
            .ToClip(Quiet / 2);

    /// <summary>
    /// Turns the path of a wheel that slows along a quarter sine into times: the first ticks are
    /// about 0.05 s apart, the last two about 0.34 s. Adding 0.95 keeps the fraction below 1 for
    /// the last peg, as the arcsine has no value above that.
    /// </summary>
    private static void Peg(Recording sound, int peg) =>
        sound.Play(Wood, peg % 2 == 0 ? "G5" : "E5", WheelSeconds * double.AsinPi((peg + 0.95) / WheelPegs) * 2);

    // Claps thin out and soften; multiples of the golden ratio scatter them without a pattern.
    private static void Clap(Recording sound, int clap)
    {
        // Always from 0 up to but not including 1. Clap 10 gives 61.8034 % 1 = 0.8034, hence 1944
        // Hz, a start at about 0.27 s and a level of 0.92.
        var scatter = clap * clap * 0.618034 % 1;
        var hertz = 900 + 1300 * scatter;
        // The exponent above 1 crowds the early claps together and spreads the later ones. The
        // last ends before 2.75 s, inside the three seconds of the recording, with its level down
        // to about 0.13.
        sound.Noise(hertz, hertz, Math.Pow(clap / 110.0, 1.3) * 2.5 + scatter * 0.2, 0.04, 1 - clap / 125.0);
    }
}
