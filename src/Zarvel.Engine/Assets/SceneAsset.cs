namespace Zarvel.Engine;

/// <summary>The dormant objects of a scene; <see cref="Scenes"/> makes live copies of them.</summary>
public sealed class SceneAsset : Asset
{
    [Stored]
    public List<SceneObject> Roots { get; init; } = [];
}
