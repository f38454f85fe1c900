using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>
/// Draws models into a small transparent picture without a graphics device: icons, portraits and camera textures.
/// </summary>
public sealed class ModelPicture(int width, int height)
{
    private const int Oversampling = 2;
    private const float Padding = 0.02f;

    // Room around a figure that is about to wave or jump.
    private const float PosePadding = 0.12f;

    // How far below zero a corner's weight may fall at a pixel that is still inside: edges shared by two triangles
    // leave no gap.
    private const float EdgeTolerance = 1e-5f;
    private const int SpareColumns = 2;
    private const int Lanes = 8;

    // Pictures are drawn one at a time and copied out at once, so one scratch of triangles and samples serves every
    // icon, portrait and pose up to this many samples; scratch of their own would stay with each, then with the collector.
    private const int LargestSharedScratch = 1024 * 1024;

    [ThreadStatic]
    private static MeshBatch? _sharedBatch;

    [ThreadStatic]
    private static uint[]? _sharedColors;

    [ThreadStatic]
    private static float[]? _sharedDepths;

    private SKImage? _latest;
    private uint[] _colors = [];
    private float[] _depths = [];

    public int Width => width;

    public int Height => height;

    private int Samples => width * height * Oversampling * Oversampling;

    private static MeshBatch Batch => _sharedBatch ??= new MeshBatch();

    /// <summary>A picture of a model that fills the size given. The caller owns it.</summary>
    public static SKImage Snapshot(Model3D model, int width, int height, float turn = 0, JointPose[]? pose = null)
    {
        var picture = new ModelPicture(width, height);
        var placed = Place(model, pose ?? [], turn);
        return picture.Draw([placed], picture.Fit(placed, Padding), Sunlight.Noon);
    }

    /// <summary>
    /// A picture of a model in a pose, framed on its rest pose so that a playing clip holds still. It lasts until the
    /// next call.
    /// </summary>
    public SKImage Draw(Model3D model, JointPose[] pose, float turn = 0)
    {
        _latest?.Dispose();
        return _latest = Draw([Place(model, pose, turn)], Fit(Place(model, [], turn), PosePadding), Sunlight.Noon);
    }

