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
            // WIRE(Canvas): case Channel.X or Channel.Y when node.Get<UiRect>() is { } rect:
            // WIRE(Canvas): rect.AnchoredPosition = rect.AnchoredPosition.WithElement(Channel - Channel.X, value);
            // WIRE(Canvas): break;
            case <= Channel.Z:
                node.LocalPosition = node.LocalPosition.WithElement(Channel - Channel.X, value);
                break;
            case <= Channel.TurnZ:
                node.LocalEuler = node.LocalEuler.WithElement(Channel - Channel.TurnX, value);
                break;
            case <= Channel.ScaleZ:
                node.LocalScale = Scaled(node.LocalScale, value);
                break;
            // WIRE(Canvas): case Channel.Width or Channel.Height when node.Get<UiRect>() is { } rect:
            // WIRE(Canvas): rect.SizeDelta = rect.SizeDelta.WithElement(Channel - Channel.Width, value);
            // WIRE(Canvas): break;
            // WIRE(Canvas): case Channel.Alpha when node.Get<CanvasGroup>() is { } group:
            // WIRE(Canvas): group.Alpha = value;
            // WIRE(Canvas): break;
            case >= Channel.Alpha and <= Channel.Blue:
                Tint(node, value);
                break;
            // WIRE(Canvas): case Channel.Fill when node.Get<Image>() is { } image:
            // WIRE(Canvas): image.FillAmount = value;
            // WIRE(Canvas): break;
            case Channel.Active:
                node.Active = value >= 0.5f;
                break;
        }
    }

    internal Vector3 Scaled(Vector3 scale, float value) =>
        Channel == Channel.Scale ? new Vector3(value) : scale.WithElement(Channel - Channel.ScaleX, value);

    private void Tint(SceneObject node, float value)
    {
        // WIRE(Canvas): if (node.Get<Graphic>() is { } graphic)
        // WIRE(Canvas): graphic.Color = Tinted(graphic.Color, value);
        // WIRE(Canvas): else
        if (node.Get<SpriteRenderer>() is { } renderer)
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
