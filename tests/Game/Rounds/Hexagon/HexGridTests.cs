/*
 * Tests the hexagonal floor on the top play layer of a round: which cells are in reach, the line
 * between two cells, where a bot is sent and how a cell disappears. The tests name cells by cube
 * coordinates through Cell, kill them with TriggerDestroy and then query the grid. A cell counts
 * as dead for these queries from that call on, although its node stays active for about a second
 * more.
 */
using MainGame.Playtest.Rounds;
using MainGame.Rounds.Hexagon;

namespace MainGame.Tests.Game.Rounds.Hexagon;

public sealed class HexGridTests : IDisposable
{
    private readonly GameDriver game = new();

    public HexGridTests() => game.EnterRound(Map.Hexagon, round: 2);

    /// <summary>The top play layer, before anyone has landed on it.</summary>
    private static HexGrid Layer => GridsManager.Instance.hexGrids.Where(grid => !grid.StartingGround).MaxBy(grid => grid.Node.Position.Y)!;

    public void Dispose()
    {
        game.Dispose();
        // Each test also fails if the game logged an error while it ran.
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheCellsInReachAreTheLivingOnesAroundTheCellWithoutIt()
    {
        var middle = Cell(0, 0);
        // Five rings around a cell hold 6 + 12 + 18 + 24 + 30 = 90 cells; the middle one is left
        // out.
        Assert.Equal(90, Layer.GetHexInRange(middle, 5).Count);

        Layer.TriggerDestroy(Cell(2, -1));
        Layer.TriggerDestroy(middle);
        // Two cells were killed, but the middle was never counted, so the number drops by one
        // only.
        Assert.Equal(89, Layer.GetHexInRange(middle, 5).Count);
        Assert.Equal(3, Layer.GetHexInRange(Cell(9, -9), 1).Count); // A corner of the layer has only three neighbours.
    }

    /// <summary>
    /// A line has one cell more than the steps between its ends. From (0, 0) to (3, -2) the third
    /// coordinate is -1, the largest difference is 3, and so there are 4 cells.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2)]
    [InlineData(3, -2, 4)]
    [InlineData(-4, 4, 5)]
    public void ALineHoldsEveryCellOnTheWayBothEndsAndTheDeadIncluded(int x, int z, int cells)
    {
        var (start, end) = (Cell(0, 0), Cell(x, z));
        Layer.TriggerDestroy(start);

        var line = Layer.GetLine(start, end);

        Assert.Equal(cells, line.Count);
        Assert.Equal((start, end), (line[0].Cell, line[^1].Cell));
        // Neighbours in the list lie exactly one step apart, which rules out gaps and repeated
        // cells.
        Assert.All(line.Zip(line.Skip(1)), step => Assert.Equal(1, Steps(step.First.Cell, step.Second.Cell)));
    }

    [Fact]
    public void ABotIsLedToTheOnlyLivingCellInReachAndOfSeveralNeverToTheLast()
    {
        var middle = Cell(0, 0);
        var inReach = Layer.GetHexInRange(middle, 5);
        var last = inReach[^1].Cell;
        // The choice varies between calls, so it is drawn many times. While others live, the last
        // cell in the list must never come up; once it is alone, it must.
        for (var draw = 0; draw < 200; draw++)
            Assert.NotEqual(last, new HexDestinationGetter().GetDestination(middle)[^1].Cell);

        foreach (var cell in inReach.SkipLast(1))
            Layer.TriggerDestroy(cell.Cell);
        Assert.Equal(last, new HexDestinationGetter().GetDestination(middle)[^1].Cell);
    }

    [Fact]
    public void ACellLandedOnSinksAndIsGoneOnlyAfterItHasBorneWeightForAMoment()
    {
        var cell = Cell(0, 0);
        Layer.TriggerDestroy(cell);
        game.Run(1.1f);
        Layer.TriggerDestroy(cell); // A second landing starts nothing anew.
        Assert.True(cell.Active);

        // By now 1.25 seconds have passed since the first landing. Had the second one restarted
        // the wait, the cell would still be active.
        game.Run(0.15f);
        Assert.False(cell.Active);
    }

    /// <summary>
    /// Single throws if no cell or more than one has these coordinates. Two are enough, since cube
    /// coordinates sum to zero.
    /// </summary>
    private static Node Cell(int x, int z) =>
        Layer.Node.Children.Single(cell => CubeIndex.FromPosition(cell.LocalPosition, HexMetric.innerRadius, HexMetric.outerRadius) == new CubeIndex(x, z));

    private static int Steps(Node from, Node to) =>
        CubeIndex.cube_distance(
            CubeIndex.FromPosition(from.LocalPosition, HexMetric.innerRadius, HexMetric.outerRadius),
            CubeIndex.FromPosition(to.LocalPosition, HexMetric.innerRadius, HexMetric.outerRadius));
}
