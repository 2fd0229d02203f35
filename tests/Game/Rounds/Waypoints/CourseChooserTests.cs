/*
 * Checks how a racing bot picks its next waypoint and the height it aims at, by calling the
 * chooser directly on courses built in a sandbox.
 */
using MainGame.Rounds.Race1;

namespace MainGame.Tests.Game.Rounds.Waypoints;

public sealed class CourseChooserTests : IDisposable
{
    private readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 8.4f, 1)]
    [InlineData(0, 8.6f, 2)]
    [InlineData(2, 125, 13)]
    [InlineData(2, 135, 2)] // The next one ahead is the thirteenth from here.
    [InlineData(17, 200, 17)]
    public void TheNearestOfTwelveAheadIsChosenAndWithNoneTheIndexStays(int index, float z, int chosen)
    {
        // The waypoints lie at 0, 10, 20 and so on to 190. One 1.6 ahead is still taken, but one
        // 1.4 ahead is passed over for the next. From index 2 the search covers 2 to 13, so at z =
        // 135 the waypoint at 140, index 14, is out of reach.
        var course = Waypoints(new Node("Course"), Enumerable.Range(0, 20).Select(i => Vector3.Forward * 10 * i));

        var aim = new Race1DestGetter().GetDestination(ref index, Vector3.Forward * z, course, shrinkAmount: 0);

        Assert.Equal(chosen, index);
        Assert.True(Vector3.Distance(aim, course[chosen].Position) < 1);
    }

    [Theory]
    [InlineData(true, 2.5f, 2.5f)]
    [InlineData(true, 1.5f, 0)]
    [InlineData(false, 2.5f, 0)]
    public void AMuchHigherWaypointOfTheSameRowIsAimedAtInstead(bool sameRow, float height, float aimedHeight)
    {
        var (row, index) = (new Node("Row"), 0);
        List<Destination> course = [.. Waypoints(row, [new(0, 0, 10)]), .. Waypoints(sameRow ? row : new Node("Other"), [new(5, height, 10)])];

        var aim = new Race1DestGetter().GetDestination(ref index, Vector3.Zero, course, shrinkAmount: 0);

        // The index stays at 0 even when the aim goes to the higher waypoint; sharing a parent
        // node is what makes two waypoints a row.
        Assert.Equal((0, aimedHeight), (index, aim.Y));
    }

    private static List<Destination> Waypoints(Node parent, IEnumerable<Vector3> positions) =>
        [.. positions.Select(position => new Destination(parent.Child("Waypoint", position).Add(MeshRenderer.Unseen(new Vector3(1, 0, 1)))))];
}
