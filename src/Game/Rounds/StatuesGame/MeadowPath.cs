using static MainGame.Rounds.StatuesGame.MeadowProps;

namespace MainGame.Rounds.StatuesGame;

/// <summary>
/// What Bear Watch's path is dressed with. A bot jumps at the end of every floor, and the bear shoots whoever is still in the air
/// when it looks, so the path is one broad lawn, and what there is to read lies flat on it or beside it.
/// </summary>
public static class MeadowPath
{
    private static readonly Material Planks = new() { Pattern = Pattern.Stripes, PatternSize = 1.1f, PatternColor = Earth.WithAlpha(0.3f), Gloss = 0.2f };

    private static readonly Mesh SteppingStone = new MeshBuilder()
        .Add(Shapes.Cylinder(1.6f, 0.9f, rounding: 0.35f, segments: 10), Stone)
        .Add(Shapes.Cylinder(1.1f, 0.2f, rounding: 0.1f, segments: 9), Stone.Lighter(0.2f), Vector3.Up * 0.45f)
        .Build();

    /// <summary>Where the lawn passes over the brook it is planked, with stepping stones in the water on either side.</summary>
    public static Feature Footbridge(float from, float to) => stretch =>
    {
        var (course, length) = (stretch.Course, (to - from) * stretch.Length);
        var planks = stretch with { Start = stretch.At(0, from), Length = length };
        course.Scenery.Add(Shapes.Plane(new Vector2(stretch.Width - 0.2f, length)), planks.Middle + Vector3.Up * 0.02f, Planks with { CastsShadow = false }, Wood.Lighter(0.15f));
        foreach (var side in Stretch.Sides)
        {
            foreach (var (i, along) in Stretch.Rows(5).Index())
            {
                var at = planks.At(side * 1.25f, along) + new Vector3(side * (i % 2) * 2.2f, Meadow.BrookLevel - stretch.Start.Y + 0.35f, 0);
                course.Scenery.Add(SteppingStone, Placement.At(at, Vector3.Up * i * 73), Props.Distant);
            }
        }
    };

    /// <summary>Daisies strewn flat on a floor: they catch the eye and show the speed, and nothing trips on them.</summary>
    public static Feature Daisies(int count) => stretch =>
    {
        var random = new Random((int)stretch.Start.Z);
        var looks = ((Color[])[Color.White, Color.White, Palette.Cream, Palette.Pink.Lighter(0.3f), Color.Rgb(0xC9B8FF)]).Select(Daisy).ToList();
        for (var i = 0; i < count; i++)
        {
            var spot = stretch.At(random.Range(-0.9f, 0.9f), random.Range(0.05f, 0.95f)) + Vector3.Up * 0.01f;
            stretch.Course.Scenery.Add(looks[i % looks.Count], Placement.At(spot, stretch.Slope + Vector3.Up * random.Range(0, 360f), new Vector3(random.Range(0.8f, 1.4f))), Material.Matte);
        }
    };

    /// <summary>Strings of pennants across the way on tall posts: they mark off the lawn, and the bear looks over them.</summary>
    public static Feature Garlands(int count) => stretch =>
    {
        const float height = 7;
        foreach (var (i, along) in Stretch.Rows(count).Index())
        {
            stretch.Course.Posts(stretch, along, height, i % 2 == 0 ? Palette.Pink : Palette.Sky);
            var (left, right) = (stretch.At(-1, along) + new Vector3(-0.6f, height, 0), stretch.At(1, along) + new Vector3(0.6f, height, 0));
            stretch.Course.Scenery.Add(Props.Bunting(left, right, Palette.Party), Vector3.Zero);
        }
    };

    /// <summary>White pickets and a low hedge just outside the rails, so that the path reads as a garden's. For level stretches.</summary>
    public static readonly Feature Pickets = stretch =>
    {
        foreach (var side in Stretch.Sides)
        {
            var from = stretch.At(side, 0) + Vector3.Right * side * 1.3f;
            stretch.Course.Scenery.Add(Picket(stretch.Length), Placement.At(from, Vector3.Up * -90), Material.Matte);
            stretch.Course.Scenery.Add(Hedge(new Vector3(stretch.Length - 1, 1.6f, 1.6f)), Placement.At(stretch.At(side, 0.5f) + new Vector3(side * 2.8f, 0.2f, 0), Vector3.Up * 90));
        }
    };
}
