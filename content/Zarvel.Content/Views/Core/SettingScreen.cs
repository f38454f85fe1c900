/*
 * Builds the settings view: a panel with sound, music and language rows, two tiles, a start-over
 * strip and two support buttons, followed by three hidden overlays for cloud saves, loading and
 * erasing. Build lists the overlays after the panel so that they lie over it. Choices lays out the
 * middle part with TopOf, which turns a row number into a distance from the top, and Setting and
 * SlidingSwitch both use it to stay level with each other.
 */
namespace Zarvel.Content;

internal sealed class SettingScreen : UiKit
{
    /// <summary>
    /// Shared by the wells, the language heading and TopOf, so a change here moves the rows and
    /// their switches together.
    /// </summary>
    private const float RowHeight = 100;

    /// <summary>
    /// LoadPanel and ResetPanel both hold a cancelBtn and a sureBtn, but in opposite order, so code
    /// that handles them must go by panel and name, not by position. BtnLeft is given no picture:
    /// it is a pressable square of 120 units in the top left corner.
    /// </summary>
    protected internal override void Build() =>
        AddView<UISettingView>(
            Dim("Mask"),
            Panel("RootPanel", 640, 880).With(Head(), Choices(), StartOver(), Support("BtnQQ", 0), Support("BtnWx", 1)),
            Group("BtnLeft").Size(120).TopLeft(0, 0).Pressable(),
            CloudSave().Hidden(),
            Prompt(
                    "LoadPanel",
                    "CloudLoad",
                    "icon_cloud",
                    Value("desc"),
                    Button("cancelBtn", "PromptCancel", Tone.Grey),
                    Button("sureBtn", "CloudLoad", Tone.Blue)
                )
                .Hidden(),
            Prompt(
                    "ResetPanel",
                    "StartOver",
                    "icon_warning",
                    Text("desc", "StartOverWarning"),
                    Button("sureBtn", "StartOverErase", Tone.Coral),
                    Button("cancelBtn", "StartOverKeep")
                )
                .Hidden()
        );

    /// <summary>
    /// The title stops 300 short of the right edge to make room for the version label, which
    /// reaches 104 + 190 = 294 from that edge, and for the close button.
    /// </summary>
    private static UiNode Head() =>
        Header("HeadPanel")
            .With(
                Icon("Picture", "icon_settings", 64).Left(24),
                Title("Title", "SettingsTitle").Left(100).Right(300),
                Value("verson").Font(20, Palette.White).AlignRight().Size(190, 40).Right(104),
                CloseButton("btn_close")
            );

    /// <summary>
    /// The margins leave 880 - 116 - 130 = 634 units of height and 640 - 48 = 592 of width. The
    /// language well ends at 228 + 150 = 378 and the tiles begin at 634 - 230 = 404, so another row
    /// would not fit between them. The tiles fill the width exactly: 288 + 16 + 288 = 592.
    /// </summary>
    private static UiNode Choices() =>
        Group("MidPanel")
            .Margin(24, 116, 24, 130)
            .With(
                Setting("Music", "icon_music", "SettingsMusic", row: 0),
                SlidingSwitch("musicOff", row: 0),
                Setting("Sound", "icon_sound", "SettingsSound", row: 1),
                SlidingSwitch("soundOff", row: 1),
                Well("languageSwitch")
                    .Height(150)
                    .Top(TopOf(2))
                    .With(
                        Group("Heading").Height(RowHeight).Top().With(Heading("icon_globe", "SettingsLanguage")),
                        Text("Note", "SettingsLanguageNote").Font(22, Palette.Muted).Height(40).Wide(20).Bottom(12),
                        Chooser("Dropdown", 260).TopRight(20, 18)
                    ),
                Group("btn_area")
                    .Height(200)
                    .Bottom(30)
                    .Row(16)
                    .With(
                        Tile("cloud_storage", "icon_cloud", "CloudTitle"),
                        Tile("gift", "icon_gift", "SettingsGiftCode")
                    )
            );

    /// <summary>
    /// Rows count from zero and lie 14 apart, so rows 0, 1 and 2 start at 0, 114 and 228.
    /// </summary>
    private static float TopOf(int row) => row * (RowHeight + 14);

    /// <summary>
    /// The switch is not a child of this well but a sibling with the same row number. It must be
    /// added after the well to lie on top of it, and its extra 20 centres 60 units in a row of 100.
    /// </summary>
    private static UiNode Setting(string name, string sprite, string key, int row) =>
        Well(name).Height(RowHeight).Top(TopOf(row)).With(Heading(sprite, key));

    /// <summary>
    /// The name stops 290 from the right edge because a switch and its caption reach 20 + 120 + 146
    /// = 286 from it.
    /// </summary>
    private static UiNode[] Heading(string sprite, string key) =>
        [Icon("Icon", sprite, 64).Left(20), Text("Name", key).Font(31).AlignLeft().Left(100).Right(290)];

    // The knob starts at the left edge, and the game slides it across.
    private static UiNode SlidingSwitch(string name, int row) =>
        Pill(name, Palette.DarkSand)
            .Size(120, 60)
            .TopRight(20, TopOf(row) + 20)
            .Pressable()
            .With(
                Pill("block", Palette.Green).Size(60).Left().With(Pill("Dot", Palette.White).Size(24)),
                Text("txt", "SwitchOff").Font(26, Palette.Muted).AlignRight().Size(130, 60).Left(-146)
            );

    private static UiNode Tile(string name, string sprite, string key) =>
        Button(name, Tone.Blue)
            .Size(288, 200)
            .With(Icon("Icon", sprite, 112).Top(16), Caption("text", key).Top(132).Bottom(16));

    /// <summary>
    /// The height of 130 matches the bottom margin that Choices leaves free, so the two must change
    /// together.
    /// </summary>
    private static UiNode StartOver() =>
        Group("storageClear")
            .Height(130)
            .Bottom()
            .With(
                Plate("Line", Palette.Sand, 2).Height(4).Wide(32).Top(),
                Button("resetBtn", "StartOver", Tone.Cream)
                    .Size(280, 72)
                    .Child("text", text => text.Font(26, Palette.CoralInk))
            );

    /// <summary>
    /// Place counts from the right: place 0 sits 20 from the edge and place 1 sits 100 from it,
    /// which leaves 8 between buttons of 72.
    /// </summary>
    private static UiNode Support(string name, int place) =>
        IconButton(name, "icon_chat", size: 72).BottomRight(20 + 80 * place, 29).Hidden();

    /// <summary>
    /// The dim itself is the panel's root, so hiding it hides the card and everything on it. The
    /// card goes in first because the later children are laid over it by their shifts.
    /// </summary>
    private static UiNode CloudSave() =>
        Dim("SavePanel")
            .With(
                PromptCard("Card", "CloudTitle", "icon_cloud"),
                // Its presses rise to the dim, which closes the panel.
                Picture("Close", KitSprites.NameOf(Tone.Coral))
                    .Size(64)
                    .Shift(268, 253)
                    .Solid()
                    .With(Icon("Glyph", "glyph_close", 35).Shift(0, Lip / 2)),
                CurrencyPill("star", "icon_star", "txt").Shift(0, -32),
                Text("Saved", "CloudLastSaved").Font(22, Palette.Muted).Size(560, 32).Shift(0, -94),
                Value("time").Font(28).Size(560, 40).Shift(0, -128)
            )
            .With(PromptButtons(Button("BtnLoad", "CloudLoad", Tone.Blue), Button("BtnSave", "CloudUpload")));
}
