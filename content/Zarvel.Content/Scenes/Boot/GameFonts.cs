namespace Zarvel.Content;

/// <summary>The fonts of all texts. They name installed typefaces; no font file is shipped.</summary>
internal sealed class GameFonts : ContentModule
{
    public const string Latin = "Quicksand";

    /// <summary>The typeface that has a language's own forms of its characters.</summary>
    public static string FamilyOf(string language) =>
        language switch
        {
            "cn" => "Noto Sans CJK SC",
            "tc" => "Noto Sans CJK TC",
            "jp" => "Noto Sans CJK JP",
            "kr" => "Noto Sans CJK KR",
            _ => Latin,
        };

    protected internal override void Build()
    {
        Add("UI/Font/font_entry.asset", new Font(Latin));
        foreach (var language in TextBook.Languages)
            Add($"UI/Font/font_{language}.asset", new Font(FamilyOf(language)));
    }
}
