/*
 * Checks how a bot in the statues round picks its next waypoint and the point on it to run to, by
 * calling the chooser directly on small courses built in a sandbox.
 */
using MainGame.Rounds.StatuesGame;

namespace MainGame.Tests.Game.Rounds.StatuesGame;

public sealed class StatuesGameDestGetterTests : IDisposable
{
    private readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    [Theory]
    [InlineData(0, 0, 1)] // The first is only 2.5 ahead.
    [InlineData(0, -1, 0)]
    [InlineData(1, 10, 2)] // The second is only 2.5 ahead.
    [InlineData(3, 40, 3)] // Nothing lies ahead, and the bot keeps its waypoint.
    public void TheNearestWaypointMoreThanThreeAheadIsChosen(int index, float z, int chosen)
    {
        // The waypoints lie at 2.5, 12.5, 22.5 and 32.5. From z = -1 the first is 3.5 ahead and is
        // taken; from 0 it is only 2.5 ahead, so the second is.
        var course = Waypoints(new Node("Course"), Enumerable.Range(0, 4).Select(i => Vector3.Forward * (2.5f + 10 * i)));

        new StatuesGameDestGetter().GetDestination(ref index, Vector3.Forward * z, course, shrinkAmount: 0.5f);

        Assert.Equal(chosen, index);
    }

    [Fact]
    public void ABotAimsAcrossTheWholeWaypointButNoMoreThanTwoFromItsOwnLine()
    {
        var course = Waypoints(new Node("Course"), [new Vector3(0, 1, 10)], width: 20);
        // The aim is drawn at random, hence the 200 tries.
        var aims = Enumerable.Range(0, 200).Select(_ =>
        {
            var index = 0;
            return new StatuesGameDestGetter().GetDestination(ref index, new Vector3(-9, 0, 0), course, shrinkAmount: 0.5f);
        }).ToList();

        // The waypoint spans -10 to 10 and the bot at -9 may swerve to between -11 and -7, which
        // leaves -10 to -7.
        Assert.All(aims, aim => Assert.Equal((1, true), (aim.Y, aim.X is >= -10 and <= -7)));
        Assert.Contains(aims, aim => aim.X < -9.5f);
        // An aim at exactly -7 shows that draws farther off are cut to the limit.
        Assert.Contains(aims, aim => aim.X == -7);
    }

    private static List<Destination> Waypoints(Node parent, IEnumerable<Vector3> positions, float width = 1) =>
        [.. positions.Select(position => new Destination(parent.Child("Waypoint", position).Add(MeshRenderer.Unseen(new Vector3(width, 0, 1)))))];
}
