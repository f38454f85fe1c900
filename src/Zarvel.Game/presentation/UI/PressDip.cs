namespace Zarvel.Framework;

/// <summary>Pushes a button into its lip while it is held, unless its <see cref="EventAdaptor"/> is disabled.</summary>
public sealed class PressDip : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float Depth = 4;

    public void OnPointerDown(PointerEvent e) => Sink(Owner.Get<EventAdaptor>() is { Enabled: true } ? Depth : 0);

    public void OnPointerUp(PointerEvent e) => Sink(0);

    protected override void OnDisabled() => Sink(0);

    private void Sink(float depth) => Owner.Get<Graphic>()?.Sink = depth;
}
