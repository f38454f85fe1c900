namespace Zarvel.Framework;

/// <summary>Tints its object's renderer without a copy of the material.</summary>
public sealed class InstanceColor : Component
{
    /// <summary>Shows from the next enabling or <see cref="SetColor"/> on.</summary>
    [Stored]
    public Color Color { get; set; } = Color.White;

    public void SetColor() => Owner.Get<Renderer>()?.Tint = Color;

    protected override void OnCreated() => SetColor();

    protected override void OnEnabled() => SetColor();
}
