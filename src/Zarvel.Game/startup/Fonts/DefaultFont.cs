namespace Zarvel.FirmWare;

/// <summary>Loads the font of all texts, and behind it the font that has the selected language's glyphs.</summary>
public static class DefaultFont
{
    private const string EntryFont = "entry";

    public static Font? Font { get; private set; }

    /// <summary>Answers with the code of the default font's load, once the language's font has been handled too.</summary>
    public static void LoadDefaultFont(Action<LocalCode> callback) =>
        Load(
            EntryFont,
            (code, font) =>
            {
                Font = font;
                if (font is not null)
                    Engine.Font.Default = font;
                LoadUseFont(LanguageMatcher.SelectLan, () => callback(code));
            }
        );

    /// <summary>Makes a language's font the only fallback of the default font.</summary>
    public static void LoadUseFont(string languageCode, Action? callback) =>
        Load(
            languageCode,
            (_, font) =>
            {
                Font?.Fallbacks.Clear();
                if (font is not null)
                    Font?.Fallbacks.Add(font);
                callback?.Invoke();
            }
        );

    private static void Load(string name, Action<LocalCode, Font?> callback) =>
        LoaderMgr.LoadAsync<Font>(
            $"UI/Font/font_{name}.asset",
            LoadingSetting.Instance.GetLoadUi,
            LoaderMgr.Channel.UI,
            LoaderMgr.Priority.HIGHT_PRIORITY,
            resident: true,
            callback
        );
}
