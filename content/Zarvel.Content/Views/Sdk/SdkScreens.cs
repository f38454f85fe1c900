/*
 * Builds the three dialogs with which the local SDK asks the player for an answer: buying a
 * product, watching an advertisement and acknowledging lost orders. Build runs one method per
 * dialog. Each lays out a panel with the UiKit helpers, gives its buttons their answers through
 * Answering, and passes the panel to AddScreen with a screen component whose label and image
 * fields, where it has them, already point into that panel. AddScreen adds the dim and the canvas
 * order, attaches the component and registers the page under the path it was given.
 */
using Zarvel.LocalSdk;

namespace Zarvel.Content;

/// <summary>The local SDK's purchase sheet, advertisement card and store notice.</summary>
internal sealed class SdkScreens : UiKit
{
    /// <summary>
    /// The canvas order of all three screens, which puts them over canvases with a lower order.
    /// </summary>
    private const int AboveEverything = 30000;

    /// <summary>
    /// Poster uses the key three times: as the object's name and in the text keys for brand and
    /// slogan. An entry "Tea" would need the texts SdkPosterTea and SdkPosterTeaSlogan. The first
    /// entry is the poster that starts visible.
    /// </summary>
    private static readonly (string Key, string Picture, Color Colour)[] Posters =
    [
        ("Coffee", "icon_coffee", Color.Hex("#35B8C4")),
        ("Bank", "icon_piggy", Color.Hex("#5B7FE8")),
        ("Taxi", "icon_car", Color.Hex("#F5A538")),
        ("Pets", "icon_paw", Color.Hex("#4DB862")),
    ];

    protected internal override void Build()
    {
        AddPurchaseSheet();
        AddAdvertCard();
        AddLostOrdersNotice();
    }

    private static void AddPurchaseSheet()
    {
        // Kept in variables because the component needs the labels of these very nodes once they
        // are in the panel.
        var product = Value("Product", "A pile of diamonds").Font(32).AlignLeft().Height(84).TopLeft(184, 18).Right(20);
        var price = Value("Price", "$4.99")
            .Font(44, Palette.GreenInk)
            .AlignLeft()
            .Height(56)
            .BottomLeft(184, 22)
            .Right(20);
        // There is no close button, so the sheet is left through Cancel or Buy, which carry the
        // answers false and true.
        var panel = Dialog("Panel", "SdkPurchaseTitle", height: 560, close: null)
            .With(
                Well("Goods")
                    .Height(184)
                    .Wide(28)
                    .Top(120)
                    .With(
                        Plate("Tile", Palette.White, 22).Size(148).Left(18).With(Icon("Icon", "icon_shop", 112)),
                        product,
                        price
                    ),
                Group("Notice")
                    .Height(92)
                    .Wide(36)
                    .Top(322)
                    .With(
                        Icon("Icon", "icon_shield", 60).Left(),
                        Text("Text", "SdkNoCharge").Font(25, Palette.Muted).AlignLeft().Left(76).Right()
                    ),
                Answering(false, Button("Cancel", "SdkCancel", Tone.Grey).Size(224, 92).BottomLeft(28, 32)),
                Answering(true, Button("Buy", "SdkBuy").Size(340, 92).BottomRight(28, 32))
            );
        AddScreen(
            PurchaseSheet.ResourcePath,
            panel,
            new PurchaseSheet { Product = product.Object.Get<Label>()!, Price = price.Object.Get<Label>()! }
        );
    }

    private static void AddAdvertCard()
    {
        // The list is read twice, for the panel and for the component. Without ToList the query
        // would run Poster again and hand the component objects that are not in the panel.
        var posters = Posters.Select(poster => Poster(poster.Key, poster.Picture, poster.Colour)).ToList();
        var bar = Progress("Progress", amount: 0.4f).Height(28).BottomLeft(128, 36).Right(32);
        var countdown = Value("Seconds", "3").Font(42, Palette.White);
        var panel = Panel("Panel", 640, 900)
            .With(
                Header("Header", Palette.Purple),
                Title("Title", "SdkAdvertTitle"),
                Answering(false, CloseButton("Close"))
            )
            .With(posters.Select((poster, index) => poster.Hidden(index > 0)))
            .With(
                Pill("Countdown", Palette.Purple).Size(80).BottomLeft(28, 32).With(countdown),
                Text("Hint", "SdkAdvertHint").Font(25).AlignLeft().Height(44).BottomLeft(130, 70).Right(32),
                bar
            );
        // The component gets the image of the bar's child "Fill", not the bar itself, so the
        // lookup depends on that child's name.
        AddScreen(
            AdvertCard.ResourcePath,
            panel,
            new AdvertCard
            {
                Posters = [.. posters.Select(poster => poster.Object)],
                Progress = bar.Object.Find("Fill")!.Get<Image>()!,
                Countdown = countdown.Object.Get<Label>()!,
            }
        );
    }

    private static void AddLostOrdersNotice()
    {
        var panel = Dialog("Panel", "SdkOrdersLostTitle", height: 460, close: null)
            .With(
                Group("Notice")
                    .Height(180)
                    .Wide(36)
                    .Top(124)
                    .With(
                        Icon("Icon", "icon_warning", 72).Left(),
                        Text("Text", "SdkOrdersLost").Font(27).AlignLeft().Left(96).Right()
                    ),
                Answering(true, Button("Ok", "SdkOrdersLostOk").Size(300, 92).Bottom(32))
            );
        AddScreen(LostOrdersNotice.ResourcePath, panel, new LostOrdersNotice());
    }

    /// <summary>
    /// The margins keep 116 units free at the top for the header and 140 at the bottom for the
    /// countdown, hint and bar. All posters cover the same area, which is why those after the first
    /// start hidden. Clipping cuts the 960-unit rays off at the plate's edge.
    /// </summary>
    private static UiNode Poster(string key, string picture, Color colour) =>
        Plate(key, colour, 28)
            .Margin(24, 116, 24, 140)
            .Clipped(28)
            .With(
                Rays("Rays", 960).Tint(Palette.White.WithAlpha(0.45f)).Shift(0, 96),
                Pill("Disc", Palette.Cream).Size(330).Shift(0, 96).With(Icon("Picture", picture, 230)),
                Sparkle(-214, 226, 56),
                Sparkle(222, 176, 40),
                Sparkle(196, -44, 52),
                Text("Brand", $"SdkPoster{key}")
                    .Font(54)
                    .Outlined(colour.Darker(0.55f), 5)
                    .Height(76)
                    .Wide(24)
                    .Bottom(128),
                Plate("Ribbon", colour.Darker(0.45f), 22)
                    .Height(92)
                    .Wide(24)
                    .Bottom(24)
                    .With(Text("Slogan", $"SdkPoster{key}Slogan").Font(28, Palette.White).Wide(16))
            );

    private static UiNode Sparkle(float x, float y, float size) => Icon("Sparkle", "glyph_sparkle", size).Shift(x, y);

    private static UiNode Answering(bool answer, UiNode button) => button.Having<SdkButton>(tap => tap.Answer = answer);

    /// <summary>
    /// The page is named after the component's runtime type, such as PurchaseSheet, although the
    /// parameter has the base type. The dim goes in before the panel so that it lies behind it.
    /// </summary>
    private static void AddScreen(string path, UiNode panel, SdkScreen screen)
    {
        var root = Page(screen.GetType().Name)
            .Having<Canvas>(canvas => canvas.SortOrder = AboveEverything)
            .With(Dim("Dim", 0.75f), panel);
        screen.Panel = panel;
        root.Object.Add(screen);
        AddBuiltIn(path, root);
    }
}