    /// <summary>
    /// As <see cref="Draw(Model3D, JointPose[], float)"/>, cut down to the pixels that the model covers and a clear one
    /// around them. The caller owns it; <paramref name="within"/> is where it stands in the whole picture.
    /// </summary>
    public SKImage Cutout(Model3D model, JointPose[] pose, float turn, out SKRectI within)
    {
        using var whole = Draw([Place(model, pose, turn)], Fit(Place(model, [], turn), PosePadding), Sunlight.Noon);
        using var pixels = whole.PeekPixels();
        var covered = pixels.GetPixelSpan<uint>();
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (int y = 0; y < height; y++)
        {
            var row = covered.Slice(y * width, width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        if (right <= left)
            (left, top, right, bottom) = (0, 0, 1, 1);
        within = SKRectI.Intersect(
            new SKRectI(left - 1, top - 1, right + 1, bottom + 1),
            new SKRectI(0, 0, width, height)
        );
        var info = new SKImageInfo(within.Width, within.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        whole.ReadPixels(info, bitmap.GetPixels(), bitmap.RowBytes, within.Left, within.Top);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>A picture of a fixed part of the plane, with a model standing on the origin. The caller owns it.</summary>
    public SKImage Survey(Model3D model, Area view) => Draw([Place(model, [], 0)], view, Sunlight.Noon);

    /// <summary>As <see cref="Survey"/>, with the model pressed flat into the outline of its shadow.</summary>
    public SKImage SurveyShadow(Model3D model, Area view) =>
        Draw([new PlacedModel(model, Ground.ToView * Sunlight.ToShadow, Finish.Plain, [])], view, Sunlight.Noon);

    internal SKImage Draw(ReadOnlySpan<PlacedModel> models, Area view, Sunlight sun)
    {
        var scale = new Vector2(width, height) * Oversampling / view.Size;
        Batch.Clear();
        foreach (ref readonly var placed in models)
            Batch.Add(placed, scale.Y > 200 ? MeshDetail.High : MeshDetail.Medium, view, sun);

        TakeScratch();
        _colors.AsSpan(0, Samples).Clear();
        _depths.AsSpan(0, Samples).Fill(float.MinValue);
        var toPixels =
            Matrix4x4.CreateTranslation(-view.Min.X, -view.Max.Y, 0) * Matrix4x4.CreateScale(scale.X, -scale.Y, 1);
        var vertices = Batch.Vertices;
        var indices = Batch.Indices;
        for (int i = 0; i < indices.Length; i += 3)
            Fill(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]], toPixels);
        var image = Shrink();
        (_colors, _depths) = ([], []);
        return image;
    }

    private void TakeScratch()
    {
        int length = Samples;
        if (length > LargestSharedScratch)
        {
            (_colors, _depths) = (new uint[length], new float[length]);
            return;
        }
        if (_sharedColors is null || _sharedColors.Length < length)
            (_sharedColors, _sharedDepths) = (new uint[length], new float[length]);
        (_colors, _depths) = (_sharedColors, _sharedDepths!);
    }

    private static PlacedModel Place(Model3D model, JointPose[] pose, float turn) =>
        new(model, Matrix4x4.CreateRotationY(float.DegreesToRadians(turn)) * Ground.ToView, Finish.Plain, pose);

    /// <summary>The view, in the picture's proportions, that just holds a model.</summary>
    private Area Fit(in PlacedModel placed, float padding)
    {
        Batch.Clear();
        Batch.Add(placed, MeshDetail.Medium, Area.Everywhere, Sunlight.Noon);
        var bounds = Batch.Vertices.IsEmpty ? new Area(-Vector2.One, Vector2.One) : Area.Nowhere;
        foreach (var vertex in Batch.Vertices)
            bounds = bounds.Including(vertex.Position.XY());
        float unitsPerPixel = MathF.Max(bounds.Size.X / width, bounds.Size.Y / height);
        var half = new Vector2(width, height) * unitsPerPixel * (0.5f + padding);
        return new Area(bounds.Centre - half, bounds.Centre + half);
    }

    private void Fill(
        in MeshBatch.Vertex first,
        in MeshBatch.Vertex second,
        in MeshBatch.Vertex third,
        in Matrix4x4 toPixels
    )
    {
        var a = Vector3.Transform(first.Position, toPixels);
        var b = Vector3.Transform(second.Position, toPixels);
        var c = Vector3.Transform(third.Position, toPixels);
        float area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (MathF.Abs(area) < 1e-6f)
            return;

        // Each corner's weight at a pixel, as a linear function of the pixel's offset from the first corner.
        var perColumn = new Vector3(b.Y - c.Y, c.Y - a.Y, a.Y - b.Y) / area;
        var perRow = new Vector3(c.X - b.X, a.X - c.X, b.X - a.X) / area;
        var depths = new Vector3(a.Z, b.Z, c.Z);
        var (colorA, colorB, colorC) = (Unpack(first.Lit), Unpack(second.Lit), Unpack(third.Lit));

        int stride = width * Oversampling;
        var low = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
        var high = Vector3.Min(
            Vector3.Max(a, Vector3.Max(b, c)),
            new Vector3(stride - 1, height * Oversampling - 1, 0)
        );
        for (int y = (int)low.Y; y <= high.Y; y++)
        {
            var down = perRow * (y + 0.5f - a.Y);
            // Floored, not cut toward zero: a triangle that ends just left of the picture reaches no column of it.
            var (start, end) = Span(Vector3.UnitX + down, perColumn, a.X, (int)low.X, (int)MathF.Floor(high.X));
            int x = start;
            if (Vector256.IsHardwareAccelerated)
                for (; x + Lanes - 1 <= end; x += Lanes)
                    FillLanes(x, y * stride + x, a.X, perColumn, down, depths, colorA, colorB, colorC);
            for (; x <= end; x++)
            {
                var weights = Vector3.UnitX + perColumn * (x + 0.5f - a.X) + down;
                if (Vector3.LessThanAny(weights, new Vector3(-EdgeTolerance)))
                    continue;
                float depth = Vector3.Dot(weights, depths);
                if (depth < _depths[y * stride + x])
                    continue;
                _depths[y * stride + x] = depth;
                var color = colorA * weights.X + colorB * weights.Y + colorC * weights.Z;
                _colors[y * stride + x] = (uint)color.X | (uint)color.Y << 8 | (uint)color.Z << 16 | 0xFF000000;
            }
        }
    }

    // The same as the pixel loop, for the eight pixels of a row from the one given, in the same operations in the
    // same order, so that each pixel comes out as it would one at a time.
    private void FillLanes(
        int x,
        int at,
        float left,
        Vector3 perColumn,
        Vector3 down,
        Vector3 depths,
        Vector3 colorA,
        Vector3 colorB,
        Vector3 colorC
    )
    {
        var offset = Vector256.Create((float)x) + Vector256.Create(0f, 1, 2, 3, 4, 5, 6, 7) + Vector256.Create(0.5f);
        offset -= Vector256.Create(left);
        var first = Vector256.Create(1f) + Vector256.Create(perColumn.X) * offset + Vector256.Create(down.X);
        var second = Vector256.Create(perColumn.Y) * offset + Vector256.Create(down.Y);
        var third = Vector256.Create(perColumn.Z) * offset + Vector256.Create(down.Z);
        var tolerance = Vector256.Create(-EdgeTolerance);
        var outside =
            Vector256.LessThan(first, tolerance)
            | Vector256.LessThan(second, tolerance)
            | Vector256.LessThan(third, tolerance);
        if (outside == Vector256<float>.AllBitsSet)
            return;

        var keptDepths = Vector256.Create<float>(_depths.AsSpan(at, Lanes));
        var depth =
            first * Vector256.Create(depths.X)
            + second * Vector256.Create(depths.Y)
            + third * Vector256.Create(depths.Z);
        var passes = ~(outside | Vector256.LessThan(depth, keptDepths));
        if (passes == Vector256<float>.Zero)
            return;
        Vector256.ConditionalSelect(passes, depth, keptDepths).CopyTo(_depths.AsSpan(at, Lanes));

        var red = Channel(colorA.X, colorB.X, colorC.X);
        var green = Channel(colorA.Y, colorB.Y, colorC.Y);
        var blue = Channel(colorA.Z, colorB.Z, colorC.Z);
        var packed = red | green << 8 | blue << 16 | Vector256.Create(0xFF000000);
        var keptColors = Vector256.Create<uint>(_colors.AsSpan(at, Lanes));
        Vector256.ConditionalSelect(passes.AsUInt32(), packed, keptColors).CopyTo(_colors.AsSpan(at, Lanes));

        Vector256<uint> Channel(float fromFirst, float fromSecond, float fromThird) =>
            Vector256
                .ConvertToInt32(
                    Vector256.Create(fromFirst) * first
                        + Vector256.Create(fromSecond) * second
                        + Vector256.Create(fromThird) * third
                )
                .AsUInt32();
    }

    // The columns of a row between where the corners' weights cross the edge's tolerance, with columns to spare on
    // either side. Each pixel in them is still tested, but most of a slanted triangle's bounding box is never visited.
    private static (int Start, int End) Span(Vector3 atRowStart, Vector3 perColumn, float left, int low, int high)
    {
        float start = low;
        float end = high;
        for (int i = 0; i < 3; i++)
        {
            float slope = perColumn[i];
            if (slope == 0)
            {
                if (atRowStart[i] < -EdgeTolerance)
                    return (0, -1);
                continue;
            }
            float crossing = left - 0.5f + (-EdgeTolerance - atRowStart[i]) / slope;
            if (slope > 0)
                start = MathF.Max(start, MathF.Floor(crossing) - SpareColumns);
            else
                end = MathF.Min(end, MathF.Ceiling(crossing) + SpareColumns);
        }
        return float.IsNaN(start) || float.IsNaN(end) ? (low, high) : ((int)start, (int)end);
    }

    private static Vector3 Unpack(uint color) =>
        new Vector3((byte)color, (byte)(color >> 8), (byte)(color >> 16)) + new Vector3(0.5f);

    private unsafe SKImage Shrink()
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using var target = bitmap.PeekPixels();
        fixed (uint* colors = _colors)
        {
            using var source = new SKPixmap(info.WithSize(width * Oversampling, height * Oversampling), (nint)colors);
            source.ScalePixels(target, new SKSamplingOptions(SKFilterMode.Linear));
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
