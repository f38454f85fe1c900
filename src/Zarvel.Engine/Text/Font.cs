namespace Zarvel.Engine;

/// <summary>An installed typeface, by name. Characters that it lacks, or all when it is not installed, come from others.</summary>
public sealed class Font : Asset
{
    private static readonly Font Standard = new("Quicksand");

    private Face? _face;

    public Font() { }

    public Font(string family, bool bold = true) => (Name, Family, Bold) = (family, family, bold);

    /// <summary>The font of labels that name none. Its fallbacks serve every font.</summary>
    public static Font Default
    {
        get => (Runtime.IsRunning ? UiSystem.Current.DefaultFont : null) ?? Standard;
        set => UiSystem.Current.DefaultFont = value;
    }

    [Stored]
    public string Family { get; private set; } = "";

    [Stored]
    public bool Bold { get; private set; }

    /// <summary>Fonts to try, in order, before whatever the system offers.</summary>
    [Stored]
    public List<Font> Fallbacks { get; private set; } = [];

    /// <summary>Changes when the fallbacks do, which tells labels to lay their text out again.</summary>
    internal int FallbackStamp
    {
        get
        {
            int stamp = 0;
            foreach (var fallback in Fallbacks)
                stamp = stamp * 31 + fallback.Family.GetHashCode();
            return stamp;
        }
    }

    private Face? Face => _face ??= Face.Installed(Family, Bold);

    internal Glyph GlyphFor(int character) =>
        Face?.Find(character)
        ?? FindInFallbacks(character)
        ?? Default.FindInFallbacks(character)
        ?? Face.FindAnywhere(character, Bold);

    private Glyph? FindInFallbacks(int character)
    {
        foreach (var fallback in Fallbacks)
            if (fallback.Face?.Find(character) is { } glyph)
                return glyph;
        return null;
    }
}
