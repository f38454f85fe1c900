using System.Text;

namespace Zarvel.Engine;

/// <summary>How a line may end before a letter.</summary>
internal enum Gap : byte
{
    /// <summary>Not at all: inside a word of a spaced language, or beside a mark that keeps to its neighbour.</summary>
    None,

    /// <summary>Inside a Chinese or Japanese word: only when the word is too long for a line of its own.</summary>
    Cut,

    /// <summary>Between words.</summary>
    Word,

    /// <summary>Between two of a Japanese sentence's phrases, where a line reads best ending.</summary>
    Phrase,
}

/// <summary>
/// Where a line may end: between words, which Chinese and Japanese do not mark with spaces, so that their words come from
/// a dictionary, and from rules for what a dictionary does not know: a word's endings and particles, and its polite
/// prefix.
/// </summary>
internal static class LineBreaks
{
    // Closing marks, small kana and the marks that lengthen or repeat a sound stay with the character before them.
    private const string NeverFirst =
        "、。，．！？：；）］｝」』】〕〉》〙〗”’…‥・ー～〜％々〻ゝゞヽヾ"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ｡､｣ｧｨｩｪｫｬｭｮｯｰﾞﾟ"
        + ",.!?:;)]}%";
    private const string NeverLast = "（［｛「『【〔〈《〘〖“‘｢([{";

    // A Japanese phrase may end with one of these kana standing as a word of its own: a particle, or the て of a verb.
    private const string Particles = "をはがにでともへやのてかねよ";

    // In Chinese, the particles that end a phrase or mark a verb's aspect keep to the word before them...
    private const string Trailing = "了着著过過的地得啦吧吗嗎呢呀哦嘛们們";

    // ...and a demonstrative to the word after it, as a numeral does to the measure that follows it.
    private const string Demonstratives = "这那這每哪";
    private const string Numerals = "一二两兩三四五六七八九十几幾半";

