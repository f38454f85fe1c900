namespace Zarvel.Content;

public abstract partial class UiKit
{
    public const float HeaderHeight = 92;

    private const float PanelRadius = 36;
    private const float FullyRound = 999;

    /// <summary>A rounded rectangle of one colour, which the game can change through the image's colour.</summary>
    public static UiNode Plate(string name, Color color, float radius = 24) =>
        Group(name)
            .Having<Image>(image => image.CatchesPointer = false)
            .Shaped(shape => shape.Radius = radius)
            .Tint(color);

    /// <summary>A plate with round ends; a disc, if it is square.</summary>
    public static UiNode Pill(string name, Color color) => Plate(name, color, FullyRound);

    /// <summary>A sunken area of a panel.</summary>
    public static UiNode Well(string name) => Plate(name, Palette.Sand);

    /// <summary>A raised item of a list or a grid.</summary>
    public static UiNode Card(string name, Color? color = null) =>
        Plate(name, color ?? Palette.White, 22)
            .Shaped(shape => (shape.Lip, shape.LipColor) = (4, Color.Hex("#E2D9C6")));

    /// <summary>A strip under a dialog that leads to something in the shop.</summary>
    public static UiNode Banner(string name, string icon, string key) =>
        Card(name, Palette.Cream)
            .Size(640, 100)
            .Bottom(-128)
            .Dipping()
            .With(
                Icon("Picture", icon, 68).Left(22),
                Text("text", key).Font(24).AlignLeft().Margin(106, 8, 72, 12),
                Icon("Go", "glyph_right", 36).Tint(Palette.Blue).Right(24)
            );

    /// <summary>The frame round the chosen card.</summary>
    public static UiNode Selection(string name) =>
        Plate(name, Palette.Blue, 25).Margin(-3).Shaped(shape => (shape.Fill, shape.Border) = (Color.Clear, 5));

    /// <summary>Darkens all behind it and takes its presses. It is oversized, because a view grows in from half its size.</summary>
    public static UiNode Dim(string name, float darkness = 0.6f) =>
        Plate(name, Palette.Navy.WithAlpha(darkness), 0).Margin(-Screen.Height).Pressable();

    public static UiNode Panel(string name, float width, float height) =>
        Plate(name, Palette.Cream, PanelRadius)
            .Size(width, height)
            .Solid()
            .Shaped(shape => (shape.Shadow, shape.ShadowDrop) = (Palette.Navy.WithAlpha(0.25f), 8));

    /// <summary>A panel that rises from the bottom of the screen.</summary>
    public static UiNode Sheet(string name, float height) =>
        Panel(name, Screen.Width, height)
            .Bottom()
            .Shaped(shape => (shape.Corners, shape.ShadowDrop) = (Corners.Top, -8));

    /// <summary>The coloured top of a panel. It overlaps the edge by a hair, so that no cream shows round its corners.</summary>
    public static UiNode Header(string name, Color? color = null) =>
        Plate(name, color ?? Palette.Blue, PanelRadius)
            .Height(HeaderHeight + 1)
            .Top(-1)
            .Wide(-1)
            .Shaped(shape => shape.Corners = Corners.Top);

    /// <summary>The words on a header, clear of its close button. It may be a child of the header or of the panel.</summary>
    public static UiNode Title(string name, string? key = null) =>
        TextOrValue(name, key).Font(38, Palette.White).AlignLeft().Height(HeaderHeight - 16).TopLeft(32, 8).Right(104);

    /// <summary>A panel with a header, a title and, unless <paramref name="close"/> is null, a close button as its children.</summary>
    public static UiNode Dialog(
        string name,
        string? titleKey,
        float height,
        float width = 640,
        string title = "Title",
        string? close = "BtnClose"
    ) =>
        Panel(name, width, height)
            .With(Header("Header"), Title(title, titleKey))
            .With(close is null ? [] : [CloseButton(close)]);

    /// <summary>A short message on a dark bar.</summary>
    public static UiNode Toast(string name, string text = "Text") =>
        Plate(name, Palette.Navy.WithAlpha(0.92f), PanelRadius)
            .Size(620, 84)
            .With(Value(text).Font(26, Palette.White).Wide(28).Tall(6));

    /// <summary>A speech bubble with its tail, the first child, at the bottom.</summary>
    public static UiNode Bubble(string name) =>
        Plate(name, Palette.White).With(Picture("Tail", "tail").Size(30, 18).Bottom(-17));

    /// <summary>Rays of light to stand behind a reward.</summary>
    public static UiNode Rays(string name, float size) =>
        Icon(name, "rays", size).Tint(Palette.Gold).Having<Image>(image => image.Glows = true);
}
