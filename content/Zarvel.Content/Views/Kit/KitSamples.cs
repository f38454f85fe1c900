/*
 * Puts the kit's building blocks on two sample prefabs, filled with fixed figures so that they
 * look in use. Declare supplies the portrait sprite, and Build composes SampleScreen from
 * currencies, navigation and a room sheet, and SampleDialog from a mask, a dialog of controls and
 * a toast. Slot and Goal are row templates that Repeat calls with an index, and both take their
 * icon from Things. Captions are mostly text keys, while Saying sets literal text.
 */
namespace Zarvel.Content;

/// <summary>Every part of the UI kit on two screens, for the gallery and to copy from. The game never loads them.</summary>
internal sealed class KitSamples : UiKit
{
    /// <summary>
    /// Its length sets the number of slots, and Goal uses the first four entries, so it must not
    /// get shorter than that. The entry kit_portrait depends on the sprite that Declare adds under
    /// the same name.
    /// </summary>
    private static readonly string[] Things =
    [
        "icon_coffee",
        "kit_portrait",
        "icon_briefcase",
        "icon_book",
        "icon_trophy",
        "icon_gift",
    ];

    protected internal override void Declare() =>
        AddSprite("Kit", Sprite.FromModel("kit_portrait", Shared("kit_portrait", () => Figure.Bust(Looks.Secretary))));

    protected internal override void Build()
    {
        Add("UI/Kit/SampleScreen.prefab", Page("SampleScreen").With(Currencies(), Navigation(), RoomSheet()));
        // Order matters: the mask lies under the dialog, and the toast comes last so that it draws
        // over both.
        Add("UI/Kit/SampleDialog.prefab", Page("SampleDialog").With(Dim("Mask"), Controls(), Notice()));
    }

    /// <summary>
    /// The pills add up to 660, and three gaps of 10 make the row 690 wide, which is worth checking
    /// before one is widened.
    /// </summary>
    private static UiNode Currencies() =>
        Group("Currencies")
            .Height(60)
            .Top(24)
            .Row(10)
            .With(
                CurrencyPill("Stars", "icon_star").Width(130).Saying("14"),
                CurrencyPill("Cash", "icon_cash_001").Width(220).Saying("48.2K"),
                CurrencyPill("Diamonds", "icon_diamond_001").Width(160).Saying("120"),
                CurrencyPill("Power", "icon_power").Width(150).Saying("36")
            );

    /// <summary>
    /// Sits at 620 to stay 60 clear of the room sheet, which is 560 high, so the two numbers have
    /// to change together.
    /// </summary>
    private static UiNode Navigation() =>
        Group("Navigation")
            .Height(120)
            .Bottom(620)
            .Row(32)
            .With(
                IconButton("Tasks", "icon_tasks", "KitTasks").With(Badge()),
                IconButton("Phone", "icon_phone", "KitPhone").With(CountBadge("Unread").Saying("3")),
                IconButton("City", "icon_city", "KitCity"),
                IconButton("Shop", "icon_shop", "KitShop")
            );

    /// <summary>
    /// Heights run from the top of the 560 sheet: the slots take 100 to 264 and the detail well
    /// starts at 276, which leaves it 260 high. Six slots of 124 with gaps of 12 and side padding
    /// of 24 come to 852, which gives the sideways scroller something to scroll. The progress
    /// amount and its label are set separately, and 0.65 is 26 / 40, so change both at once.
    /// </summary>
    private static UiNode RoomSheet() =>
        Sheet("Room", 560)
            .With(
                Header("Header")
                    .With(
                        Title("Title", "KitRoom").Right(480),
                        Progress("Progress", amount: 0.65f)
                            .Width(300)
                            .Left(250)
                            .With(BarText("Share", "26 / 40"), Icon("Star", "icon_star", 56).Right(-28)),
                        CloseButton("Close")
                    ),
                Scroller("Slots", vertical: false)
                    .Height(164)
                    .Top(100)
                    .Row(12, Alignment.Left, new Insets(24, 0))
                    .With(Repeat(Things.Length, Slot)),
                Well("Detail")
                    .Margin(24, 276, 24, 24)
                    .With(
                        Text("Name", "KitDesk").Font(34).AlignLeft().Height(46).Top(16).Wide(24),
                        Text("About", "KitDeskAbout").Font(23, Palette.Muted).AlignLeft().Height(36).Top(62).Wide(24),
                        Stat("Rent", "icon_cash_001").BottomLeft(24, 88).Saying("+45"),
                        Stat("Power", "icon_power").BottomLeft(24, 24).Saying("-2"),
                        Button("Buy")
                            .Size(272, 108)
                            .BottomRight(24, 24)
                            .Greyable()
                            .With(
                                Caption("Verb", "KitUpgrade").Font(25).Bottom(60),
                                Icon("Icon", "icon_cash_001").BottomLeft(56, 14),
                                Caption("Price").Font(34).Saying("2,400").Margin(104, 42, 40, 14)
                            )
                    )
            );

