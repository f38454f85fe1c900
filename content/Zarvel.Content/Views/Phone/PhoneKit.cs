namespace Zarvel.Content;

/// <summary>The handset that the phone's screens are shown on.</summary>
internal abstract class PhoneKit : UiKit
{
    protected const float ScreenWidth = 652;
    protected const float ScreenHeight = 1188;
    protected const float BarHeight = 132;

    private const float ScreenRadius = 48;

    protected static UiNode Display(string name, Color color) =>
        Plate(name, color, ScreenRadius).Size(ScreenWidth, ScreenHeight).Solid().Clipped(ScreenRadius);

    /// <summary>The case, which lies over the display's edge.</summary>
    protected static UiNode Handset() =>
        Plate("Case", Palette.Navy, ScreenRadius + 16)
            .Size(ScreenWidth + 32, ScreenHeight + 32)
            .Shaped(shape => (shape.Fill, shape.Border) = (Color.Clear, 18))
            .With(Pill("Speaker", Palette.Navy).Size(150, 44).Top(2));

    /// <summary>An app opens over the home screen, which has dimmed the game already.</summary>
    protected static void AddApp<TView>(UiNode display)
        where TView : View => AddView<TView>(Dim("Mask", darkness: 0), display, Handset());

    /// <summary>The top of an app: the way back, a title and the time.</summary>
    protected static UiNode AppBar(string name, UiNode title, string back, Color color) =>
        Plate(name, color, 0)
            .Height(BarHeight)
            .Top()
            .With(
                GlyphButton(back, "glyph_back", Tone.Cream).BottomLeft(24, 18),
                title.Font(34, Palette.White).Height(64).Bottom(20).Wide(110),
                Value("tx_time").Font(24, Palette.White).Size(90, 40).BottomRight(16, 32)
            );

    /// <summary>A disc to go behind a head of the same size.</summary>
    protected static UiNode HeadDisc(string name, float size) => Pill(name, Palette.Blue.Lighter(0.7f)).Size(size);
}
