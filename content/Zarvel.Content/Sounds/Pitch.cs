namespace Zarvel.Content;

public static class Pitch
{
    private const string Octave = "C D EF G A B";

    /// <summary>The frequency of a note such as "A4". There are no sharps or flats: everything is in C major.</summary>
    public static float Of(string note)
    {
        if (note is not [>= 'A' and <= 'G', >= '0' and <= '8'])
            throw new FormatException($"\"{note}\" is not a note of C major, such as \"A4\".");
        var semitonesFromA4 = Octave.IndexOf(note[0]) - Octave.IndexOf('A') + 12 * (note[1] - '4');
        return 440 * MathF.Pow(2, semitonesFromA4 / 12f);
    }
}
