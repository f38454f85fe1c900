namespace Zarvel.Framework;

/// <summary>A label that shows the text of an id in the selected language.</summary>
public abstract class LocalisedLabel : Label
{
    [Stored]
    private uint _lang;

    /// <summary>The text id. Zero leaves the label's text alone.</summary>
    public uint lang
    {
        get => _lang;
        set
        {
            _lang = value;
            ShowWords();
        }
    }

    /// <summary>The shown text. While a template is authored it can only be emptied, so no language is baked in.</summary>
    public string text
    {
        get => Text;
        set
        {
            if (IsLive || string.IsNullOrEmpty(value))
                Text = value;
        }
    }

    private bool IsLive => Owner is { IsDormant: false };

    public string GetLanguage() => LanguageData.LanTable?.GetValueOrDefault(_lang)?.words ?? "";

    public void Refresh() => Text = GetLanguage();

    protected override void OnCreated()
    {
        ShowWords();
        base.OnCreated();
    }

    private void ShowWords()
    {
        if (_lang != 0 && IsLive)
            Refresh();
    }
}
