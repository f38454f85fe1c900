namespace Zarvel.Content;

/// <summary>The parts that the screens about rooms and tenants share.</summary>
internal abstract class RoomParts : UiKit
{
    private const int CompanyLevels = CompanyRules.MostLevels;

    /// <summary>A row of empty stars, each with a full one as its first child.</summary>
    protected static UiNode LevelPips(
        string name,
        float size,
        Alignment align = Alignment.Center,
        Action<UiNode>? each = null
    ) =>
        Group(name)
            .Size(CompanyLevels * (size + 2), size)
            .Row(2, align)
            .With(
                Repeat(
                    CompanyLevels,
                    i =>
                    {
                        var pip = Icon($"Item{i + 1}", "icon_star_empty", size).With(Icon("Star", "icon_star", size));
                        each?.Invoke(pip);
                        return pip;
                    }
                )
            );

    /// <summary>A company's name, which the game cuts to length, with its grade behind it.</summary>
    protected static UiNode CompanyName(string name, string grade, float fontSize) =>
        Value(name)
            .Font(fontSize)
            .Size(200, fontSize + 12)
            .Having<LanguageText>(label => label.Wrap = false)
            .With(Picture(grade, "icon_Grade1").Size(58, 32).Right(-66));

    /// <summary>A button that says what it does above what it costs.</summary>
    protected static UiNode CostButton(
        string name,
        string? verbKey,
        string sprite,
        string price = "TmpCost",
        string icon = "ImgCost"
    ) =>
        Button(name)
            .Size(272, 108)
            .Row(8, padding: new Insets(0, 38, 0, Lip + 4))
            .Greyable()
            .With(
                Caption("TmpVerb", verbKey).Font(25).Bottom(60).Floating(),
                Icon(icon, sprite, 44),
                Value(price, "0").Font(33).Outlined(width: 2.5f).Size(100, 46).Hug()
            );

    /// <summary>A button with a picture before its words.</summary>
    protected static UiNode PictureButton(string name, string key, string sprite, Tone tone) =>
        Button(name, key, tone)
            .Size(272, 108)
            .Child("text", text => text.Font(27).Left(84))
            .With(Icon("Icon", sprite, 58).Left(20).Shift(0, Lip / 2));

    /// <summary>Words that show while a button is held.</summary>
    protected static UiNode HeldTip(string name, string key, float width, float height) =>
        Plate(name, Palette.Navy.WithAlpha(0.95f))
            .Size(width, height)
            .Hidden()
            .With(Text("Text", key).Font(23, Palette.White).AlignLeft().Margin(22, 12, 22, 12));

    /// <summary>A dim, a dialog, and beside the dialog its close button.</summary>
    protected static UiNode[] Overlay(UiNode dialog)
    {
        var corner = dialog.Object.Rect.SizeDelta / 2;
        return
        [
            Dim("Mask"),
            dialog,
            GlyphButton("BtnClose", "glyph_close", Tone.Coral).Shift(corner.X - 52, corner.Y - 47),
        ];
    }

    protected static UiNode Popup(string name, UiNode dialog) => Group(name).With(Overlay(dialog));
}
