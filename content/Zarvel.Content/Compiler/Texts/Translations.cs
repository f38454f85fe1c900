/*
 * Checks the translations of one text against each other and against the order in
 * TextBook.Languages. FindFault stops at the first fault and returns a phrase that TextBook.Add
 * puts after the text's key; its helpers compare placeholders and spot letters of the wrong
 * script.
 */
using System.Text.RegularExpressions;

namespace Zarvel.Content;

/// <summary>What the translations of one text must have in common.</summary>
internal static partial class Translations
{
    /// <summary>The end of a sentence that says what is wrong, or null.</summary>
    public static string? FindFault(IReadOnlyList<string> words)
    {
        var languages = TextBook.Languages;
        // The count must come first, because the loop uses one index for both lists.
        if (words.Count != languages.Count)
            return $"has {words.Count} translations; it needs {string.Join(", ", languages)}, each in quotes";

        for (var i = 0; i < words.Count; i++)
        {
            if (string.IsNullOrWhiteSpace(words[i]))
                return $"is missing in {languages[i]}";
            if (!PlaceholdersOf(words[i]).SetEquals(PlaceholdersOf(words[0])))
                return $"has other placeholders in {languages[i]} than in {languages[0]}";
            // FirstOrDefault gives '\0' when no letter is foreign, so that character stands for no
            // fault.
            if (words[i].FirstOrDefault(letter => IsForeign(letter, languages[i])) is not '\0' and var stray)
                return $"has '{stray}' in {languages[i]}; the order is {string.Join(", ", languages)}";
        }
        return null;
    }

    /// <summary>
    /// As a set, the names are compared without order or repeats, and formats are left out: {0:N0}
    /// and {0} both give 0.
    /// </summary>
    private static HashSet<string> PlaceholdersOf(string words) =>
        [.. Placeholder().Matches(words).Select(match => match.Groups[1].Value)];

    /// <summary>
    /// Chinese characters also occur in Japanese and Korean, so they are foreign in en alone. Kana
    /// under cn, as when cn and jp are swapped, is reported.
    /// </summary>
    private static bool IsForeign(char letter, string language) =>
        letter switch
        {
            >= 'ぁ' and <= 'ヺ' => language != "jp",
            >= '가' and <= '힣' => language != "kr",
            >= '一' and <= '\u9FFF' => language == "en",
            _ => false,
        };

    [GeneratedRegex(@"\{(\w+)[^{}]*\}")]
    private static partial Regex Placeholder();
}
