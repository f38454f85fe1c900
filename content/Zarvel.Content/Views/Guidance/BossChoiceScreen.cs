/*
 * Builds the boss choice view from back to front: a plain sky, a tiled sky texture, a skyline, two
 * candidate cards and a hidden prompt for the name. Candidate makes a card from a boss index and
 * has Waving put the animated figure on it. Skyline draws its towers from a list of heights
 * through Tower, and NameEntry nests the text field's labels as it builds the prompt.
 */
namespace Zarvel.Content;

/// <summary>The first screen of a new game: both bosses wave under the loading page's sky.</summary>
internal sealed class BossChoiceScreen : UiKit
{
    /// <summary>
    /// Dividing the screen's size by the tile's size gives the number of repeats, so the sky keeps
    /// its scale on any screen. The boss index counts from zero but the card names from one, so
    /// boss 0 is Item1.
    /// </summary>
    protected internal override void Build() =>
        AddView<UIOpenSelectView>(
            Plate("Bg", Color.Hex(TitleArt.SkyColor), 0).Solid(),
            Group("Bg2")
                .Having<RawImage>(sky => sky.UvRect = new Rect(Vector2.Zero, Screen.Size / TitleArt.SkyTileSize)),
            Skyline(),
            Group("Content")
                .With(
                    Text("Title", "BossChoiceTitle")
                        .Font(68)
                        .Outlined(Palette.BlueInk, 7)
                        .Height(100)
                        .Wide(30)
                        .Top(110),
                    Pill("Ribbon", Palette.Navy.WithAlpha(0.85f))
                        .Size(600, 64)
                        .Top(226)
                        .With(Text("Words", "BossChoiceWords").Font(26, Palette.White).Wide(24)),
                    Candidate(0, "BossChoiceMan", Palette.Blue, turn: 52).Left(26),
                    Candidate(1, "BossChoiceWoman", Palette.Coral, turn: 36).Right(26)
                ),
            NameEntry().Hidden()
        );

    // The whole card is the button.
    private static UiNode Candidate(int boss, string mottoKey, Color color, float turn) =>
        Group($"Item{boss + 1}")
            .Size(324, 660)
            .Top(350)
            .With(
                Panel("BtnSelect", 324, 660)
                    .Dipping()
                    .With(
                        Plate("Portrait", color.Lighter(0.6f), 26)
                            .Margin(12, 12, 12, 216)
                            .Clipped(26)
                            .With(
                                Rays("Rays", 720).Tint(Palette.White.WithAlpha(0.7f)),
                                Pill("Floor", color.Lighter(0.3f)).Size(240, 64).Bottom(24),
                                Waving(boss, turn).Size(380).Bottom(18).Shift(12, 0)
                            ),
                        Text("Motto", mottoKey).Font(25).Height(84).Wide(20).Bottom(122),
                        Picture("Choose", KitSprites.NameOf(Tone.Green))
                            .Size(280, 92)
                            .Bottom(22)
                            .With(Caption("text", "BossChoicePick").Font(34))
                    )
            );

    /// <summary>
    /// The index must be valid for Looks.Bosses. The figure ignores the pointer, so a press on it
    /// goes to the card behind, which is the button.
    /// </summary>
    private static UiNode Waving(int boss, float turn) =>
        Group("Boss")
            .Having<Image>(image =>
            {
                image.Model = Figure.Animated(Looks.Bosses[boss]);
                image.ModelClip = FigureClips.Build().Find("wave");
                image.ModelTurn = turn;
                image.CatchesPointer = false;
            });

    private static UiNode Skyline()
    {
        // Heights as seen above the ground. Skyline adds 70 to each, because the lawn of 84, added
        // after the towers, hides their feet.
        float[] heights = [330, 220, 420, 250, 190, 360];
        // Towers are 112 wide and start every 124 units from -6, which leaves gaps of 12. The
        // sixth starts at 614 and ends at 726.
        return Group("Skyline")
            .With(heights.Select((height, index) => Tower(height + 70).Left(index * 124 - 6)))
            .With(
                Plate("Lawn", Color.Hex("#9FDA83"), 0).Height(84).Bottom(),
                Plate("Kerb", Palette.Sand, 0).Height(14).Bottom(80)
            );
    }

    /// <summary>
    /// Windows fit three to a row: 3 × 20 + 2 × 12 = 84 of the 96 units inside the margins. A row
    /// takes 26 + 12 = 38, and two rows are left out, so a tower of 400 gets (int)(10.5 - 2) = 8
    /// rows, or 24 windows. Heights below 114 leave no full row. Windows 3, 10, 17 and so on are
    /// lit gold.
    /// </summary>
    private static UiNode Tower(float height) =>
        Plate("Tower", Color.Hex("#A9D6FA"), 14)
            .Size(112, height)
            .Bottom()
            .With(
                Group("Windows")
                    .Margin(8, 22, 8, 0)
                    .Grid(20, 26, gap: 12)
                    .With(
                        Repeat(
                            3 * (int)(height / 38 - 2),
                            index =>
                                Plate("Window", index % 7 == 3 ? Palette.Gold.Lighter(0.4f) : Color.Hex("#E6F5FF"), 5)
                        )
                    )
            );

    /// <summary>
    /// The labels move from the field into Text Area, which then joins the field. ToList takes a
    /// copy first, because moving a label changes the children being looped over.
    /// </summary>
    private static UiNode NameEntry()
    {
        var field = TextField("InputField").Shift(0, -72);
        var area = Group("Text Area");
        foreach (var label in field.Object.Children.ToList())
            area.With(label);
        return Prompt("NameContent", "BossChoiceTitle", "icon_pencil", Value("desc"), Button("BtnName", "PromptOk"))
            .With(field.With(area));
    }
}
