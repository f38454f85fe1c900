namespace Zarvel.Engine;

/// <summary>The layers that cameras and pointer casts sort scene objects by.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;
    public const int ModelShow = 8;
    public const int Obstacle = 9;

    /// <summary>The number of the named layer, or -1 when there is none.</summary>
    public static int Find(string name) =>
        name switch
        {
            "Default" => Default,
            "Ignore Raycast" => IgnoreRaycast,
            "UI" => UI,
            "ModelShow" => ModelShow,
            "Obstacle" => Obstacle,
            _ => -1,
        };
}
