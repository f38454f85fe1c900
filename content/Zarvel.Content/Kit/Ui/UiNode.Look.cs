namespace Zarvel.Content;

public sealed partial class UiNode
{
    /// <summary>Colours a label or a plate, or tints a picture.</summary>
    public UiNode Tint(Color color) => Change<Graphic>(graphic => graphic.Color = color);

    /// <summary>The size of the letters; they shrink from there when the words do not fit.</summary>
    public UiNode Font(float size) => Change<Label>(label => label.FontSize = size);

    public UiNode Font(float size, Color color) => Font(size).Tint(color);

    public UiNode Align(Alignment alignment) => Change<Label>(label => label.Alignment = alignment);

    public UiNode AlignLeft() => Align(Alignment.Left);

    public UiNode AlignRight() => Align(Alignment.Right);

    /// <summary>White letters with a dark edge, which can be read on anything.</summary>
    public UiNode Outlined(Color? edge = null, float width = 3) =>
        Tint(Palette.White)
            .Change<Label>(label => (label.OutlineColor, label.OutlineWidth) = (edge ?? Palette.Navy, width));

    /// <summary>Puts sample words, shown until the game writes its own, into the first label on or under the node.</summary>
    public UiNode Saying(string sample)
    {
        Object.GetInChildren<Label>(includeInactive: true)!.Text = sample;
        return this;
    }

    /// <summary>Changes a plate's corners, border, lip, gloss or shadow.</summary>
    public UiNode Shaped(Action<RoundedShape> change) =>
        Change<Image>(image => change(image.Shape ??= new RoundedShape()));

    /// <summary>Gives it clips, of which the first plays whenever it is shown.</summary>
    public UiNode Playing(params Clip[] clips) => Having<Animator>(animator => animator.Clips = ClipSet.Of(clips));

    /// <summary>Cuts its children off at its edge.</summary>
    public UiNode Clipped(float radius = 0) => Having<Clipper>(clipper => clipper.CornerRadius = radius);
}
