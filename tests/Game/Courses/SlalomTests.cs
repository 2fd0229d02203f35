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

        Assert.Equal(walls, wallsAlong.Count);
        foreach (var wall in wallsAlong)
        {
            var before = waypoints.Where(mark => mark.Max.Z < wall.Min.Z).MaxBy(mark => mark.Min.Z);
            var clear = before.Min.X > wall.Max.X || before.Max.X < wall.Min.X;
            Assert.True(clear, $"the waypoint before the wall at z {wall.Min.Z} reaches behind its end");
        }
    }
}
