using System.Text;

namespace Zarvel.Engine;

/// <summary>Where a line may end: between words, and in Chinese and Japanese between most characters.</summary>
internal static class LineBreaks
{
    // Closing marks, small kana and the marks that lengthen or repeat a sound stay with the character before them.
    private const string NeverFirst =
        "、。，．！？：；）］｝」』】〕〉》〙〗”’…‥・ー～％々〻ゝゞヽヾ"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ｡､｣ｧｨｩｪｫｬｭｮｯｰﾞﾟ"
        + ",.!?:;)]}%";
    private const string NeverLast = "（［｛「『【〔〈《〘〖“‘｢([{";

    public static bool IsAllowed(in Letter before, in Letter after)
    {
        if (after.IsBlank)
            return false;
        if (before.IsBlank)
            return true;
        if (IsAmong(NeverFirst, after.Character) || IsAmong(NeverLast, before.Character))
            return false;
        return IsUnspaced(before.Character)
            || IsUnspaced(after.Character)
            || (before.Character == '-' && after.Character >= 'A');
    }

    /// <summary>
    /// Whether an allowed break before the letter at <paramref name="at"/> also falls between two of a Japanese
    /// sentence's phrases: after a mark or a blank, or where the kana of a particle or an ending give way to the kanji
    /// or katakana of the next word.
    /// </summary>
    public static bool StartsAPhrase(List<Letter> letters, int at)
    {
        Letter before = letters[at - 1],
            after = letters[at];
        if (before.IsBlank || IsAmong(NeverLast, after.Character) || IsMark(before.Character))
            return true;
        return (ScriptOf(before.Character), ScriptOf(after.Character)) switch
        {
            (Script.Hiragana, Script.Kanji or Script.Katakana) => !IsPrefix(letters, at - 1),
            (Script.Kanji, Script.Katakana) or (Script.Katakana, Script.Kanji) => true,
            _ => false,
        };
    }

    /// <summary>Whether a text is Japanese, whose phrases are worth keeping whole; Chinese has no kana.</summary>
    public static bool HasKana(List<Letter> letters)
    {
        foreach (var letter in letters)
            if (ScriptOf(letter.Character) is Script.Hiragana or Script.Katakana)
                return true;
        return false;
    }

    /// <summary>Whether a letter counts as a character of its own when a line is judged too short.</summary>
    public static bool IsCharacter(in Letter letter) => !letter.IsBlank && !IsMark(letter.Character);

    // Korean is written with spaces, and breaks at them.
    public static bool IsUnspaced(int character) =>
        character
            is (>= 0x2E80 and <= 0x312F)
                or (>= 0x3190 and <= 0x9FFF)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0xFF00 and <= 0xFFEF)
                or >= 0x20000;

    private static bool IsMark(int character) =>
        Rune.IsValid(character)
        && (Rune.IsPunctuation(new Rune(character)) || Rune.IsSymbol(new Rune(character)))
        && character is not ('ー' or '々' or '〻');

    private static Script ScriptOf(int character) =>
        character switch
        {
            (>= 0x3041 and <= 0x309F) => Script.Hiragana,
            (>= 0x30A0 and <= 0x30FF) or (>= 0x31F0 and <= 0x31FF) or (>= 0xFF66 and <= 0xFF9F) => Script.Katakana,
            '々' or '〆' or (>= 0x3400 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or >= 0x20000 => Script.Kanji,
            _ => Script.Other,
        };

    // The polite お and ご that begin a word (お手軽, ご利用) belong to it, not to the phrase before.
    private static bool IsPrefix(List<Letter> letters, int at) =>
        letters[at].Character is 'お' or 'ご' && (at == 0 || ScriptOf(letters[at - 1].Character) != Script.Hiragana);

    private static bool IsAmong(string set, int character) =>
        character <= char.MaxValue && set.Contains((char)character);

    private enum Script
    {
        Other,
        Hiragana,
        Katakana,
        Kanji,
    }
}
