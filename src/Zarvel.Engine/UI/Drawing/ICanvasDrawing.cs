using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>
/// Something that draws itself between canvases, such as particles. Under a screen canvas or on the UI layer it is
/// sorted among the screen canvases; anywhere else, among those that stand in the world.
/// </summary>
public interface ICanvasDrawing
{
    SceneObject Owner { get; }

    /// <summary>It is drawn over the canvases of this order and below.</summary>
    int SortOrder { get; }

    /// <param name="canvas">Set up for world units, y up.</param>
    /// <param name="alpha">The alpha of the canvas groups around the owner.</param>
    void Draw(SKCanvas canvas, float alpha);
}
