/*
 * Asks the engine for each layer's number by name once, when the class is initialised, and keeps
 * the answers in get-only properties. A layer must therefore be defined before the first use of
 * this class, or its number stays -1. Check for -1 before building a mask: C# takes 1 << -1 as a
 * shift by 31, which selects bit 31 rather than nothing.
 */
namespace Zarvel.Framework;

/// <summary>The numbers of the render layers; -1 for a name that the engine does not define.</summary>
public static class LayerDefine
{
    public static int Default { get; } = Layers.Find("Default");
    public static int TransparentFX { get; } = Layers.Find("TransparentFX");
    /// <summary>
    /// The lookup goes by the string, which here has a space that the property name lacks; the two
    /// need not match.
    /// </summary>
    public static int IgnoreRaycast { get; } = Layers.Find("Ignore Raycast");
    public static int Water { get; } = Layers.Find("Water");
    /// <summary>
    /// UINode puts its pool root on this layer.
    /// </summary>
    public static int UI { get; } = Layers.Find("UI");
    public static int ExclusiveUI { get; } = Layers.Find("ExclusiveUI");
    public static int Appearence { get; } = Layers.Find("Appearence");
    public static int Attachment { get; } = Layers.Find("Attachment");
    public static int Terrain { get; } = Layers.Find("Terrain");
    public static int RefugeArea { get; } = Layers.Find("RefugeArea");
    public static int InvisibleArea { get; } = Layers.Find("InvisibleArea");
    public static int Tree { get; } = Layers.Find("Tree");
    public static int Obstacle { get; } = Layers.Find("Obstacle");
    public static int Trigger { get; } = Layers.Find("Trigger");
    public static int Scene { get; } = Layers.Find("Scene");
    public static int Player { get; } = Layers.Find("Player");
    public static int Monster { get; } = Layers.Find("Monster");
    public static int ModelShow { get; } = Layers.Find("ModelShow");
    public static int Mask { get; } = Layers.Find("Mask");
    public static int CommonScene { get; } = Layers.Find("CommonScene");
    public static int Effect { get; } = Layers.Find("Effect");
    public static int LightLayer { get; } = Layers.Find("LightLayer");
    public static int Temp { get; } = Layers.Find("Temp");
    public static int VirtualTerrain { get; } = Layers.Find("VirtualTerrain");
}
