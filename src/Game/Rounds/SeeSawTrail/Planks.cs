namespace MainGame.Rounds.SeeSawTrail;

/// <summary>The playground planks that Tilt Trail is run over.</summary>
public static class Planks
{
    private const float Thickness = 0.6f;
    private const float BoardLength = 1.6f;
    private const float WaypointSpacing = 7;

    /// <summary>A pad that tips toward its riders, with some bumpers that tip with it.</summary>
    public static Feature Plank(Color color, float maxDegrees, int bumpers = 0) => pad =>
    {
        var (course, size) = (pad.Course, new Vector3(pad.Width, Thickness, pad.Length));
        var plank = course.Root.Prop("SeeSaw", pad.Middle - Vector3.Up * Thickness / 2, new BoxCollider(size), Tags.Seesaw);
        plank.Add(new SeeSaw(maxDegrees));
        plank.Show(Boards(size, color));
        Trestle(pad);
        foreach (var (row, along) in Stretch.Rows(bumpers).Index())
        {
            foreach (var across in row % 2 == 0 ? [-0.45f, 0.45f] : (float[])[0])
                Features.Bumper(plank, plank.ToLocal(pad.At(across, along)));
        }

        var waypoints = (int)MathF.Round(pad.Length / WaypointSpacing);
        foreach (var along in Stretch.Rows(waypoints))
            course.WaypointRow(pad, along + 0.25f / waypoints);
    };

    /// <summary>Boards in two shades, with a cream line over the axle and a yellow edge where the plank dips most.</summary>
    private static Mesh Boards(Vector3 size, Color color)
    {
        var count = (int)MathF.Round(size.Z / BoardLength);
        var board = Props.Block(new Vector3(size.X - 0.4f, Thickness, size.Z / count), radius: 0.09f);
        var edgeSize = new Vector3(0.6f, Thickness + 0.08f, size.Z + 0.1f);
        var edge = Shapes.RoundedBox(edgeSize, radius: 0.25f, smoothness: 2).WithCoarse(Shapes.Box(edgeSize));
        var model = new MeshBuilder().Add(Shapes.Box(new Vector3(0.35f, Thickness + 0.03f, size.Z + 0.03f)), Palette.Cream);
        foreach (var (i, along) in Stretch.Lanes(count).Index())
            model.Add(board, color.Lighter(i % 2 * 0.2f), Vector3.Forward * along * size.Z / 2);
        foreach (var side in Stretch.Sides)
            model.Add(edge, Palette.Sun, Vector3.Right * side * (size.X / 2 - 0.3f));
        return model.Build();
    }

    /// <summary>The axle, and at each end a pair of legs that stand in the water.</summary>
    private static void Trestle(Stretch pad)
    {
        const float splayDegrees = 22;
        var (scenery, down) = (pad.Course.Scenery, Vector3.Up * -(Thickness + 0.4f));
        scenery.Add(Shapes.Capsule(0.5f, pad.Length + 0.6f, segments: 10), Placement.At(pad.Middle + down, Vector3.Right * 90), color: Palette.Sun);
        var length = pad.Start.Y - Lagoon.WaterLevel + 1;
        var leg = Shapes.Cylinder(0.35f, length, rounding: 0, segments: 8).Placed(Vector3.Up * -length / 2);
        foreach (var end in Stretch.Sides)
        {
            var top = pad.Middle + down + Vector3.Forward * end * (pad.Length / 2 - 0.6f);
            foreach (var side in Stretch.Sides)
                scenery.Add(leg, Placement.At(top, Vector3.Forward * side * splayDegrees), Props.Distant, Palette.Cream);
        }
    }
}
