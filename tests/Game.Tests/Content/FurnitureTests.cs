/*
 * Clones the template of each usable piece of furniture in each facing and checks the places where
 * a figure works: their number, whether a collider covers them, and which way the figure ends up
 * looking.
 */
using Zarvel.Content;

namespace Zarvel.Tests;

public sealed class FurnitureTests
{
    [Fact]
    public void EveryUserStandsClearOfTheBlockAndEndsUpFacingTheRightWay() =>
        Fresh.Run(() =>
        {
            using var host = GameServices.Start();
            foreach (var kind in Furnishings.All.Where(kind => kind.Use is not null))
            foreach (var facing in kind.Facings)
            {
                var piece = host.Load<SceneObject>(kind.TemplatePath(kind.Levels, facing)).Clone();
                var places = piece
                    .Children.Where(child => child.Name == "workPos" || child.Tag == "TAG_WORK_POSITON")
                    .ToList();
                // Compared before the loop, since a template without marked places would otherwise
                // pass with nothing checked.
                Assert.Equal(kind.Use!.Spots.Count, places.Count);
                foreach (var place in places)
                {
                    // An office desk blocks its chair too, so that passers-by keep clear of whoever sits there.
                    var isBlocked = piece.GetInChildren<Collider>(true)?.Contains(place.Position.XY()) ?? false;
                    Assert.True(isBlocked == (kind == Furnishings.Desk), piece.Name);

                    // The game only mirrors a figure, towards its facing point; the clip's variant does the rest.
                    var mirrored = (kind.IsDesk ? piece : place).Find("face")!.Position.X > place.Position.X;
                    // A desk's turn is its mirroring, so it can only come out FrontLeft or
                    // BackRight. Other seats take it from the clip: one ending in "_2" with the
                    // face point to the left gives (true, false), which is BackLeft.
                    var turnedAway = kind.IsDesk ? mirrored : kind.SeatClip(facing).EndsWith("_2");
                    var shown = (turnedAway, mirrored) switch
                    {
                        (false, false) => Facing.FrontLeft,
                        (false, true) => Facing.FrontRight,
                        (true, true) => Facing.BackRight,
                        (true, false) => Facing.BackLeft,
                    };
                    Assert.Equal(kind.Use.Facing.Within(facing), shown);
                }
            }
        });
}