    /// <summary>Fills <paramref name="gaps"/> with how a line may end before each of the letters.</summary>
    public static void Find(List<Letter> letters, List<Gap> gaps)
    {
        gaps.Clear();
        for (int i = 0; i < letters.Count; i++)
            gaps.Add(
                i == 0 || !IsAllowed(letters[i - 1], letters[i]) ? Gap.None
                : IsCounted(letters[i - 1].Character, letters[i].Character) ? Gap.Cut
                : Gap.Word
            );

        bool japanese = HasKana(letters);
        for (int start = 0, end; start < letters.Count; start = end)
        {
            for (end = start + 1; IsUnspaced(letters[start].Character) && end < letters.Count; end++)
                if (!IsUnspaced(letters[end].Character))
                    break;
            if (end - start > 1)
                KeepWordsWhole(letters, start, end, japanese, gaps);
        }

        if (japanese)
            for (int i = 1; i < letters.Count; i++)
                if (gaps[i] == Gap.Word && StartsAPhrase(letters[i - 1], letters[i]))
                    gaps[i] = Gap.Phrase;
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

    private static bool IsAllowed(in Letter before, in Letter after)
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

    // Within a stretch of Chinese or Japanese, a line may end only where a word begins that does not belong with the one
    // before it; elsewhere only to cut a word that has no line to itself.
    private static void KeepWordsWhole(List<Letter> letters, int start, int end, bool japanese, List<Gap> gaps)
    {
        var stretch = new StringBuilder(end - start + 8);
        Span<int> unit = end - start <= 256 ? stackalloc int[end - start] : new int[end - start];
        for (int i = start; i < end; i++)
        {
            unit[i - start] = stretch.Length;
            if (letters[i].Character <= char.MaxValue)
                stretch.Append((char)letters[i].Character);
            else
                stretch.Append(char.ConvertFromUtf32(letters[i].Character));
        }
        // While the dictionary is being read, every character counts as a word.
        var starts = Words.Starts(stretch.ToString());
        var words = new Stretch(letters, start, end, starts, unit);

        for (int i = start + 1; i < end; i++)
            if (
                gaps[i] != Gap.None
                && (!words.BeginsAt(i) || (japanese ? words.JoinsInJapanese(i) : words.JoinsInChinese(i)))
            )
                gaps[i] = Gap.Cut;
    }

    // Whether a break before the letter also falls between two of a Japanese sentence's phrases: after a mark or a
    // blank, where the kana of a particle or an ending give way to the kanji or katakana of the next word, or after a
    // particle that stands before a word of kana.
    private static bool StartsAPhrase(in Letter before, in Letter after)
    {
        if (before.IsBlank || IsAmong(NeverLast, after.Character) || IsMark(before.Character))
            return true;
        return (ScriptOf(before.Character), ScriptOf(after.Character)) switch
        {
            (Script.Hiragana, _) => true,
            (Script.Kanji, Script.Katakana) or (Script.Katakana, Script.Kanji) => true,
            _ => false,
        };
    }

    // A number keeps to the counter or the word that it counts (30秒, 1枚, 30天, 100ダイヤ), and in Chinese to the
    // demonstrative before it (每30秒).
    private static bool IsCounted(int before, int after) =>
        before is >= '0' and <= '9'
            ? ScriptOf(after) is Script.Kanji or Script.Katakana
            : after is >= '0' and <= '9' && IsAmong(Demonstratives, before);

    // Chinese has no kana.
    private static bool HasKana(List<Letter> letters)
    {
        foreach (var letter in letters)
            if (ScriptOf(letter.Character) is Script.Hiragana or Script.Katakana)
                return true;
        return false;
    }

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

    private static bool IsAmong(string set, int character) =>
        character <= char.MaxValue && set.Contains((char)character);

    private enum Script
    {
        Other,
        Hiragana,
        Katakana,
        Kanji,
    }

    // A stretch of text without spaces and the dictionary's words in it.
    private readonly ref struct Stretch(List<Letter> letters, int start, int end, bool[]? starts, Span<int> unit)
    {
        private readonly Span<int> _unit = unit;

        public bool BeginsAt(int i) => i <= start || i >= end || starts is null || starts[_unit[i - start]];

        public bool JoinsInJapanese(int i)
        {
            int before = Character(i - 1),
                after = Character(i);
            switch (ScriptOf(before), ScriptOf(after))
            {
                // Endings and particles belong to the word before them.
                case (Script.Kanji or Script.Katakana, Script.Hiragana):
                    return true;
                // A kanji on its own before a word of katakana is its prefix (満タン, 初テナント, 再インストール),
                // unless it ends the kana word before it (きのう着).
                case (Script.Kanji, Script.Katakana):
                    if (i - 1 == start)
                        return true;
                    return ScriptOf(Character(i - 2)) switch
                    {
                        Script.Kanji => false,
                        Script.Hiragana => IsAmong(Particles, Character(i - 2)),
                        _ => true,
                    };
                // A phrase ends after the particle of a word, before a word of kana or a polite prefix; but the て
                // of a verb goes on in the verb that helps it (のぞいてみる).
                case (Script.Hiragana, Script.Hiragana):
                    if (!IsAmong(Particles, before) || before == 'て' || !BeginsAt(i - 1))
                        return true;
                    if (IsPrefix(i))
                        return false;
                    return !(
                        i - 1 > start
                        && ScriptOf(Character(i - 2)) is Script.Kanji or Script.Katakana
                        && (!BeginsAt(i + 1) || KanaFrom(i) >= 3)
                    );
                case (Script.Hiragana, Script.Kanji or Script.Katakana):
                    // お祝い, ご注意: the polite prefix belongs to its word.
                    if (before is 'お' or 'ご')
                        return true;
                    int kana = i - 1;
                    while (kana > start && ScriptOf(Character(kana - 1)) == Script.Hiragana)
                        kana--;
                    if (i - kana > 1 || kana == start || ScriptOf(Character(kana - 1)) != Script.Kanji)
                        return false;
                    // A kanji with one kana of its ending goes on in another kanji (受け取る, 行き先); so does a
                    // kanji that opens a sentence with に (気に入る, 手に入れる), too short a phrase to end a line on.
                    if (!IsAmong(Particles, before))
                        return true;
                    return before == 'に'
                        && BeginsAt(kana - 1)
                        && (kana - 1 == start || ScriptOf(Character(kana - 2)) == Script.Other);
                default:
                    return false;
            }
        }

        public bool JoinsInChinese(int i)
        {
            int before = Character(i - 1),
                after = Character(i);
            if (IsAmong(Trailing, after) && BeginsAt(i + 1))
                return true;
            if (IsAmong(Demonstratives, before) && BeginsAt(i - 1))
                return true;
            return IsAmong(Numerals, before) && ScriptOf(after) == Script.Kanji && BeginsAt(i + 1);
        }

        private bool IsPrefix(int i) =>
            Character(i) is 'お' or 'ご'
            && i + 1 < end
            && ScriptOf(Character(i + 1)) is Script.Kanji or Script.Katakana;

        private int KanaFrom(int i)
        {
            int count = 0;
            while (i + count < end && ScriptOf(Character(i + count)) == Script.Hiragana)
                count++;
            return count;
        }

        private int Character(int i) => letters[i].Character;
    }
}
