/*
 * Checks where characters stand when a round loads: in centred rows, on solid ground, with the
 * player's seat left to chance. One test calls the seat calculation directly, and the others enter
 * real rounds and read positions from the pool.
 */
using MainGame.Playtest.Rounds;

namespace MainGame.Tests.Game.Rounds.Seating;

public sealed class PoolerTests : RaceFixture
{
    /// <summary>
    /// The rows add up to the fields of 50, 20 and 10; a short last row stands at the back.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 8, 8, 8, 8, 8, 8, 2 })]
    [InlineData(2, new[] { 5, 5, 5, 5 })]
    [InlineData(3, new[] { 4, 4, 2 })]
    public void TheLivingStandInCentredRowsOnTheStartingGround(int round, int[] rowsFromTheFront)
    {
        Game.EnterRound(Map.Race1, round);
        Game.Run(2);

        var bodies = Pooler.Instance.allDinoPool.ConvertAll(character => character.GetBelow<CharacterBody>()!);
        // Settled bodies differ slightly in depth, so Z is rounded to gather each row.
        var rows = bodies.Select(body => body.Node.Position).GroupBy(position => MathF.Round(position.Z)).OrderByDescending(row => row.Key).ToList();

        Assert.Equal(Roster.DinoList.Where(entry => entry.Alive).Select(entry => entry.index), bodies.Select(body => body.index).Order());
        Assert.Equal([Roster.PlayerEntry], Roster.DinoList.Where(entry => entry.Player));
        Assert.Equal(rowsFromTheFront, rows.Select(row => row.Count()));
        Assert.All(rows, row => Assert.Equal(0, row.Average(position => position.X), tolerance: 0.01));
        Assert.All(bodies, body => Assert.True(body.Motor.GroundingStatus.IsStableOnGround));
    }

    [Fact]
    public void AFieldThatFitsOneRowStandsCentredAtTheNearEdge()
    {
        var area = new Bounds(new Vector3(0, 1, 10), new Vector3(8, 1, 4));

        var seats = Seats.GetSpawnPositions(n: 3, numColumn: 4, area, yOffset: 1.5f);

        // The area's second vector is half its size, so the near edge is at 10 - 4 = 6.
        Assert.Equal([new Vector3(4, 1.5f, 6), new Vector3(0, 1.5f, 6), new Vector3(-4, 1.5f, 6)], seats);
    }

    [Fact]
    public void ThePlayersSeatIsDrawnByLot()
    {
        var seats = new HashSet<Vector3>();
        // If ten seats were equally likely, five draws would all match once in 10,000 runs.
        for (var match = 0; match < 5; match++)
        {
            Game.EnterRound(Map.Race1, Round.Final);
            seats.Add(Body.Node.Position);
        }

        Assert.True(seats.Count > 1);
    }
}
