using System.Globalization;

namespace Zarvel.Game;

/// <summary>The texts of the selected language, by id.</summary>
public static class LanguageUtility
{
    public static string ToWords(uint id)
    {
        if (id == 0)
            return "No Id";
        if (LanguageData.FindItemByID(id) is { } entry)
            return entry.words;
        ULogger.Error(0, "tLanguage item id = {0} not found.", id);
        return "";
    }

    public static string ToWords(int id) => ToWords(unchecked((uint)id));

    /// <summary>The text with its placeholders filled in.</summary>
    public static string Format(uint id, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, ToWords(id), values);

    /// <inheritdoc cref="Format(uint, ReadOnlySpan{object})"/>
    public static string Format(int id, params ReadOnlySpan<object?> values) => Format(unchecked((uint)id), values);
}
