/*
 * Checks which prizes a wheel draw can give, by drawing 300 times and comparing the set of
 * winners. Weights decide a normal draw; a burst goes for pets not yet owned, whatever their
 * weight. An owned pet's slot plays with its backup prize and backup weight.
 */
namespace Zarvel.Tests;

/// <summary>
/// With no weight at all, slot 0 wins. A burst with both pets owned falls back to the normal draw,
/// with weights 9, 5 and 5.
/// </summary>
public sealed class WheelDrawTests
{
    // The slot at place n has the prize n and, if it holds a pet, the backup prize 10 + n.
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0 }, new uint[0], false, new uint[] { 0 })]
    [InlineData(new[] { 0, 5, 5, 0 }, new uint[0], false, new uint[] { 1, 2 })]
    [InlineData(new[] { 0, 5, 5, 0 }, new uint[] { 3 }, false, new uint[] { 1, 2, 13 })]
    [InlineData(new[] { 9, 9, 0, 0 }, new uint[0], true, new uint[] { 2, 3 })]
    [InlineData(new[] { 9, 9, 0, 0 }, new uint[] { 2 }, true, new uint[] { 3 })]
    [InlineData(new[] { 9, 0, 0, 0 }, new uint[] { 2, 3 }, true, new uint[] { 0, 12, 13 })]
    public void OnlyTheSlotsWithAChanceWin(int[] weights, uint[] ownedPets, bool isBurst, uint[] winners) =>
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            var slots = weights.Select(
                (weight, place) =>
                    new tTurntable
                    {
                        index = (uint)place,
                        num = place >= 2 ? WheelDraw.PetSlot : 0,
                        weight = weight,
                        backup_index = 10 + (uint)place,
                        backup_weight = 5,
                    }
            );
            var draw = new WheelDraw([.. slots], ownedPets.Contains);

            // The rarest winner has 5 chances in 19, so 300 draws practically cannot miss it.
            var won = Enumerable.Range(0, 300).Select(_ => draw.GetWheelMakeChoose(isBurst).groupId);

            Assert.Equal(winners, won.Distinct().Order());
        });
}
