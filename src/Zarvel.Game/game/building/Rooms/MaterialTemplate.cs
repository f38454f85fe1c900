namespace Zarvel.Game;

/// <summary>Carries materials that the content chose for a panel.</summary>
public sealed class MaterialTemplate : Component
{
    public Material[] materials = [];
}
