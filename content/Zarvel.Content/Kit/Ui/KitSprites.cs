/*
 * Registers a common sprite for each tone and for six further button names, all drawn from one
 * rounded shape, so that UiKit.Button can find its picture by the name that NameOf gives.
 */
namespace Zarvel.Content;

/// <summary>The kit's shapes as common sprites, for the game to swap in by name.</summary>
internal sealed class KitSprites : ContentModule
{
    /// <summary>
    /// The same size as UiKit.Button gives its node by default.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(240, 84);

    private static readonly (string Name, Tone Tone)[] StatesOfButtons =
    [
        ("btn_001", Tone.Gold), // claim, go to
        ("btn_002", Tone.Green), // buy
        ("btn_004", Tone.Grey), // sold out, waiting
        ("btn_005", Tone.Blue), // go to a task
        ("btn_022", Tone.Blue), // step on
        ("btn_023", Tone.Grey), // no further step
    ];

    /// <summary>
    /// Tone.Green gives "button_green". Declare and UiKit.Button both go through here, so renaming
    /// a tone renames its sprite on both sides.
    /// </summary>
    public static string NameOf(Tone tone) => $"button_{tone.ToString().ToLowerInvariant()}";

    protected internal override void Declare()
    {
        foreach (
            var (name, tone) in Enum.GetValues<Tone>().Select(tone => (NameOf(tone), tone)).Concat(StatesOfButtons)
        )
            AddSprite(SpriteBook.Common, Sprite.FromShape(name, Face(tone), ButtonSize));
    }

    /// <summary>
    /// Grey comes from the last arm, as would a new tone without an arm of its own.
    /// </summary>
    private static RoundedShape Face(Tone tone) =>
        tone switch
        {
            Tone.Green => Face(Palette.Green, "#24935C"),
            Tone.Blue => Face(Palette.Blue.Lighter(0.08f), "#2563B8"),
            Tone.Gold => Face(Color.Hex("#FFB627"), "#D4820F"),
            Tone.Coral => Face(Palette.Coral, "#C2423A"),
            Tone.Purple => Face(Palette.Purple, "#6847BD"),
            Tone.Cream => Face(Palette.Cream, "#D5C9B0", border: 2),
            _ => Face(Palette.Grey, "#7F879C"),
        };

    /// <summary>
    /// The lip's height is shared with UiKit, whose captions and glyphs are moved up by it to sit
    /// on the face.
    /// </summary>
    private static RoundedShape Face(Color fill, string lip, float border = 0) =>
        new()
        {
            Radius = 22,
            Fill = fill,
            Lip = UiKit.Lip,
            LipColor = Color.Hex(lip),
            Border = border,
            BorderColor = Color.Hex(lip),
            Gloss = 0.18f,
        };
}
