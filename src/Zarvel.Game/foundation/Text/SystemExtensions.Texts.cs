using System.Globalization;
using System.Text.RegularExpressions;

namespace Zarvel.Framework;

public static partial class SystemExtensions
{
    /// <summary>An empty text has one line, and so has the nothing after a last line break.</summary>
    public static int LineCount(this string content) => content.AsSpan().Count('\n') + 1;

    /// <summary>The text without the lines of those numbers, counted from 0.</summary>
    public static string RemoveLineBreaks(this string content, int[] line)
    {
        var last = content.LineCount() - 1;
        using var kept = CapacitiblePool<StringBuilderHolder>.Alloc(128);
        using var reader = new StringReader(content);
        for (var number = 0; reader.ReadLine() is { } text; number++)
        {
            if (!line.Contains(number))
                kept.Append(text).Append(number == last ? "" : "\n");
        }
        return kept.ToString();
    }

    /// <summary>Strips block comments, comments that fill a line, and blank lines.</summary>
    public static string RemoveComment(this string input)
    {
        input = Regex.Replace(input, @"/\*[\s\S]*?\*/", "");
        input = Regex.Replace(input, @"^\s*//[\s\S]*?$", "", RegexOptions.Multiline);
        input = Regex.Replace(input, @"^\s*$\n", "", RegexOptions.Multiline);
        return Regex.Replace(input, @"^\s*//[\s\S]*", "", RegexOptions.Multiline);
    }

    public static bool IsMobilePhoneNumber(this string numberStr) => Regex.IsMatch(numberStr, @"^[1]+[3,9]+\d{9}");

    /// <summary>The text between two markers; logs and gives null when there is none.</summary>
    public static string? Find(this string source, string startStr, string endStr)
    {
        var marker = source.IndexOf(startStr, StringComparison.Ordinal);
        var start = marker + startStr.Length;
        var end = marker < 0 ? -1 : source.IndexOf(endStr, start, StringComparison.Ordinal);
        if (end > start)
            return source[start..end];

        ULogger.Error(0, "查找字符串中的指定字符错误,索引错误.");
        return null;
    }

    /// <summary>Every code unit as a backslash, a u and four hex digits.</summary>
    public static string String2Unicode(this string source) =>
        string.Concat(source.Select(unit => $@"\u{(int)unit:x4}"));

    public static string Unicode2String(this string source) =>
        Regex.Replace(
            source,
            @"\\u([0-9A-F]{4})",
            escape => ((char)Convert.ToUInt16(escape.Groups[1].Value, 16)).ToString(),
            RegexOptions.IgnoreCase
        );

    /// <summary>Puts v[index[i]] wherever the text has {i}.</summary>
    public static string RelpacePlaceholder(this string s, int[] index, float[] v)
    {
        for (var i = 0; i < index.Length; i++)
            s = s.Replace($"{{{i}}}", v[index[i]].ToString(CultureInfo.CurrentCulture));
        return s;
    }

    /// <summary>The elements joined; with a limit, the first limitCount + 1 of them and an ellipsis.</summary>
    public static string ToArrayString<T>(this IReadOnlyList<T> list, string separator = ",", int limitCount = 0)
    {
        using var text = CapacitiblePool<StringBuilderHolder>.Alloc(32);
        for (var i = 0; i < list.Count; i++)
        {
            text.Append(list[i]?.ToString());
            if (i < list.Count - 1)
                text.Append(separator);
            if (limitCount != 0 && i == limitCount)
                return text.Append("...").ToString();
        }
        return text.ToString();
    }
}