    /// <summary>
    /// Levels count from 1, so index 0 reads Lv 1. The selection frame shows on index 1 alone, so
    /// that one picture has both the chosen and the plain state.
    /// </summary>
    private static UiNode Slot(int index) =>
        Well($"Slot{index}")
            .Size(124, 140)
            .Dipping()
            .With(
                Icon("Icon", Things[index], 84).Top(12),
                Chip("Level", Palette.Ink).Bottom(8).Saying($"Lv {index + 1}"),
                Selection("Chosen").Hidden(index != 1)
            );

    /// <summary>
    /// Hidden(false) turns the first tab's mark on, which makes it the selected one. The four goals
    /// need 4 * 108 + 3 * 10 + 24 = 486 in a list 300 high, so the scroller really overflows and
    /// its clipping can be seen. The button grid has one button for each Tone, so a new tone
    /// appears by itself; the 270 height has room for three rows of 80, and a fourth would need
    /// more.
    /// </summary>
    private static UiNode Controls() =>
        Dialog("Dialog", "KitTasks", height: 980)
            .Shift(0, -40)
            .With(
                Group("Tabs")
                    .Height(60)
                    .Top(112)
                    .Row(12)
                    .With(
                        Tab("Tasks", "KitTasks").Child("select", mark => mark.Hidden(false)),
                        Tab("City", "KitCity").With(Badge()),
                        Tab("Shop", "KitShop")
                    ),
                Well("List")
                    .Height(300)
                    .Top(192)
                    .Wide(24)
                    .With(Scroller("Scroll").Clipped(24).Column(10, padding: new Insets(12)).With(Repeat(4, Goal))),
                TextField("Name", "KitName").Top(512).Wide(24),
                Switch("Sound").TopLeft(24, 612),
                Switch("Music").TopLeft(144, 612).Having<Toggle>(toggle => toggle.IsOn = true),
                Chooser("Language").TopRight(24, 608).Having<Dropdown>(list => list.SetOptions("English", "日本語")),
                Group("Buttons")
                    .Height(270)
                    .Bottom(14)
                    .Grid(188, 80)
                    .With(Enum.GetValues<Tone>().Select(tone => Button($"{tone}", "KitClaim", tone)))
                    .With(PriceButton("Price", "icon_diamond_001").Saying("120"), GlyphButton("Next", "glyph_right"))
            );

    /// <summary>
    /// Works for indexes within Things. Across the 568 width the icon ends at 88, the name runs
    /// from 104 to 384 and the button starts at 396, so a wider name would run under the button.
    /// </summary>
    private static UiNode Goal(int index) =>
        Card($"Goal{index}")
            .Size(568, 108)
            .With(
                Icon("Icon", Things[index], 72).Left(16),
                Text("Name", "KitDesk").AlignLeft().Size(280, 36).TopLeft(104, 14),
                Progress("Progress", color: Palette.Green, amount: 1 - index * 0.4f).Size(270, 26).BottomLeft(104, 22),
                Button("Claim", "KitClaim", Tone.Gold).Size(156, 72).Right(16)
            );

    private static UiNode Notice() => Toast("Toast").Top(60).Saying("Not enough cash. Yet!");
}
