namespace Zarvel.Engine;

/// <summary>A graphic that lies under a point of the screen.</summary>
public readonly record struct PointerHit(Graphic Graphic)
{
    public SceneObject Object => Graphic.Owner;
}
