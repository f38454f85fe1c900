namespace Zarvel.Content;

public abstract partial class UiKit
{
    // See-through, so that it is a darker shade of whichever button the game swaps in.
    private static readonly Color CaptionEdge = Palette.Navy.WithAlpha(0.5f);

    /// <summary>A button without children.</summary>
    public static UiNode Button(string name, Tone tone = Tone.Green) =>
        Picture(name, KitSprites.NameOf(tone)).Size(240, 84).Dipping();

    /// <summary>A button with its words in a child "text".</summary>
    public static UiNode Button(string name, string key, Tone tone = Tone.Green)
    {
        var caption = Caption("text", key);
        return Button(name, tone).With(tone == Tone.Cream ? caption.Outlined(width: 0).Tint(Palette.Ink) : caption);
    }

    /// <summary>Words that cover a button's face, and suit it in any tone but cream.</summary>
    public static UiNode Caption(string name, string? key = null) =>
        TextOrValue(name, key).Font(30).Outlined(CaptionEdge, 2.5f).Margin(14, 2, 14, Lip + 2);

    /// <summary>A square button with one of the "glyph_" sprites, in a child "Glyph".</summary>
    public static UiNode GlyphButton(string name, string glyph, Tone tone = Tone.Blue, float size = 64) =>
        Button(name, tone)
            .Size(size)
            .Having<Image>(image => image.HitMargin = 8)
            .With(
                Icon("Glyph", glyph, size * 0.55f)
                    .Shift(0, Lip / 2)
                    .Tint(tone == Tone.Cream ? Palette.Ink : Palette.White)
            );

    /// <summary>The way out, placed for the top right corner of a header or a panel.</summary>
    public static UiNode CloseButton(string name) => GlyphButton(name, "glyph_close", Tone.Coral).TopRight(20, 15);

    /// <summary>A tile with a picture ("Icon") and, given a key, a word across its foot ("text").</summary>
    public static UiNode IconButton(string name, string sprite, string? key = null, float size = 120) =>
        Button(name, Tone.Cream)
            .Size(size)
            .With(Icon("Icon", sprite, size * 0.68f).Shift(0, key is null ? Lip / 2 : size * 0.08f))
            .With(key is null ? [] : [Text("text", key).Font(23).Outlined().Height(32).Wide(-12).Bottom(-6)]);

    /// <summary>A tab. The game shows the child <paramref name="selected"/> while it is the chosen one.</summary>
    public static UiNode Tab(string name, string? key, string selected = "select", string text = "name") =>
        Plate(name, Palette.Blue.Lighter(0.5f), 20)
            .Size(180, 60)
            .Dipping()
            .With(Plate(selected, Palette.Blue, 20).Hidden(), Caption(text, key).Font(25).Tall(2));

    /// <summary>A <see cref="Toggle"/> that looks like a switch.</summary>
    public static UiNode Switch(string name)
    {
        var on = Pill("On", Palette.Green).With(Knob().Right(5));
        return Pill(name, Palette.Grey)
            .Size(104, 56)
            .Solid()
            .With(Knob().Left(5), on)
            .Having<Toggle>(toggle => toggle.Mark = on);

        static UiNode Knob() => Pill("Knob", Palette.White).Size(46);
    }

    /// <summary>An <see cref="InputField"/>, with a hint that shows while it is empty.</summary>
    public static UiNode TextField(string name, string? hintKey = null)
    {
        var hint = TextOrValue("Placeholder", hintKey).Font(28, Palette.Grey).Wide(20);
        var typed = Value("Text").Font(30).Wide(20).Having<LanguageText>(label => label.RichText = label.Wrap = false);
        return Plate(name, Palette.White, 20)
            .Shaped(shape => (shape.Border, shape.BorderColor) = (3, Palette.DarkSand))
            .Size(480, 76)
            .Solid()
            .Clipped(20)
            .With(hint, typed)
            .Having<InputField>(field =>
            {
                field.Label = typed.Object.Get<Label>();
                field.Placeholder = hint.Object.Get<Label>();
            });
    }

    /// <summary>A <see cref="Dropdown"/>; the game gives it its options.</summary>
    public static UiNode Chooser(string name, float width = 280)
    {
        var caption = Value("Label").AlignLeft().Left(20).Right(52);
        var mark = Plate("Mark", Palette.Blue.Lighter(0.75f), 16);
        var option = Group("Item")
            .Size(width - 16, 58)
            .Solid()
            .With(mark, Value("Label").AlignLeft().Wide(14))
            .Having<Toggle>(toggle => toggle.Mark = mark);
        var list = Plate("Template", Palette.White, 22)
            .Shaped(shape => (shape.Border, shape.BorderColor) = (3, Palette.DarkSand))
            .Height(74)
            .Top(70)
            .Column(0, padding: new Insets(8))
            .Grow()
            .Solid()
            .Hidden()
            .With(option);
        return Card(name)
            .Size(width, 64)
            .Solid()
            .With(caption, Icon("Arrow", "glyph_down", 28).Right(18).Tint(Palette.Muted), list)
            .Having<Dropdown>(dropdown =>
            {
                dropdown.Caption = caption.Object.Get<Label>();
                dropdown.ListTemplate = list;
            });
    }
}
