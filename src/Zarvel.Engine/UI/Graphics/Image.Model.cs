using SkiaSharp;

namespace Zarvel.Engine;

public partial class Image
{
    // Each pose is drawn and read back from the graphics device, so there are fewer poses than frames.
    private const float PosesPerSecond = 20;

    private SKImage? _pose;
    private (Model3D Model, Clip? Clip, int Step, int Width, int Height) _poseMadeFor;
    private float _clipStart;

    /// <summary>A model shown in place of the sprite, playing <see cref="ModelClip"/>.</summary>
    [Stored] public Model3D? Model { get; set; }

    [Stored] public Clip? ModelClip { get; set; }

    private void DrawModel(Brush brush, SKRect area, Model3D model)
    {
        if (_poseMadeFor.Clip != ModelClip)
            _clipStart = (float)Clock.Seconds;
        int step = ModelClip is null ? 0 : (int)((Clock.Seconds - _clipStart) * PosesPerSecond);
        var (width, height) = RasterCache.SizeFor(new Vector2(area.Width, area.Height) * brush.PixelScale);

        var wanted = (model, ModelClip, step, width, height);
        if (_poseMadeFor != wanted)
        {
            _pose?.Dispose();
            _pose = brush.Models?.Snapshot(model, ModelClip, step / PosesPerSecond, width, height);
            _poseMadeFor = wanted;
        }
        if (_pose is not null)
            brush.Canvas.DrawImage(_pose, area, new SKSamplingOptions(SKFilterMode.Linear), brush.ForPicture());
    }
}
