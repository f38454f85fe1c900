using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>Takes pictures of models for the UI. The host that can draw models provides it.</summary>
public interface IModelPainter
{
    /// <summary>The model fitted into a clear picture, posed by the clip when one is given. The caller owns the picture.</summary>
    SKImage? Snapshot(Model3D model, Clip? clip, float seconds, int width, int height);
}
