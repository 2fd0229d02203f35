/*
 * Checks which seats count as lying under the pointer for a given round and player seat.
 */
using MainGame.Match.Elimination;

namespace MainGame.Tests.Game.Match.Elimination;

public sealed class SeatingPlanTests
{
    /// <summary>
    /// Seats behind are ten apart in the first round (3, 13, 23) and five apart in the second (6,
    /// 11, 16). From 17 the next would be 22 and 27, beyond that round's seats.
    /// </summary>
    [Theory]
    [InlineData(Round.First, 3, new[] { 13, 23 })]
    [InlineData(2, 6, new[] { 11, 16 })]
    [InlineData(2, 17, new int[0])]
    public void ThePointerStandsBeforeTheTwoSeatsBehindThePlayerInTheSameColumn(int round, int player, int[] hidden)
    {
        var plan = new SeatingPlan(round, currentMap: null);
        var underPointer = Enumerable.Range(0, plan.maxPlayer).Where(seat => plan.IsUnderPointer(seat, player));
        Assert.Equal(hidden, underPointer);
    }
}
