/*
 * Builds two views for testers: a console with a grid of shortcut buttons and an item entry line,
 * and a lobby with one wrench button. Declare adds a rounded blue sprite under the name
 * Atlas_test. Build turns each row of Shortcuts into a grid cell through Shortcut, so a new cell
 * needs a new row in that table and no layout code. Words are set directly with Saying or Value
 * instead of through text keys.
 */
namespace Zarvel.Content;

/// <summary>The tester console and the test lobby. Players never see them, so their words are not translated.</summary>
internal sealed class TesterScreens : UiKit
{
    /// <summary>
    /// Name gets the prefix Btn and Icon the prefix icon_, so the first row makes BtnCash with
    /// icon_cash_001. Both must match names used elsewhere, while Words can change freely.
    /// </summary>
    private static readonly (string Name, string Icon, string Words)[] Shortcuts =
    [
        ("Cash", "cash_001", "Cash"),
        ("Diamond", "diamond_001", "Diamonds"),
        ("Star", "star", "10 stars"),
        ("Forbes", "wealth", "10 wealth"),
        ("TimeAdd", "time", "Clock +60 s"),
        ("TimeRed", "hourglass", "Clock -60 s"),
        ("Dark", "moon", "Lights out"),
        ("Full", "hammer", "Furnish all"),
        ("Fix", "wrench", "Break a room"),
        ("PowerLack", "power", "Power cut"),
        ("ContractFull", "contract", "End leases"),
        ("Company", "briefcase", "All tenants"),
        ("Exp", "exp", "Tenant exp"),
        ("Pet", "paw", "All pets"),
        ("PetExp", "heart", "Pet exp"),
        ("Snack", "coffee", "Snacks"),
        ("Piggy", "piggy", "Piggy bank"),
        ("Activity", "calendar", "Activity"),
        ("Ad", "no_ads", "Skip adverts"),
    ];

    protected internal override void Declare()
    {
        var face = new RoundedShape { Radius = 36, Fill = Palette.Blue };
        AddSprite("Atlas_test", Sprite.FromShape("test", face, new Vector2(160)));
    }

    protected internal override void Build()
    {
        // The title key is null, and the Title child then gets its plain words. The grid area of
        // 650 by 740 holds four columns (4 × 150 + 3 × 10 = 630) and five rows (5 × 136 + 4 × 10 =
        // 720), so 20 cells fit and the 19 shortcuts leave one free.
        AddView<UIGMView>(
            Dim("Mask"),
            Dialog("Panel", null, height: 1000, width: 680, close: null)
                .Child("Title", title => title.Saying("Tester console")),
            Button("BtnClose", Tone.Coral)
                .Size(64)
                .Shift(288, 453)
                .With(Icon("Glyph", "glyph_close", 35).Shift(0, Lip / 2)),
            Group("Content").Size(650, 740).Shift(0, 16).Grid(150, 136, gap: 10).With(Shortcuts.Select(Shortcut)),
            TextField("ItemInput").Width(430).Shift(-100, -430).Saying("item id, count"),
            Button("BtnSure").Size(184, 80).Shift(223, -430).With(Caption("text").Saying("Add"))
        );
        AddView<UITestLobbyView>(
            Group("Center")
                .With(Icon("TestButton", null, 160).Pressable().With(Icon("Icon", "icon_wrench", 110), Badge()))
        );
    }

    private static UiNode Shortcut((string Name, string Icon, string Words) shortcut) =>
        Well($"Btn{shortcut.Name}")
            .Dipping()
            .With(
                Icon("Icon", $"icon_{shortcut.Icon}", 76).Top(12),
                Value("text", shortcut.Words).Font(21).Height(34).Wide(4).Bottom(8)
            );
}
