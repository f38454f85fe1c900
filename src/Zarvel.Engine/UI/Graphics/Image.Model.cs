using SkiaSharp;

namespace Zarvel.Engine;

public partial class Image
{
    // Poses are drawn in software, so there are fewer of them than frames, and none is very large.
    private const float PosesPerSecond = 24;
    private const float LargestPose = 448;

    private ModelPicture? _picture;
    private JointPose[] _joints = [];
    private SKImage? _pose;
    private (Model3D Model, Clip? Clip, int Step, float Turn) _poseMadeFor;
    private float _clipStart;

    /// <summary>A model shown in place of the sprite, playing <see cref="ModelClip"/> in real time.</summary>
    [Stored]
    public Model3D? Model { get; set; }

    [Stored]
    public Clip? ModelClip { get; set; }

    /// <summary>The degrees by which the model is turned.</summary>
    [Stored]
    public float ModelTurn { get; set; }

    private int PoseStep => (int)((Clock.RealSeconds - _clipStart) * PosesPerSecond);

    private void AddModelLook(ref HashCode look)
    {
        look.Add(Model);
        look.Add(ModelClip);
        look.Add(ModelTurn);
        // A clip that plays shows a new pose at each step, counted as the drawing counts it.
        if (Model is not null && ModelClip is not null)
        {
            look.Add(_poseMadeFor.Clip);
            look.Add(PoseStep);
        }
    }

    private void DrawModel(Brush brush, SKRect area, Model3D model)
    {
        float scale = MathF.Min(brush.PixelScale, LargestPose / MathF.Max(area.Width, area.Height));
        var (width, height) = RasterCache.SizeFor(new Vector2(area.Width, area.Height) * scale);
        if (_picture is null || (_picture.Width, _picture.Height) != (width, height))
            (_picture, _pose) = (new ModelPicture(width, height), null);

        if (_poseMadeFor.Clip != ModelClip)
            _clipStart = Clock.RealSeconds;
        int step = ModelClip is null ? 0 : PoseStep;
        var wanted = (model, ModelClip, step, ModelTurn);
        if (_pose is null || _poseMadeFor != wanted)
        {
            Array.Resize(ref _joints, ModelClip is null ? 0 : model.Joints.Count);
            ModelClip?.Sample(model, step / PosesPerSecond, _joints);
            _pose = _picture.Draw(model, _joints, ModelTurn);
            _poseMadeFor = wanted;
        }
        brush.Canvas.DrawImage(_pose, area, new SKSamplingOptions(SKFilterMode.Linear), brush.ForPicture());
    }
}
