/*
 * Checks the hit tests for circles, fans and squares, and the random helpers. The shape cases sit
 * just inside or just outside an edge, so a changed comparison or a halved size shows up. The
 * random cases run under a host, and a seed makes their draws repeatable.
 */
namespace Zarvel.Tests;

public class MathExtensionsTests
{
    [Fact]
    public void ShapesKnowWhatLiesInsideAndWhatTouchesThem()
    {
        var fan = new Fan(Vector2.Zero, Vector2.UnitY, Radius: 5, Angle: 90);
        var square = new Square(Vector2.Zero, Vector2.UnitY, Length: 8, Width: 2);

        // The Circle overload counts the rim as inside, while the overload with separate arguments
        // does not.
        Assert.True(MathExtensions.PointInCircle(new Circle(Vector2.Zero, 10), new Vector2(10, 0)));
        Assert.False(MathExtensions.PointInCircle(new Vector2(10, 0), Vector2.Zero, 10));
        Assert.False(MathExtensions.PointInCircle(new Vector2(0, 3), Vector2.Zero, 10, 2));
        // The point lies 3.6 away, within the radius, but 56 degrees off the direction; an opening
        // of 90 reaches 45 to each side.
        Assert.False(MathExtensions.PointInFan(fan, new Vector2(3, 2)));
        // The same layout on the ground is inside, so here 90 must reach beyond 56 degrees to each
        // side.
        Assert.True(MathExtensions.PointInXZFan(Vector3.Zero, Vector3.UnitZ, 5, 90, new Vector3(3, 0, 2)));
        // The fan's edge runs along x = y, 0.71 from (3, 2): radius 1 touches it, 0.5 does not.
        Assert.True(MathExtensions.OverlapWithFan(fan, new Circle(new Vector2(3, 2), 1)));
        Assert.False(MathExtensions.OverlapWithFan(fan, new Circle(new Vector2(3, 2), 0.5f)));
        // Length runs across the direction (4 each way along x) and Width along it (1 each way
        // along y).
        Assert.True(MathExtensions.PointInSquare(square, new Vector2(-3.9f, -0.9f)));
        Assert.False(MathExtensions.PointInSquare(square, new Vector2(0, 1.1f)));
        // The nearest corner is (4, 1), which is 3 and 4 away from the centre, so exactly 5.
        Assert.True(MathExtensions.OverlapWithSquare(square, new Circle(new Vector2(7, 5), 5.1f)));
        Assert.False(MathExtensions.OverlapWithSquare(square, new Circle(new Vector2(7, 5), 4.9f)));
    }

    [Fact]
    public void TheSeededSequenceIsFixedAndWeightedPicksFollowTheirWeights() =>
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            Assert.Equal([8, 2, 3, 1, 3], Enumerable.Range(0, 5).Select(_ => SRandom.Range(0, 10)).ToArray());

            SRandom.SetRandomSeed(1);
            Assert.Equal(5, SRandom.Range(5, 5));
            Assert.Equal(1507104382u, SRandom.Next());
            Assert.Throws<ArgumentOutOfRangeException>(() => SRandom.Range(3, 2));

            var picks = Enumerable
                .Range(0, 400)
                .Select(_ => MathExtensions.ProbabilityRandomRumber([0, 1, 0, 3]))
                .ToList();
            // Zero weights are never picked. Place 3 has 3 of 4 parts, so about 300 of 400 picks.
            Assert.Equal([1, 3], picks.Distinct().Order());
            Assert.InRange(picks.Count(pick => pick == 3), 260, 340);
            Assert.Equal([1], MathExtensions.ProbabilityRandomListWithWeight([0, 9, 0], 1)!);
            Assert.Null(MathExtensions.ProbabilityRandomListWithWeight([1, 2], 3));
        });
}
