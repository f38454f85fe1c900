/*
 * Plays one curve onto one property of a scene object. Apply samples the curve at the given second
 * and uses the channel both to choose the property and, by subtraction, to find which element of a
 * vector to replace. The cases are tried from top to bottom and several are ranges, so both their
 * order and the order of the Channel values matter. Each write is absolute, not added to what is
 * there, and leaves the other axes alone.
 */
namespace Zarvel.Engine;

/// <summary>A curve, in seconds, that drives one channel of a joint or of the object at a path.</summary>
public sealed class Track
{
    public string Target = "";
    public Channel Channel;
    public Curve Curve = [];

    internal void Apply(SceneObject node, float seconds)
    {
        var value = Curve.Evaluate(seconds);
        switch (Channel)
        {
            // Must stand before the range below, which would also take X and Y. Without a UiRect
            // they fall through to it and move the local position.
            case Channel.X or Channel.Y when node.Get<UiRect>() is { } rect:
                rect.AnchoredPosition = rect.AnchoredPosition.WithElement(Channel - Channel.X, value);
                break;
            case <= Channel.Z:
                node.LocalPosition = node.LocalPosition.WithElement(Channel - Channel.X, value);
                break;
            case <= Channel.TurnZ:
                node.LocalEuler = node.LocalEuler.WithElement(Channel - Channel.TurnX, value);
                break;
            case <= Channel.ScaleZ:
                node.LocalScale = Scaled(node.LocalScale, value);
                break;
            case Channel.Width or Channel.Height when node.Get<UiRect>() is { } rect:
                rect.SizeDelta = rect.SizeDelta.WithElement(Channel - Channel.Width, value);
                break;
            // A CanvasGroup takes the alpha before the tint case can; without one, the alpha goes
            // to the object's own colour.
            case Channel.Alpha when node.Get<CanvasGroup>() is { } group:
                group.Alpha = value;
                break;
            case >= Channel.Alpha and <= Channel.Blue:
                Tint(node, value);
                break;
            case Channel.Fill when node.Get<Image>() is { } image:
                image.FillAmount = value;
                break;
            case Channel.Active:
                // A curve gives numbers, so the switch is at the half: 0.5 activates, 0.49
                // deactivates.
                node.Active = value >= 0.5f;
                break;
        }
    }

    /// <summary>
    /// Scale sets all three axes to the value; any other channel replaces the one axis counted from
    /// ScaleX.
    /// </summary>
    internal Vector3 Scaled(Vector3 scale, float value) =>
        Channel == Channel.Scale ? new Vector3(value) : scale.WithElement(Channel - Channel.ScaleX, value);

    /// <summary>
    /// A Graphic is preferred when the object has both; with neither, nothing happens.
    /// </summary>
    private void Tint(SceneObject node, float value)
    {
        if (node.Get<Graphic>() is { } graphic)
            graphic.Color = Tinted(graphic.Color, value);
        else if (node.Get<SpriteRenderer>() is { } renderer)
            renderer.Color = Tinted(renderer.Color, value);
    }

    private Color Tinted(Color color, float value) =>
        Channel switch
        {
            Channel.Red => color with { R = value },
            Channel.Green => color with { G = value },
            Channel.Blue => color with { B = value },
            _ => color with { A = value },
        };
}
