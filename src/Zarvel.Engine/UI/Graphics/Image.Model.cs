using SkiaSharp;

namespace Zarvel.Engine;

public partial class Image
{
    // Poses are drawn in software, so there are fewer of them than frames, and none is very large.
    private const float PosesPerSecond = 24;
    private const float LargestPose = 448;

    // A short looping clip, such as a wave or a step, comes round to the same poses, so each is drawn once and kept
    // while the image shows, as long as the round would not take more than this, uncut. A long one, such as standing
    // about, is drawn anew at each step, as it would keep too much.
    private const long MostKeptPoseBytes = 32L << 20;
    private const int MostKeptPoses = 48;

    private ModelPicture? _picture;
    private JointPose[] _joints = [];
    private SKImage? _pose;
    private (Model3D Model, Clip? Clip, int Step, float Turn) _poseMadeFor;
    private float _clipStart;
    private KeptPose[] _keptPoses = [];
    private (Model3D? Model, Clip? Clip, float Turn, int Width, int Height) _keptFor;

    /// <summary>A model shown in place of the sprite, playing <see cref="ModelClip"/> in real time.</summary>
    [Stored]
    public Model3D? Model { get; set; }

    [Stored]
    public Clip? ModelClip { get; set; }

    /// <summary>The degrees by which the model is turned.</summary>
    [Stored]
    public float ModelTurn { get; set; }

    // A looping clip is cut into whole steps, so that its rounds show the same poses at the clip's own speed.
    private int PoseStep =>
        ModelClip is { Loops: true, Length: > 0 } clip
            ? Math.Min(
                (int)((Clock.RealSeconds - _clipStart) % clip.Length / clip.Length * StepsOf(clip)),
                StepsOf(clip) - 1
            )
            : (int)((Clock.RealSeconds - _clipStart) * PosesPerSecond);

    private static int StepsOf(Clip loop) => Math.Max(1, (int)MathF.Round(loop.Length * PosesPerSecond));

    private static float SecondsOf(Clip clip, int step) =>
        clip is { Loops: true, Length: > 0 } ? step * clip.Length / StepsOf(clip) : step / PosesPerSecond;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        LetGoOfKeptPoses();
    }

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
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        if (ModelClip is { Loops: true } loop && KeepsPoses(loop, width, height))
        {
            var kept = Kept(model, loop, step);
            _poseMadeFor = wanted;
            // The cut-out stands where its pixels stood in the whole pose.
            var (x, y) = (area.Width / width, area.Height / height);
            var within = kept.Within;
            var at = new SKRect(
                area.Left + within.Left * x,
                area.Top + within.Top * y,
                area.Left + within.Right * x,
                area.Top + within.Bottom * y
            );
            brush.Canvas.DrawImage(kept.Picture, at, sampling, brush.ForPicture());
            return;
        }

        if (_pose is null || _poseMadeFor != wanted)
        {
            PoseAt(model, step);
            _pose = _picture.Draw(model, _joints, ModelTurn);
            _poseMadeFor = wanted;
        }
        brush.Canvas.DrawImage(_pose, area, sampling, brush.ForPicture());
    }

    private static bool KeepsPoses(Clip loop, int width, int height) =>
        StepsOf(loop) <= MostKeptPoses && (long)StepsOf(loop) * width * height * 4 <= MostKeptPoseBytes;

    private void PoseAt(Model3D model, int step)
    {
        Array.Resize(ref _joints, ModelClip is null ? 0 : model.Joints.Count);
        if (ModelClip is { } clip)
            clip.Sample(model, SecondsOf(clip, step), _joints);
    }

    private KeptPose Kept(Model3D model, Clip loop, int step)
    {
        var picture = _picture!;
        var key = (model, loop, ModelTurn, picture.Width, picture.Height);
        if (_keptFor != key)
        {
            LetGoOfKeptPoses();
            (_keptFor, _keptPoses) = (key, new KeptPose[StepsOf(loop)]);
        }
        ref var kept = ref _keptPoses[step];
        if (kept.Picture is null)
        {
            PoseAt(model, step);
            var picked = picture.Cutout(model, _joints, ModelTurn, out var within);
            kept = new KeptPose(picked, within);
        }
        return kept;
    }

    private void LetGoOfKeptPoses()
    {
        foreach (var kept in _keptPoses)
            kept.Picture?.Dispose();
        (_keptPoses, _keptFor) = ([], default);
    }

    private readonly record struct KeptPose(SKImage Picture, SKRectI Within);
}
