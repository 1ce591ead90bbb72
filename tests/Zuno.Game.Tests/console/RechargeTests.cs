/*
 * Checks the bonus tiers of a recharge and the largest payment whose points still fit.
 */
using Zuno.GM;

namespace Zuno.Game.Tests.GM;

public sealed class RechargeTests
{
    /// <summary>
    /// Points come from the unrounded sum: 9999 * 1.1 = 10998.9 gives 10998 money but 109989
    /// points.
    /// </summary>
    [Theory]
    [InlineData(4999, 4999, 49990)]
    [InlineData(5000, 5500, 55000)]
    [InlineData(9999, 10998, 109989)]
    [InlineData(19999, 21998, 219989)]
    [InlineData(20000, 24000, 240000)]
    [InlineData(49999, 59998, 599988)]
    [InlineData(50000, 65000, 650000)]
    [InlineData(99999, 129998, 1299987)]
    [InlineData(100000, 140000, 1400000)]
    public void TheBonusStepsUpWithTheAmountAndLosesNothingToRounding(long paid, int money, int points)
    {
        var recharge = new Recharge(paid);
        Assert.Equal((money, points), ((int)recharge.Money, (int)recharge.Points));
    }

    /// <summary>
    /// At 14 points per unit, 153,391,689 gives 2,147,483,646, one below the int limit.
    /// </summary>
    [Theory]
    [InlineData(153_391_689, true)]
    [InlineData(153_391_690, false)]
    [InlineData(long.MaxValue, false)]
    public void PointsBeyondThirtyTwoBitsDoNotFit(long paid, bool fits) => Assert.Equal(fits, new Recharge(paid).FitsTheBooks);
}
