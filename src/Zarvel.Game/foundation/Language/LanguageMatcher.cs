namespace Zarvel.FirmWare;

/// <summary>Decides which language the game speaks, once per installation.</summary>
public static class LanguageMatcher
{
    private const string _languageDBKey = "UseLanguage";
    private const string DefaultLanguage = "en";
    private const string HomeLanguage = "cn";

    private static readonly Dictionary<string, string> LANGUAGE_AERA_FULL_NAME = new()
    {
        ["zh"] = "cn",
        ["zh-Hant"] = "tc",
        ["zh-TW"] = "tc",
        ["zh-HK"] = "tc",
        ["zh-MO"] = "tc",
        ["en"] = "en",
        ["ja"] = "jp",
        ["ko"] = "kr",
    };

    private static string? _selectLan;

    /// <summary>"cn", "tc", "en", "jp" or "kr"; the same for the whole run.</summary>
    public static string SelectLan => _selectLan ??= Speak(Remembered() ?? Detect());

    /// <summary>The language of the next start: the one in use, until the player chooses another.</summary>
    public static string NextLan
    {
        get => Remembered() ?? SelectLan;
        set => Store.SetString(_languageDBKey, value);
    }

    private static string? Remembered()
    {
        var code = Store.GetString(_languageDBKey);
        return LANGUAGE_AERA_FULL_NAME.ContainsValue(code) ? code : null;
    }

    // What reads the language as a number reads the one that the texts are in.
    private static string Speak(string code)
    {
        DebugSetting.Instance.UseLanguage = Enum.Parse<DebugSetting.Language>(code);
        return code;
    }

    private static string Detect()
    {
        var code = NativeMgr.Current.SupportAutoLanguage ? CodeOf(App.SystemLanguage) : HomeLanguage;
        Store.SetString(_languageDBKey, code);
        return code;
    }

    // From the most exact name to the least: "zh-Hant-HK", "zh-Hant", "zh".
    private static string CodeOf(string culture)
    {
        if (LANGUAGE_AERA_FULL_NAME.TryGetValue(culture, out var code))
            return code;
        return culture.LastIndexOf('-') is > 0 and var dash ? CodeOf(culture[..dash]) : DefaultLanguage;
    }
}
