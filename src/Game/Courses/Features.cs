namespace MainGame.Courses;

/// <summary>What can be put on a stretch of floor; take them in with <c>using static</c>.</summary>
public static partial class Features
{
    private const float RoadsideSpacing = 11;

    /// <summary>A rail along each side and nothing behind it, where furniture would stand right beside someone.</summary>
    public static readonly Feature BareRails = stretch =>
    {
        foreach (var side in Stretch.Sides)
            stretch.Course.Rail(stretch.At(side, 0), stretch.At(side, 1), Vector3.Right * side);
    };

    /// <summary>A rail along each side, with the theme's furniture behind it.</summary>
    public static readonly Feature Rails = stretch =>
    {
        BareRails(stretch);
        var course = stretch.Course;
        if (course.Theme.Roadside.Count == 0)
            return;
        foreach (var side in Stretch.Sides)
        {
            foreach (var along in Stretch.Rows((int)(stretch.Length / RoadsideSpacing)))
            {
                var foot = stretch.At(side, along) + new Vector3(side * 0.7f, 0.5f, 0);
                var turn = (int)MathF.Abs(foot.Z / RoadsideSpacing) * 2 + Math.Max(side, 0);
                course.Scenery.Add(course.Theme.Roadside[turn % course.Theme.Roadside.Count], foot);
            }
        }
    };

    private static readonly Mesh BumperLook = new MeshBuilder()
        .Add(Shapes.Cylinder(1, 2.4f, rounding: 0.45f), Palette.Pink)
        .Add(Shapes.Sphere(0.5f, segments: 12), Palette.Sun, Vector3.Up * 1.25f)
        .Build();

    /// <summary>Pink posts that bounce, in staggered rows.</summary>
    public static Feature Bumpers(int rows, int perRow = 3, Mesh? look = null) => stretch =>
    {
        foreach (var (row, along) in Stretch.Rows(rows).Index())
        {
            var count = perRow - row % 2;
            foreach (var across in Stretch.Lanes(count))
                Bumper(stretch.Course.Root, stretch.At(across * count / perRow, along), look);
        }
    };

    /// <summary>One pink post, which goes wherever its parent goes. A look of its own is two units wide and stands on y = -1.1.</summary>
    public static void Bumper(Node parent, Vector3 localFoot, Mesh? look = null)
    {
        var bumper = parent.Prop("Bumper", localFoot + Vector3.Up * 1.1f, new CapsuleCollider(1, 3.2f), Tags.ObstacleBouncing);
        bumper.Add(new Wobble(bumper.Child("Look").Show(look ?? BumperLook, look is null ? Surfaces.Bouncy : Material.Toy).Node));
    }

    /// <summary>Low bars across the whole way, to be jumped.</summary>
    public static Feature Hurdles(int rows) => stretch =>
    {
        foreach (var along in Stretch.Rows(rows))
        {
            var (from, to) = (stretch.At(-1, along) + Vector3.Up * 0.55f, stretch.At(1, along) + Vector3.Up * 0.55f);
            var bar = stretch.Course.Root.Prop("Hurdle", default, new CapsuleCollider(0.42f, stretch.Width), Tags.Obstacle).Between(from, to);
            stretch.Course.Scenery.Add(Shapes.Capsule(0.42f, stretch.Width, segments: 12), bar.WorldMatrix, Surfaces.Hazard, Palette.Orange);
        }
    };
}
