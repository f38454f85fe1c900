namespace Zarvel.Content;

internal sealed partial class BuildingScene
{
    private const int OutdoorTrigger = 1;
    private const int IndoorTrigger = 2;

    private static void AddLight(SceneObject node)
    {
        node.Add<Light>();
        // WIRE(LightColorControl): node.Add(new LightColorControl { mainLight = node.Get<Light>(), mainLightChange = night (0.46, 0.52, 0.8) to white, ... });
    }

    private static void AddLightTrigger(SceneObject parent, string name, Rect area, int type)
    {
        parent.ChildAt(name).Covering(area, isTrigger: true);
        // WIRE(LightTrigger): .Add(new LightTrigger { triggerType = type });
    }
}
