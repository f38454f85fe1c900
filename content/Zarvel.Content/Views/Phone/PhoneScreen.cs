/*
 * Lays out the phone's home view and, as a view of its own, the contact list that opens over it.
 * The home view brings the mask that dims the game, whereas the contact list goes through AddApp,
 * whose mask adds no darkness. Contact is a template inside its list, but AppTile is added under
 * its own path, and the home grid starts empty. Check guards the order of apps in the global
 * table.
 */
namespace Zarvel.Content;

/// <summary>The phone's home screen and its list of contacts.</summary>
internal sealed class PhoneScreen : PhoneKit
{
    protected internal override void Build()
    {
        AddView<UIPhoneView>(Dim("Mask"), Home(), Handset());
        Add(PhoneController.AppItemPath, AppTile());
        AddApp<UIChatView>(
            Display("RootPanel", Palette.Sand)
                .With(
                    ScrollList("sr_ChatList", gap: 10).Margin(20, BarHeight + 16, 20, 16).With(Contact()),
                    AppBar("up", Text("title", "PhoneAppChat"), "btn_quit", Palette.Blue)
                )
        );
    }

    protected internal override void Check()
    {
        var apps = Row<tGlobal>(Globals.PhoneApps);
        // The quotes are part of the search, so only a whole quoted name matches. A list of
        // ["Chat","Bank"] gives 1 and 8; a missing name gives -1, which fails the test below for
        // either app.
        var (chat, bank) = (apps.strValue.IndexOf("\"Chat\""), apps.strValue.IndexOf("\"Bank\""));
        Require(apps, chat >= 0 && bank > chat, "The badges go by position: the chats come first, then the bank.");
    }

    /// <summary>
    /// The app list is 572 wide, which holds two columns of 200 with a gap of 36 (436) but not
    /// three (672).
    /// </summary>
    private static UiNode Home() =>
        Display("RootPanel", Palette.Blue)
            .With(
                Backdrop("Wallpaper", "phone_wallpaper"),
                Group("head").Height(150).Top(110).With(Value("time").Font(120, Palette.White)),
                Scroller("AppList").Margin(40, 300, 40, 200).Grid(200, 230, gap: 36),
                Group("down").Height(150).Bottom().With(Button("QuitBtn", "PhonePutAway", Tone.Coral).Size(320, 88))
            );

    /// <summary>
    /// The size has to equal the cell that Home gives to the grid, 200 by 230.
    /// </summary>
    private static UiNode AppTile() =>
        Group("appItem")
            .Size(200, 230)
            .Dipping()
            .With(
                Picture("selected", KitSprites.NameOf(Tone.Cream))
                    .Size(164)
                    .Top(18)
                    .With(Icon("icon", null, 116).Shift(0, Lip / 2), CountBadge("level").Size(50)),
                Value("name").Font(30).Outlined().Height(42).Bottom()
            );

    /// <summary>
    /// Name and desc stop 64 short of the right edge to clear the Finished mark, which takes 28 and
    /// stands 22 in.
    /// </summary>
    private static UiNode Contact() =>
        Group("item")
            .Size(ChatController.RowSize.X, ChatController.RowSize.Y)
            .With(
                Card("bg")
                    .Pressable()
                    .With(
                        HeadDisc("head", 100)
                            .Left(16)
                            .With(Icon("image", null, 92), CountBadge("notRead").TopRight(-8, -6)),
                        Value("name").Font(29).AlignLeft().Height(38).TopLeft(134, 12).Right(64),
                        Value("desc").Font(22, Palette.Muted).AlignLeft().Margin(134, 50, 64, 14),
                        Icon("Finished", "glyph_check", 28).Right(22).Tint(Palette.Green)
                    )
            );
}
