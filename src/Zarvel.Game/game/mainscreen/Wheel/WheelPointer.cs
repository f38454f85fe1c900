namespace Zarvel.Game;

/// <summary>The flap at the top of the wheel, which each peg between two slots knocks aside as it passes.</summary>
public sealed class WheelPointer : Component
{
    private const float SwingDegrees = 26;

    // How near a peg must be to touch the flap, as a share of a slot's width.
    private const float Reach = 0.3f;

    public SceneObject Wheel = null!;

    protected override void OnLateFrame()
    {
        var slots = Wheel.LocalEuler.Z / 360 * Wheel.Children.Count;
        var toPeg = 0.5f - MathF.Abs(slots - MathF.Round(slots));
        Owner.LocalEuler = new Vector3(0, 0, -SwingDegrees * MathF.Max(1 - toPeg / Reach, 0));
    }
}
