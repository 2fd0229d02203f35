using static MainGame.Rounds.DoorDashCastle.CastleModels;

namespace MainGame.Rounds.DoorDashCastle;

/// <summary>The walls that keep the crowd in the castle's yards.</summary>
public static class Ramparts
{
    public const float MoatLevel = -9;

    /// <summary>Higher than a jump.</summary>
    private const float ParapetHeight = 2.3f;

    private const float ParapetThickness = 1.1f;
    private const float MerlonSpacing = 3;

    private static readonly Material FarMasonry = Masonry with { CastsShadow = false, ReceivesShadow = false };

    /// <summary>
    /// The masonry that carries a stretch out of the moat. Its top would only ever be painted over by the floor, and it is as wide
    /// as the view, so it has none.
    /// </summary>
    public static readonly Feature Footing = stretch =>
    {
        var height = stretch.Start.Y - MoatLevel - Course.FloorThickness;
        var center = stretch.Middle with { Y = MoatLevel + height / 2 };
        stretch.Course.Scenery.Add(Topless(Shapes.Box(new Vector3(stretch.Width + 0.6f, height, stretch.Length))), center, FarMasonry, Stone);
    };

    /// <summary>A parapet along each side, on its footing.</summary>
    public static readonly Feature Battlements = stretch =>
    {
        Footing(stretch);
        foreach (var side in Stretch.Sides)
        {
            var outward = Vector3.Right * side * ParapetThickness / 2;
            stretch.Course.Parapet(stretch.At(side, 0) + outward, stretch.At(side, 1) + outward);
        }
    };

    /// <summary>Opens out to the width of a number of doors, and walls off the step on each side.</summary>
    public static Course Ward(this Course course, int doors)
    {
        var corner = course.Cursor - Vector3.Forward * ParapetThickness / 2;
        foreach (var outward in Stretch.Sides.Select(side => Vector3.Right * side))
            course.Parapet(corner + outward * (course.Width / 2 + 0.05f), corner + outward * (doors * BayWidth / 2 + ParapetThickness - 0.05f));
        return course.Widen(doors * BayWidth);
    }

    /// <summary>Narrows to the width of a number of doors between slanting walls; a square corner would trap the bots.</summary>
    public static Course Funnel(this Course course, int doors, float length)
    {
        var yard = course.Claim(length);
        var neck = yard with { Width = doors * BayWidth };
        course.Floor(yard, course.FloorColor, course.Theme.FloorMaterial);
        course.WaypointRow(neck, along: 0.7f);
        Footing(yard);
        foreach (var side in Stretch.Sides)
        {
            var outward = Vector3.Right * side * ParapetThickness / 2;
            course.Parapet(yard.At(side, 0) + outward, neck.At(side, 1) + outward);
            course.CornerTree(yard.At(side, 1) - new Vector3(side * 2, 0, 2));
        }

        return course.Widen(neck.Width);
    }

    /// <summary>A tree in the corner behind a slanting wall. Its crown keeps the camera out, or it would fill the view of whoever runs past.</summary>
    private static void CornerTree(this Course course, Vector3 foot)
    {
        const float scale = 1.5f;
        course.Scenery.Add(Props.Tree(Palette.Pink), Placement.At(foot, scale: new Vector3(scale)));
        course.Root.Child("Crown", foot + Vector3.Up * 2.9f * scale).Add(new SphereCollider(1.6f * scale));
    }

    private static Mesh Topless(Mesh box)
    {
        var (vertices, indices) = (box.Vertices.ToArray(), box.Indices.ToArray());
        var sides = indices.Chunk(3).Where(face => vertices[face[0]].Normal.Y < 0.5f);
        return new Mesh(vertices, [.. sides.SelectMany(face => face)]);
    }

    private static void Parapet(this Course course, Vector3 from, Vector3 to)
    {
        const float skirt = 4;
        var size = new Vector3(ParapetThickness, ParapetHeight + skirt, Vector3.Distance(from, to));
        var wall = course.Root.Prop("Parapet", (from + to) / 2 + Vector3.Up * (ParapetHeight - skirt) / 2, new BoxCollider(size));
        wall.Rotation = Quaternion.Look(to - from);
        course.Scenery.Add(Props.Block(size), wall.WorldMatrix, Masonry, Stone);
        foreach (var along in Stretch.Rows((int)MathF.Round(size.Z / MerlonSpacing)))
            course.Scenery.Add(Merlon, Vector3.Lerp(from, to, along) + Vector3.Up * (ParapetHeight + 0.1f), color: Trim);
    }
}
