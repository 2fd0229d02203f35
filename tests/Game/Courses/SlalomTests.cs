/*
 * Builds slalom courses in a sandbox and checks their geometry from the bounds and mesh vertices
 * that result, without driving a game. One test compares the waypoint marks with the wall
 * colliders, and the other reads the arrows back out of the scenery mesh by colour. Both find
 * their parts by node name ("Wall", "Waypoint", "Scenery"), so those names must match what the
 * course builds.
 */
namespace MainGame.Tests.Game.Courses;

public sealed class SlalomTests : IDisposable
{
    private readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    [Theory]
    [InlineData(15, 50, 5, 5)]
    [InlineData(13, 42, 4, 0)]
    public void TheWaypointBeforeEachWallLiesWhollyInItsOpening(float width, float length, int walls, float runIn)
    {
        var root = sandbox.Root.Child("Course");
        var theme = new CourseTheme([Palette.Cream], Palette.Ink, Palette.Sun, Palette.Sun, []);
        new Course(root, new SceneryBatch(root), theme) { Width = width }.Slalom(length, walls, size => Shapes.Box(size), runIn);

        var wallsAlong = root.GetAllBelow<Collider>().Where(wall => wall.Node.Name == "Wall").Select(wall => wall.Bounds).OrderBy(wall => wall.Min.Z).ToList();
        var waypoints = root.GetAllBelow<MeshRenderer>().Where(mark => mark.Node.Name == "Waypoint").Select(mark => mark.Bounds).ToList();

        // Without this count a course that built no walls would pass, because the loop below would
        // have nothing to check.
        Assert.Equal(walls, wallsAlong.Count);
        foreach (var wall in wallsAlong)
        {
            // The waypoint that leads to a wall is the furthest one that still ends before the
            // wall's near face.
            var before = waypoints.Where(mark => mark.Max.Z < wall.Min.Z).MaxBy(mark => mark.Min.Z);
            // The whole mark must lie to one side of the wall in x, so even a partial overlap
            // fails.
            var clear = before.Min.X > wall.Max.X || before.Max.X < wall.Min.X;
            Assert.True(clear, $"the waypoint before the wall at z {wall.Min.Z} reaches behind its end");
        }
    }

    [Fact]
    public void EachWallsArrowStandsBeforeItAndPointsToItsOpening()
    {
        var root = sandbox.Root.Child("Course");
        var scenery = new SceneryBatch(root);
        var theme = new CourseTheme([Palette.Cream], Palette.Ink, Palette.Sun, Palette.Sun, []);
        new Course(root, scenery, theme) { Width = 13 }.Slalom(42, walls: 4, size => Shapes.Box(size), arrows: Palette.Coral);
        // The arrows are read from the batch's meshes, so the batch is flushed before the search.
        scenery.Flush();

        var paint = Palette.Coral.Packed;
        // Coral is not among the theme's colours, so vertex colour is enough to tell arrows from
        // other scenery.
        var arrowPoints = root.GetAllBelow<MeshRenderer>().Where(part => part.Node.Name == "Scenery")
            .SelectMany(part => part.Mesh.Vertices.ToArray()).Where(vertex => vertex.Color == paint).Select(vertex => vertex.Position).ToList();
        foreach (var wall in root.GetAllBelow<Collider>().Where(wall => wall.Node.Name == "Wall").Select(wall => wall.Bounds))
        {
            // Arrow points are matched to a wall by lying within 1 unit of its near face, which
            // relies on the walls standing further apart than that.
            var arrow = arrowPoints.Where(point => MathF.Abs(point.Z - wall.Min.Z) < 1).ToList();
            Assert.NotEmpty(arrow);
            Assert.All(arrow, point => Assert.True(point.Z < wall.Min.Z && point.Y > wall.Min.Y && point.Y < wall.Max.Y, $"{point} is not on the near face of the wall at z {wall.Min.Z}"));

            // The point of the arrow is one corner; its tail is as broad as its shaft.
            float Spread(float x)
            {
                var heights = arrow.Where(point => MathF.Abs(point.X - x) < 0.01f).Select(point => point.Y).ToList();
                return heights.Max() - heights.Min();
            }

            var (left, right) = (arrow.Min(point => point.X), arrow.Max(point => point.X));
            var pointsLeft = Spread(left) < Spread(right);
            // A wall centred at positive x leaves its opening at lower x, so its arrow must have
            // the narrow end on the left.
            Assert.Equal(wall.Center.X > 0, pointsLeft);
        }
    }
}
