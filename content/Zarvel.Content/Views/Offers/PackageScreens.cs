/*
 * Builds the pop-up offers, the month card reminder and the paged bundles. PopUp and Frame give
 * most of them one shape: a mask, a pattern, a tinted dialog and a separate close button. Stage
 * makes the lit picture area of the single offers. Table data decides the number of bundle pages,
 * and Check together with a test in BundlePage stops data that the fixed layouts have no room for.
 */
namespace Zarvel.Content;

/// <summary>The offers that pop up over the building.</summary>
internal sealed class PackageScreens : ShopKit
{
    /// <summary>
    /// Used by both the layout and Check. Three badges of 182 with gaps of 10 take 566 of the 592
    /// in the well, so a fourth would not fit.
    /// </summary>
    private const int BadgeCount = 3;
    /// <summary>
    /// Sets the dialog's height and also the place of the close button, which is worked out from it
    /// in PopUp.
    /// </summary>
    private const float PopUpHeight = 800;

    protected internal override void Build()
    {
        AddView<UIMovingPackageView>(
            PopUp(
                Palette.Blue,
                Stage("bg", Palette.Sand, Icon("icon", null, 320)),
                Text("About", "PackageOnce").Font(26, Palette.Muted).Size(560, 44).Top(520),
                Well("buff").Size(592, 76).Top(574).Row(10).With(Repeat(BadgeCount, i => Buff($"{i + 1}", 182)))
            )
        );
        AddView<UITrialCardView>(
            PopUp(
                Palette.Purple,
                Stage("bg", Palette.Purple.Lighter(0.6f), Icon("icon", "pack_trial", 320)),
                Text("About", "TrialCardAbout").Font(26, Palette.Muted).Size(560, 44).Top(520),
                Well("Well").Size(592, 76).Top(574),
                Value("tx_time").Font(32).Size(560, 70).Top(577)
            )
        );
        // The well holds a single "item" node, and the icon is placed apart from the stage, which
        // has no exhibit here.
        AddView<UICashPackageView>(
            PopUp(
                Palette.Green.Darker(0.1f),
                Stage("bg", Palette.Green.Lighter(0.6f)),
                Icon("icon", null, 320).Top(154),
                Value("tx_time").Font(26, Palette.Muted).Size(560, 44).Top(520),
                Well("go_Items")
                    .Size(592, 76)
                    .Top(574)
                    .Row(10)
                    .With(
                        Stat("item", null)
                            .Size(280, 60)
                            .Child("num", num => num.Font(34, Palette.GreenInk).Align(Alignment.Center))
                    )
            )
        );
        // A question with two answers, so it uses the prompt builders instead of PopUp.
        AddView<UIMonthCardView>(
            Dim("Mask"),
            PromptCard("panel", "MonthCardEnding", "pack_month_card")
                .With(PromptWords(Text("About", "MonthCardEndingAbout")))
                .With(
                    PromptButtons(
                        Button("btn_Cancel", "MonthCardNotNow", Tone.Cream),
                        Button("btn_Buy", "MonthCardRenewNow")
                    )
                )
        );
        AddView<UIGroupPackageView>(Bundles());
    }

    protected internal override void Check()
    {
        // Covers the star and moving packages from the global table; the new player package is in
        // neither list as read here, so it is added by its id.
        var packages = ListOf(Globals.StarPackageItems).Concat(ListOf(Globals.MovingPackageItems));
        foreach (var package in packages.Append((int)ShopItems.NewPlayerPackage).Select(id => Row<tShopItem>(id)))
        {
            // Counts the drops in the package's group: three pass and four fail.
            var drops = Row<tDropGroup>(package.dropId).itemIdGroups;
            Require(package, drops.Length <= BadgeCount, $"The pop-up has room for {BadgeCount} drops.");
        }
    }

    private static int[] ListOf(uint global) => Row<tGlobal>(global).intArrValue;

    /// <summary>
    /// The dialog comes last so that it lies over the mask and the pattern. It must have a child
    /// called "Header" to take the tint.
    /// </summary>
    private static UiNode[] Frame(UiNode dialog, Color color) =>
        [
            Dim("Mask", 0.75f),
            Pattern("bg2", Screen.Width, Screen.Height, 0.1f),
            dialog.Child("Header", header => header.Tint(color)),
        ];

