/*
 * Checks solid models from mesh to picture: closed surfaces, hidden faces, joints, placing and
 * heading, depth, cut-outs and materials. Mesh tests count or sum indices from MeshAt, picture
 * tests compare bitmaps pixel by pixel, and scene tests run a HeadlessHost with a SpriteRenderer
 * that carries the model or material.
 */
using SkiaSharp;

namespace Zarvel.Tests;

public class ModelTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// Volumes follow from the size 1 × 2 × 3: the box holds 6, the cylinder π/4 of it, the cone a
    /// third of the cylinder and the ball π/6 of the box. Rounding takes a little off the box.
    /// </summary>
    [Theory]
    [InlineData(ShapeKind.Box, 0, 6)]
    [InlineData(ShapeKind.Box, 0.2f, 5.807)]
    [InlineData(ShapeKind.Cylinder, 0, 4.712)]
    [InlineData(ShapeKind.Cone, 0, 1.571)]
    [InlineData(ShapeKind.Ball, 0, 3.142)]
    public void A_solid_is_closed_and_faces_outwards(ShapeKind kind, float rounding, float volume)
    {
        var shape = new Shape
        {
            Kind = kind,
            Size = new(1, 2, 3),
            Rounding = rounding,
            Position = new(5),
            Euler = new(10, 20, 30),
        };
        var mesh = new Model3D { Shapes = [shape] }.MeshAt(MeshDetail.High);

        // Sums the signed volumes of the tetrahedra between the origin and each triangle. For a
        // closed surface the parts outside the solid cancel, wherever it stands; since this one is
        // moved and turned, a missing or inward face would spoil the sum, and a mesh wholly inside
        // out would give a negative one.
        float enclosed = mesh
            .Indices.Chunk(3)
            .Sum(t => Vector3.Dot(mesh.Points[t[0]], Vector3.Cross(mesh.Points[t[1]], mesh.Points[t[2]])) / 6);

        // The tolerance leaves room for flat facets standing in for curved faces.
        Assert.Equal(volume, enclosed, 0.04);
    }

    [Fact]
    public void What_travels_leaves_out_the_faces_inside_another_solid_on_the_same_joint_and_nothing_shows_it()
    {
        // A head in its hair, with eyes that stand half out of the face.
        Shape[] head =
        [
            Oval(new(0, 1, 0), new(0.44f, 0.41f, 0.41f), Red),
            Oval(new(0, 1.05f, -0.04f), new(0.475f, 0.39f, 0.43f), Blue),
            Oval(new(0.08f, 0.975f, 0.186f), new(0.046f, 0.068f, 0.03f), Color.Black),
            Oval(new(-0.08f, 0.975f, 0.186f), new(0.046f, 0.068f, 0.03f), Color.Black),
        ];
        var together = new Model3D
        {
            Travels = true,
            Joints = [new("Head", default)],
            Shapes = [.. head.Select(s => s with { Joint = 0 })],
        };
        // The same solids, each on its own joint. Joints can move apart and bare what was hidden,
        // so nothing may be left out, and this model serves as the full picture to compare with.
        var apart = new Model3D
        {
            Travels = true,
            Joints = [.. head.Select((_, i) => new Joint($"Part{i}", default))],
            Shapes = [.. head.Select((s, i) => s with { Joint = i })],
        };

        int alone = head.Sum(s =>
            new Model3D { Shapes = [s] }
                .MeshAt(MeshDetail.Medium)
                .Indices.Length
        );
        Assert.Equal(alone, apart.MeshAt(MeshDetail.Medium).Indices.Length);
        // A shadow map keeps the nearest face turned from the sun, so a caster keeps its inner faces.
        var caster = new Model3D { Joints = together.Joints, Shapes = together.Shapes };
        Assert.Equal(alone, caster.MeshAt(MeshDetail.Medium).Indices.Length);
        // At least 15% of the indices must go, so the pixel comparison below really tests a
        // reduced mesh.
        Assert.InRange(together.MeshAt(MeshDetail.Medium).Indices.Length, 0, alone * 0.85);
        // Four sides are compared, because a face wrongly left out might show from only one of
        // them.
        foreach (var turn in new[] { 0f, 90, 180, 270 })
        {
            using var seen = SKBitmap.FromImage(ModelPicture.Snapshot(together, 96, 96, turn));
            using var all = SKBitmap.FromImage(ModelPicture.Snapshot(apart, 96, 96, turn));
            Assert.Equal(all.Pixels, seen.Pixels);
        }

        static Shape Oval(Vector3 centre, Vector3 size, Color color) =>
            Shape.Ball(centre, 0.5f, color) with
            {
                Size = size,
            };
    }

    [Fact]
    public void A_joint_carries_the_joints_below_it()
    {
        var arm = new Model3D { Joints = [new("shoulder", new(0, 1, 0)), new("elbow", new(1, 1, 0), parent: 0)] };
        var pose = arm.RestPose();
        pose[0].Euler.Z = pose[1].Euler.Z = 90;
        var matrices = new Matrix4x4[2];

        arm.Bend(pose, matrices);

        // The elbow turns (2, 1) about (1, 1) to (1, 2), then the shoulder turns that about (0, 1)
        // to (-1, 2). The child's matrix must hold both turns, its own first.
        Assert.Equal(0, Vector3.Distance(new(-1, 2, 0), Vector3.Transform(new(2, 1, 0), matrices[1])), 1e-4);
    }

    [Fact]
    public void A_flip_swaps_x_and_z()
    {
        using var host = new HeadlessHost();
        var renderer = new SceneObject("Desk").Add(new SpriteRenderer { Model = new Model3D(), FlipX = true });

        Assert.True(renderer.TryPlace(out var placed));
        // The model's point (1, 2, 3) must land where x = 3, z = 1 and height 2 belong on the
        // plane. Only X and Y are compared, so depth is left open.
        Assert.Equal(
            0,
            Vector2.Distance(Ground.ToPlane(3, 1, 2).XY(), Vector3.Transform(new(1, 2, 3), placed.ToView).XY()),
            1e-4
        );
    }

    [Theory]
    [InlineData(true, 90)]
    [InlineData(false, -90)]
    public void What_travels_faces_its_way_and_only_a_figure_turns_back(bool isFigure, float headingAtRest)
    {
        using var host = new HeadlessHost();
        var model = new Model3D { Travels = true, Joints = isFigure ? [new("root", default)] : [] };
        var renderer = new SceneObject("Traveller").Add(new SpriteRenderer { Model = model, FlipX = true });

        renderer.Owner.MoveTo(Ground.ToPlane(-3, 0), 1).Eased(Ease.Linear);
        // The move lasts one second, so this reading falls within it; the next comes 0.9 seconds
        // after arrival, time enough for a figure to turn back.
        host.Run(0.9f);
        Assert.Equal(-90, renderer.Heading, 0.1);
        host.Run(1);
        Assert.Equal(headingAtRest, renderer.Heading, 0.1);
    }

    [Fact]
    public void A_camera_texture_shows_the_nearer_model_whatever_the_sort_order()
    {
        using var host = new HeadlessHost();
        var texture = new RenderTexture(40, 40);
        new SceneObject("Camera").Add(
            new Camera
            {
                Size = 2,
                ClearColor = Color.Clear,
                TargetTexture = texture,
            }
        );
        // The red ball is the nearer but has the lower sort order, so drawing by order alone would
        // put blue at the centre.
        AddBall(Red, Ground.ToPlane(0.2f, 0.2f), sortOrder: 0);
        AddBall(Blue, Vector3.Zero, sortOrder: 9);

        host.Step();

        using var picture = SKBitmap.FromImage(texture.Image);
        Assert.Equal(SKColors.Red, picture.GetPixel(20, 20));
        Assert.Equal(0, picture.GetPixel(0, 0).Alpha);

        static void AddBall(Color color, Vector3 place, int sortOrder)
        {
            // A glowing ball is free of shading, which lets the test expect pure red exactly.
            var model = new Model3D { Shapes = [Shape.Ball(default, 1, color) with { Glows = true }] };
            new SceneObject("Ball") { Position = place }.Add(
                new SpriteRenderer { Model = model, SortOrder = sortOrder }
            );
        }
    }

    [Fact]
    public void A_picture_drawn_after_a_larger_one_shows_nothing_of_it()
    {
        var ball = new Model3D { Shapes = [Shape.Ball(default, 1, Red)] };
        var box = new Model3D { Shapes = [Shape.Box(default, new(1, 3, 1), Blue)] };
        using var first = SKBitmap.FromImage(ModelPicture.Snapshot(ball, 24, 24));
        using var large = SKBitmap.FromImage(ModelPicture.Snapshot(box, 96, 96));
        // Drawn with the same size and model as the first, so colour or depth left over from the
        // large box would show as a difference.
        using var again = SKBitmap.FromImage(ModelPicture.Snapshot(ball, 24, 24));

        Assert.Equal(first.Pixels, again.Pixels);
        Assert.Equal(0, again.GetPixel(0, 0).Alpha);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void A_cut_out_pose_holds_every_pixel_of_the_whole_one_where_it_stood(float turn)
    {
        var model = new Model3D
        {
            Shapes = [Shape.Box(default, new(1, 3, 1), Blue), Shape.Ball(new(0.6f, 2.5f, 0), 0.4f, Red)],
        };
        var picture = new ModelPicture(64, 80);
        using var whole = SKBitmap.FromImage(picture.Draw(model, [], turn));
        using var cut = SKBitmap.FromImage(picture.Cutout(model, [], turn, out var within));

        // Without this, a cut-out that returned the whole picture would pass the comparison below.
        Assert.True(within.Width < whole.Width, $"The cut-out is {within.Width} wide.");
        for (int y = 0; y < whole.Height; y++)
        for (int x = 0; x < whole.Width; x++)
        {
            // Maps a pixel of the whole into the cut-out by subtracting its corner. Outside the
            // cut the whole must be empty, so nothing of the model was lost.
            var inside = within.Contains(x, y) ? cut.GetPixel(x - within.Left, y - within.Top) : SKColor.Empty;
            Assert.True(whole.GetPixel(x, y) == inside, $"At ({x}, {y}): {whole.GetPixel(x, y)} against {inside}");
        }
        // The clear edge keeps smoothing at the cut from reaching into the model.
        Assert.All(Enumerable.Range(0, cut.Width), x => Assert.Equal(0, cut.GetPixel(x, 0).Alpha));
        Assert.All(Enumerable.Range(0, cut.Height), y => Assert.Equal(0, cut.GetPixel(0, y).Alpha));
    }

    [Fact]
    public void A_glow_on_its_own_material_leaves_the_shared_one_alone()
    {
        using var host = new HeadlessHost();
        var shared = new Material(Shader.Standard);
        shared.SetColor(Material.Tint, Blue);
        var first = new SceneObject("Desk").Add(new SpriteRenderer { Material = shared });
        // Cloned before the first renderer asks for a material of its own, so both start from the
        // shared one.
        var second = first.Owner.Clone().Get<SpriteRenderer>()!;

        first.OwnMaterial.SetColor(Material.Glow, Red);
        first.OwnMaterial.SetKeyword(Material.GlowKeyword, true);

        // White leaves the blue tint as it is, and UnitX is the red glow as a vector. The clone
        // must still show the same tint with no glow.
        Assert.Equal(new Finish(Blue.ToVector(), Vector3.UnitX, 0), first.FinishWith(Color.White));
        Assert.Equal(new Finish(Blue.ToVector(), Vector3.Zero, 0), second.FinishWith(Color.White));
    }
}
