/*
 * Pairs a light with its colour control on one node, and covers an area with a trigger that
 * carries the given light type.
 */
namespace Zarvel.Content;

internal sealed partial class BuildingScene
{
    private const int OutdoorTrigger = 1;
    private const int IndoorTrigger = 2;

    private static void AddLight(SceneObject node)
    {
        node.Add(new LightColorControl { mainLight = node.Add<Light>(), maxShadowStrength = 1 });
    }

    private static void AddLightTrigger(SceneObject parent, string name, Rect area, int type)
    {
        parent.ChildAt(name).Covering(area, isTrigger: true).Add(new LightTrigger { triggerType = type });
    }
}
