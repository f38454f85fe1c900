/*
 * Runs particle systems in a headless host and checks how many particles live, whether a system
 * still plays after they are gone, and where each shape lands on a bitmap.
 */
using SkiaSharp;

namespace Zarvel.Tests;

public sealed class ParticlesTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyALoopingSystemOutlivesItsParticles(bool loops)
    {
        using var host = new HeadlessHost();
        var particles = new SceneObject("Sparks").Add<Particles>();
        particles.Style = new ParticleStyle
        {
            Burst = 5,
            Rate = 10,
            Life = 2,
            Loops = loops,
        };
        host.Run(0.55f);
        // The burst gives 5 and the rate 10 * 0.55 = 5.5, of which 5 are whole. With a life of 2 s
        // none has died yet.
        Assert.Equal(10, particles.Live.Count);
        host.Run(3);
        Assert.Equal(loops, particles.IsPlaying);
    }

    [Fact]
    public void EveryShapeIsPaintedAtItsObject()
    {
        using var host = new HeadlessHost();
        foreach (var shape in Enum.GetValues<ParticleShape>())
        {
            var particles = new SceneObject("Sparks") { LocalPosition = new Vector3(48, 16, 0) }.Add<Particles>();
            particles.Style = new ParticleStyle
            {
                Shape = shape,
                Burst = 1,
                Speed = 0,
                Size = 20,
            };
            host.Run(0.3f);

            using var bitmap = new SKBitmap(64, 32);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            particles.Paint(canvas);
            // A size of 20 around x = 48 covers columns 38 to 57, whose mean is 47.5. Average
            // throws on an empty array, so a shape that paints nothing fails too.
            var painted = Enumerable.Range(0, 64).Where(x => bitmap.GetPixel(x, 16).Alpha > 40).ToArray();
            Assert.Equal(47.5, painted.Average(), 1.0);
        }
    }
}