    /// <summary>
    /// The dialog gets no close button of its own (close is null). The one added beside it is
    /// placed from the screen's top, which assumes a centred dialog: on a screen 1600 high it is at
    /// (1600 - 800) / 2 + 15 = 415.
    /// </summary>
    private static UiNode[] PopUp(Color color, params UiNode[] body) =>
        [
            .. Frame(
                Dialog("background", null, PopUpHeight, title: "tx_name", close: null)
                    .With(body)
                    .With(Button("btn_get").Size(380, 100).Bottom(28).With(Caption("tx_btnTxt").Font(40))),
                color
            ),
            CloseButton("btn_quit").TopRight(60, (Screen.Height - PopUpHeight) / 2 + 15),
        ];

    /// <summary>
    /// The rays are 760 across, wider than the plate, so the plate clips them. The exhibit is added
    /// after them to stand in front.
    /// </summary>
    private static UiNode Stage(string name, Color color, params UiNode[] exhibit) =>
        Plate(name, color)
            .Size(592, 396)
            .Top(116)
            .Clipped(24)
            .With(TurningRays("light", 760).Tint(Palette.White))
            .With(exhibit);

    private static UiNode[] Bundles()
    {
        const float height = 1124;
        var size = UIGroupPackageView.PageSize;
        // There is one page per id in the global list, named from item0 in list order. Snapping
        // with a pivot of 0.5 brings a page to rest in the middle.
        var pages = ScrollList("ShopContent", 0, ScrollRectEx.ItemLayoutType.Horizontal)
            .Size(size.X, size.Y)
            .Top(100)
            .Having<ScrollRectEx>(list => (list.snapEnable, list.snapPivot) = (true, new Vector2(0.5f)))
            .With(
                ListOf(Globals.GroupPackageItems).Select((id, place) => BundlePage($"item{place}", Row<tShopItem>(id)))
            );
        // The height given here is used again for the close button below, so the two must stay the
        // same constant.
        var dialog = Dialog("background", "HostBundles", height, 668, title: "tx_name", close: null)
            .With(
                pages,
                Text("tx_time", "BundlesAbout").Font(25, Palette.Muted).Size(600, 48).Top(100),
                GlyphButton("btn_left", "glyph_left").TopLeft(24, 458),
                GlyphButton("btn_right", "glyph_right").TopRight(24, 458)
            );
        return
        [
            .. Frame(dialog, Palette.Purple),
            CloseButton("btn_quit").TopRight(46, (Screen.Height - height) / 2 + 15),
            NoAdPage("go_noAdInfo"),
            Group("animList").Hidden(),
        ];
    }

    private static UiNode BundlePage(string name, tShopItem bundle)
    {
        // The page always builds two rows, so a bundle with one part or three is refused while the
        // screen is built.
        Require(bundle, bundle.item_content.Length == 2, "A bundle's page has room for two parts.");
        // Each page is exactly PageSize, the same as the list's window, so one page fills it.
        return Group(name)
            .Size(UIGroupPackageView.PageSize.X, UIGroupPackageView.PageSize.Y)
            .With(
                BundleRow(1).Top(54),
                Pill("Plus", Palette.Gold).Size(64).Top(358).With(Icon("Glyph", "glyph_plus", 36)),
                BundleRow(2).Top(434),
                Card("Group", Palette.Gold.Lighter(0.6f))
                    .Size(620, 252)
                    .Top(750)
                    .With(
                        Text("Title", "BundleBonus").Font(30).Size(560, 50).Top(14),
                        Icon("item", null, 120).BottomLeft(24, 44),
                        Value("iconDesc").Font(44, Palette.GoldInk).AlignLeft().Size(140, 60).BottomLeft(152, 74),
                        DiscountButton("btnBuy")
                            .Size(290, 104)
                            .BottomRight(24, 28)
                            .Child("text", text => text.Font(40))
                            .Child("common", price => price.Font(30).Height(40).Top(-46))
                    )
            );
    }

    /// <summary>
    /// The number becomes part of the node's name and counts from 1, unlike the pages, which count
    /// from 0.
    /// </summary>
    private static UiNode BundleRow(int number) =>
        OfferCard($"ShopGroupItem{number}", 620)
            .With(
                Button("BtnTrial", "TrialCardTry", Tone.Purple)
                    .Size(136, 72)
                    .BottomLeft(252, 20)
                    .Child("text", text => text.Font(24))
            );
}
