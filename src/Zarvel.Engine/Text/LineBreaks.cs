namespace Zarvel.Engine;

/// <summary>Where a line may end: between words, and in Chinese and Japanese between most characters.</summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "、。，．！？：；）］｝」』】〕〉》”’…‥・ー～％々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)]}%";
    private const string NeverLast = "（［｛「『【〔〈《“‘([{";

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

    private static bool IsAmong(string set, int character) =>
        character <= char.MaxValue && set.Contains((char)character);

    // Korean is written with spaces, and breaks at them.
    private static bool IsUnspaced(int character) =>
        character
            is (>= 0x2E80 and <= 0x312F)
                or (>= 0x3190 and <= 0x9FFF)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0xFF00 and <= 0xFFEF)
                or >= 0x20000;
}
