namespace Zarvel.Framework;

/// <summary>Marks the root object that every loadable scene has.</summary>
public sealed class SceneRoot : Component
{
    public const string ObjectName = "@Scene_Root";
}
