using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>Text in a rectangle. It understands <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;size=18&gt;</c>, closed or not.</summary>
public partial class Label : Graphic
{
    [Stored]
    private string _text = "";

    private TextRuns? _runs;
    private (int Layout, float Align, int Visible) _runsMadeFor;

    public Label() => CatchesPointer = false;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public virtual string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    /// <summary>The default font when none is set.</summary>
    [Stored]
    public Font? Font { get; set; }

    [Stored]
    public float FontSize { get; set; } = 28;

    [Stored]
    public Alignment Alignment { get; set; } = Alignment.Center;

    [Stored]
    public bool Wrap { get; set; } = true;

    /// <summary>Makes the text smaller, down to <see cref="MinFontSize"/>, until it fits the rectangle.</summary>
    [Stored]
    public bool ShrinkToFit { get; set; }

    [Stored]
    public float MinFontSize { get; set; } = 14;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    [Stored]
    public float OutlineWidth { get; set; }

    [Stored]
    public Color OutlineColor { get; set; } = new(0, 0, 0, 1);

    /// <summary>When off, tags are shown as they are: for what a player has typed.</summary>
    [Stored]
    public bool RichText { get; set; } = true;

    /// <summary>How many characters are shown. The others keep their room, so text that is typed out does not shift.</summary>
    [Stored]
    public int VisibleCharacters { get; set; } = int.MaxValue;

    protected internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        var font = Font ?? Font.Default;
        look.Add(Text);
        look.Add(font);
        look.Add(font.FallbackStamp);
        look.Add(Font.Default.FallbackStamp);
        look.Add(Words.Stamp);
        look.Add(FontSize);
        look.Add(Alignment);
        look.Add(Wrap);
        look.Add(ShrinkToFit);
        look.Add(MinFontSize);
        look.Add(OutlineWidth);
        look.Add(OutlineColor);
        look.Add(RichText);
        look.Add(VisibleCharacters);
    }

    protected internal override void Draw(Brush brush, SKRect area)
    {
        if (Letters.Count == 0)
            return;
        var layout = Fitted;
        var align = Alignment.FromTopLeft();
        var wanted = (_fittedVersion, align.X, Math.Min(VisibleCharacters, Letters.Count));
        if (_runs is null || _runsMadeFor != wanted)
        {
            (_runs ??= new TextRuns()).Build(Letters, layout, align.X, VisibleCharacters);
            _runsMadeFor = wanted;
        }

        brush.Canvas.Translate(
            area.Left + area.Width * align.X,
            area.Top + (area.Height - layout.Size.Y * _scale) * align.Y
        );
        brush.Canvas.Scale(_scale);
        if (OutlineWidth > 0)
            _runs.DrawOutline(brush, OutlineColor, OutlineWidth);
        _runs.Draw(brush);
    }
}
