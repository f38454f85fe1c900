namespace Zarvel.Game;

/// <summary>A line of a talk: whose head shows, under which name, saying what.</summary>
public sealed class DialogStatement_Talk(string text) : Statement(text)
{
    /// <summary>The head that stands for whichever boss the player chose.</summary>
    public const string BossHead = "boss";

    public DialogStatement_Talk()
        : this("") { }

    public string head { get; set; } = "";

    public string name { get; set; } = "";

    public bool IsLocalizationEnabled { get; set; } = true;

    /// <summary>0 for the boss's own name.</summary>
    public uint nameID { get; set; }

    public uint textID { get; set; }

    public static string GetLanguage(uint id) => LanguageData.LanTable?.GetValueOrDefault(id)?.words ?? "";

    public void Localize()
    {
        if (!IsLocalizationEnabled)
            return;
        if (textID != 0)
            Text = GetLanguage(textID);
        if (nameID != 0)
            name = GetLanguage(nameID);
    }
}
