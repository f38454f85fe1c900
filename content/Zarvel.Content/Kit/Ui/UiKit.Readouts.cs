namespace Zarvel.Content;

public abstract partial class UiKit
{
    /// <summary>An amount on a dark pill, as along the top of the screen.</summary>
    public static UiNode CurrencyPill(string name, string sprite, string amount = "num", string icon = "icon") =>
        Pill(name, Palette.Navy.WithAlpha(0.85f))
            .Size(170, 60)
            .With(Icon(icon, sprite, 52).Left(8), Value(amount).Font(30, Palette.White).Left(62).Right(14));

    /// <summary>An icon and a figure on a white pill, to list what something gives or needs.</summary>
    public static UiNode Stat(string name, string? sprite, string text = "num", string icon = "icon") =>
        Pill(name, Palette.White)
            .Size(250, 52)
            .With(Icon(icon, sprite, 42).Left(12), Value(text).AlignLeft().Left(64).Right(14));

    /// <summary>A button whose icon and amount stay centred together; either may be hidden.</summary>
    public static UiNode PriceButton(
        string name,
        string? sprite,
        string amount = "text",
        string icon = "icon",
        Tone tone = Tone.Green
    ) =>
        Button(name, tone)
            .Row(8, padding: new Insets(0, 0, 0, Lip))
            .With(
                Icon(icon, sprite, 46),
                Value(amount).Font(32).Outlined(CaptionEdge, 2.5f).Size(100, 46).Hug(most: 170)
            );

    /// <summary>A short word on a small pill, such as a level.</summary>
    public static UiNode Chip(string name, Color color, string? key = null, string text = "text") =>
        Pill(name, color).Size(84, 30).With(TextOrValue(text, key).Font(19, Palette.White).Wide(6));

    /// <summary>The red dot on the top right corner of something that wants attention.</summary>
    public static UiNode Badge(string name = "RedPoint") => Icon(name, "red_dot", 34).TopRight(-10, -10);

    /// <summary>A red dot with a number.</summary>
    public static UiNode CountBadge(string name, string text = "num") =>
        Badge(name).Size(42).With(Value(text).Font(20, Palette.White));

    /// <summary>A bar whose child <paramref name="fill"/> the game fills through its fill amount.</summary>
    public static UiNode Progress(string name, string fill = "Fill", Color? color = null, float amount = 0) =>
        Pill(name, Palette.Navy.WithAlpha(0.25f))
            .Size(320, 32)
            .With(
                Pill(fill, color ?? Palette.Gold)
                    .Margin(3)
                    .Having<Image>(image => (image.Fill, image.FillAmount) = (FillMode.FromLeft, amount))
            );

    /// <summary>A bar that the game sets through a <see cref="Slider"/>.</summary>
    public static UiNode ProgressSlider(string name, Color? color = null) =>
        Progress(name, color: color).Having<Slider>(slider => slider.Fill = slider.Owner.Children[0].Rect);

    /// <summary>The figures on a bar.</summary>
    public static UiNode BarText(string name, string sample = "") => Value(name, sample).Font(21).Outlined(width: 2.5f);
}
