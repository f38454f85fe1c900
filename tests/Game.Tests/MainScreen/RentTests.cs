/*
 * Checks that rent is paid while cash is below the cap, even if 990 + 50 overshoots it.
 */
namespace Zarvel.Tests;

public sealed class RentTests
{
    /// <summary>
    /// Cash beyond int.MaxValue must not wrap to a negative number and pass as below the cap.
    /// </summary>
    [Theory]
    [InlineData(50, 990u, 1000, true)]
    [InlineData(50, 1000u, 1000, false)]
    [InlineData(0, 1000u, 1000, true)]
    [InlineData(50, 3_000_000_000u, 1000, false)]
    [InlineData(int.MaxValue, uint.MaxValue, int.MaxValue, false)]
    public void RentIsPaidOnlyBelowTheCap(int rent, uint cash, int cap, bool isPaid) =>
        Assert.Equal(isPaid, HostController.IsRentPaid(rent, cash, cap));
}
