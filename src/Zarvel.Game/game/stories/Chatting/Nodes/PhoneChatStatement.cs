namespace Zarvel.Game;

/// <summary>A line of a phone chat: words, a typing pause or an award.</summary>
public sealed class PhoneChatStatement(string text) : Statement(text)
{
    public PhoneChatStatement()
        : this("") { }

    /// <summary>True while steps that were read before are replayed in silence.</summary>
    public static bool isNoteData { get; set; }

    /// <summary>The chat's step once this line has been consumed.</summary>
    public int uid { get; set; }

    public string name { get; set; } = "";

    public string head { get; set; } = "";

    /// <summary>It appears without a tap, as a contact's lines do.</summary>
    public bool autoFinish { get; set; }

    public bool IsLocalizationEnabled { get; set; } = true;

    /// <summary>0 for the player's own line.</summary>
    public uint nameID { get; set; }

    public uint textID { get; set; }

    /// <summary>1 for the line that finishes the chat.</summary>
    public uint IsFinish { get; set; }

    /// <summary>A <see cref="ChatLine"/>.</summary>
    public int specialType { get; set; }

    /// <summary>The first is the <see cref="ChatAward"/>.</summary>
    public List<int> happens { get; set; } = [];

    /// <summary>The first is the award's cash or company.</summary>
    public List<int> parameters { get; set; } = [];

    public static string GetLanguage(uint id) => DialogStatement_Talk.GetLanguage(id);

    public void Localize()
    {
        if (!IsLocalizationEnabled)
            return;
        Text = textID == 0 ? Text : GetLanguage(textID);
        name = nameID == 0 ? name : GetLanguage(nameID);
    }

    public override Statement Resolve(Blackboard blackboard)
    {
        Localize();
        return base.Resolve(blackboard);
    }
}
