/*
 * Turns the command's words into shots and languages, takes every pairing in parallel and counts
 * the failures. Run strips the options first, so that the words left over serve as shot filters.
 * TryTake then gives each pairing its own Studio inside Fresh.Run and prints the faults it finds.
 * The exit code is 0 for success or a listing, 1 when a shot failed and 2 when the command was
 * refused.
 */
using Zarvel.Testing;

namespace Zarvel.Tools;

/// <summary>Draws the game's screens, scenes, models and icons into PNG files.</summary>
internal sealed class GalleryTool : ITool
{
    private const string EveryLanguage = "all";

    /// <summary>
    /// The first entry is the language used when --lang gives none.
    /// </summary>
    private static readonly string[] Languages = ["en", "cn", "tc", "jp", "kr"];

    // Drawing in software keeps several cores busy for each shot.
    private static readonly ParallelOptions SideBySide = new()
    {
        MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 3),
    };

    public string Name => "gallery";

    public string Usage =>
        $"[--lang {string.Join('|', Languages)}|{EveryLanguage}] [--check] [--only word] [--list] [part of a shot's name | template path]...\n"
        + "    Draws pictures into artifacts/gallery, and fails on text that overflows, overlaps or lacks a glyph.\n"
        + "    --check only looks for those faults, without drawing. --only picks the entries of contact sheets.";

    public int Run(string[] arguments)
    {
        var words = arguments.ToList();
        var language = TakeOption(words, "--lang") ?? Languages[0];
        var only = TakeOption(words, "--only") ?? "";
        var listing = words.Remove("--list");
        var draws = !words.Remove("--check");
        // An unknown language leaves this list empty, which is refused below before any shot is
        // looked up.
        var languages = Languages.Where(known => known == language || language == EveryLanguage).ToList();
        if (languages.Count == 0)
            return Refuse($"There is no language '{language}'.");

        // The filter travels with the name because TryTake finds the shot again through it, and a
        // template's shot is not among Shot.All. A shot matched by two filters is kept once, under
        // the first.
        var shots = words
            .DefaultIfEmpty("")
            .SelectMany(filter => Shot.Matching(filter).Select(shot => (Filter: filter, shot.Name)))
            .DistinctBy(shot => shot.Name)
            .ToList();
        if (shots.Count == 0)
            return Refuse($"No shot matches '{string.Join(' ', words)}'.");
        if (listing)
        {
            shots.ForEach(shot => Console.WriteLine(shot.Name));
            return 0;
        }

        var failures = 0;
        // Takes run at the same time and share one counter, hence the Interlocked add. Ten shots
        // in two languages make 20 takes.
        Parallel.ForEach(
            languages.SelectMany(language => shots.Select(shot => (shot.Filter, shot.Name, Language: language))),
            SideBySide,
            take => Interlocked.Add(ref failures, TryTake(take.Filter, take.Name, take.Language, only, draws) ? 0 : 1)
        );
        var takes = shots.Count * languages.Count;
        Console.WriteLine($"{takes - failures} of {takes} shots are without fault.");
        return failures == 0 ? 0 : 1;
    }

    private static bool TryTake(string filter, string name, string language, string only, bool draws)
    {
        string[] faults = [];
        try
        {
            Fresh.Run(() =>
            {
                using var studio = new Studio(name, language, only, draws);
                Shot.Matching(filter).First(shot => shot.Name == name).Take(studio);
                // Copied while the studio is still open, since it is disposed when this lambda
                // ends.
                faults = [.. studio.Faults];
            });
            foreach (var fault in faults)
                Console.Error.WriteLine(fault);
            return faults.Length == 0;
        }
        catch (Exception error) when (error is InvalidOperationException or TimeoutException)
        {
            // Just the two exception types named in the filter count as a failed shot and let the
            // other takes go on; another type escapes to Parallel.ForEach.
            Console.Error.WriteLine($"The shot {name} failed in {language}:\n{error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Takes the option and the word after it out of the list: "--lang jp shop" returns "jp" and
    /// leaves "shop". An option that is absent or comes last returns null and leaves the list
    /// unchanged, so the caller's default applies.
    /// </summary>
    private static string? TakeOption(List<string> words, string option)
    {
        var index = words.IndexOf(option);
        if (index < 0 || index == words.Count - 1)
            return null;
        var value = words[index + 1];
        words.RemoveRange(index, 2);
        return value;
    }

    private int Refuse(string reason)
    {
        Console.Error.WriteLine($"{reason}\n./dev.sh {Name} {Usage}");
        return 2;
    }
}
