namespace MainGame.Rounds.Soccer;

/// <summary>What stands round the pitch: stands full of fans in their team's colours, floodlights, and the big screens with the score.</summary>
public static class Stadium
{
    /// <summary>Where the front rows of the side stands and of the end stands are.</summary>
    public const float SideStandX = 21.5f, EndStandZ = 35;

    private const float StandReach = 31;
    private const float ScreenHeight = 13;
    private const int SideTiers = 5, EndTiers = 6;

    /// <summary>The paving round the pitch, in a pale shade of the team whose end it is nearer, so that a player by the boards knows which half they are in.</summary>
    public static Color PavingOf(int end) => Scoreboard.TeamColor(end < 0 ? 0 : 1).Lighter(0.62f);

    private static readonly Material Paving = new() { Pattern = Pattern.Tiles, PatternSize = 4, PatternColor = Color.White.WithAlpha(0.18f), Gloss = 0.1f, CastsShadow = false };

    private static readonly Color[] BlueFans = [Scoreboard.colorBlueTeam, Color.Rgb(0x63D2FF), Color.Rgb(0x1D4FD1), Palette.Cream];
    private static readonly Color[] OrangeFans = [Scoreboard.colorOrangeTeam, Palette.Sun, Color.Rgb(0xE8540F), Palette.Cream];

    public static void Build(Node root, SceneryBatch scenery, out ScoreScreen screens)
    {
        Concourse(scenery);
        foreach (var team in (int[])[0, 1])
        {
            var (end, fans) = (team == 0 ? -1 : 1, team == 0 ? BlueFans : OrangeFans);
            var steps = Scoreboard.TeamColor(team).Darker(0.25f);
            foreach (var side in (int[])[-1, 1])
            {
                // Each half of a side stand cheers for the team whose end it is nearer.
                var (near, far) = (new Vector3(side * SideStandX, 0, 0), new Vector3(side * SideStandX, 0, end * StandReach));
                var (left, right) = side * end > 0 ? (far, near) : (near, far);
                new Stands(scenery, root) { Tiers = SideTiers, Fans = fans, Steps = steps, Footing = 1 }.Straight(left, right);
                Floodlight(scenery, new Vector3(side * (SideStandX + 8), 0, end * (EndStandZ + 2)));
            }

            var behind = new Vector3(-end * 19, 0, end * EndStandZ);
            new Stands(scenery, root) { Tiers = EndTiers, Fans = fans, Steps = steps, Footing = 1 }.Straight(behind, behind with { X = end * 19 });
        }

        foreach (var side in (int[])[-1, 1])
        {
            var top = Vector3.Up * SideTiers * Stands.TierHeight;
            var back = side * (SideStandX + SideTiers * Stands.TierDepth);
            scenery.Add(Props.FlagLine([.. Enumerable.Range(-3, 7).Select(i => new Vector3(back, 0, i * 9.5f) + top)]), Vector3.Zero, Props.Distant);
        }

        Outskirts.Build(scenery);
        KeepCameraOffTheStands(root);
        screens = new ScoreScreen(root, scenery, [new Vector3(SideStandX + 14, ScreenHeight, 0), new Vector3(-SideStandX - 14, ScreenHeight, 0)]);
        new Skyscape(scenery, new Bounds(Vector3.Zero, new Vector3(45, 20, 50)))
            .Clouds(16, distance: (40, 120), height: (22, 45))
            .HotAirBalloons(6, distance: (30, 70), height: (18, 34));
    }

    /// <summary>
    /// Clear shells over the stands, a fan's height above the seats: a low wall along the front, and a roof that climbs with the tiers.
    /// The nets and the boards let the camera through, so that a player deep in a goal mouth or backed up against the glass still sees the
    /// pitch over their shoulder; these keep it above the fans rather than among them, and, climbing as it does, barely closer.
    /// </summary>
    private static void KeepCameraOffTheStands(Node root)
    {
        foreach (var sign in (int[])[-1, 1])
        {
            Shell(root, new Vector3(0, 0, sign * EndStandZ), Vector3.Forward * sign, 2 * SideStandX, EndTiers);
            Shell(root, new Vector3(sign * SideStandX, 0, 0), Vector3.Right * sign, 2 * EndStandZ, SideTiers);
        }
    }

    private static void Shell(Node root, Vector3 front, Vector3 outward, float width, int tiers)
    {
        const float overSeats = 2, thickness = 0.5f;
        var height = Stands.TierHeight + overSeats;
        var wall = root.Child("StandFront", front + Vector3.Up * height / 2 - outward * thickness / 2);
        wall.Rotation = Quaternion.Look(outward);
        wall.Add(new BoxCollider(new Vector3(width, height, thickness)));

        var climb = (outward * Stands.TierDepth + Vector3.Up * Stands.TierHeight).Normalized;
        var (normal, length) = ((Vector3.Up - climb * Vector3.Dot(Vector3.Up, climb)).Normalized, (tiers + 1) * Stands.TierDepth / Vector3.Dot(climb, outward));
        var roof = root.Child("StandRoof", front + Vector3.Up * height + climb * length / 2 - normal * thickness / 2);
        roof.Rotation = Quaternion.Look(climb, normal);
        roof.Add(new BoxCollider(new Vector3(width, thickness, length)));
    }

    /// <summary>Paving between the boards and the outer wall, a half for each team, with a hole for each goal's pit, and a lawn beyond the wall.</summary>
    private static void Concourse(SceneryBatch scenery)
    {
        const float lawn = 420;
        var (reachX, reachZ) = (Outskirts.WallX + 1, Outskirts.WallZ + 1);
        var goalBack = Pitch.HalfLength + Pitch.GoalDepth;
        (float MinX, float MaxX, float MinZ, float MaxZ)[] pieces =
        [
            (-reachX, -Pitch.HalfWidth, -reachZ, 0), (-reachX, -Pitch.HalfWidth, 0, reachZ), (Pitch.HalfWidth, reachX, -reachZ, 0), (Pitch.HalfWidth, reachX, 0, reachZ),
            (-Pitch.HalfWidth, Pitch.HalfWidth, goalBack, reachZ), (-Pitch.HalfWidth, Pitch.HalfWidth, -reachZ, -goalBack),
            (Pitch.MouthHalfWidth, Pitch.HalfWidth, Pitch.HalfLength, goalBack), (-Pitch.HalfWidth, -Pitch.MouthHalfWidth, Pitch.HalfLength, goalBack),
            (Pitch.MouthHalfWidth, Pitch.HalfWidth, -goalBack, -Pitch.HalfLength), (-Pitch.HalfWidth, -Pitch.MouthHalfWidth, -goalBack, -Pitch.HalfLength),
        ];
        foreach (var (minX, maxX, minZ, maxZ) in pieces)
        {
            var size = new Vector2(maxX - minX, maxZ - minZ);
            scenery.Add(Shapes.Plane(size, cells: 2), new Vector3((minX + maxX) / 2, -0.03f, (minZ + maxZ) / 2), Paving, PavingOf(MathF.Sign(minZ + maxZ)));
        }

        scenery.Add(Shapes.Disc(lawn, segments: 48, holeRadius: reachX), Vector3.Up * -0.05f, Props.Distant, Outskirts.Grass);
    }

    private static void Floodlight(SceneryBatch scenery, Vector3 foot)
    {
        var facing = Quaternion.Look(-foot.Flat);
        var mast = new MeshBuilder()
            .Add(Shapes.Cylinder(0.5f, 24, segments: 8, topRadius: 0.3f), Palette.Cream, Vector3.Up * 12)
            .Add(Shapes.RoundedBox(new Vector3(6, 3.4f, 0.8f), radius: 0.3f), Palette.Ink.Lighter(0.2f), new Vector3(0, 25, 0))
            .Build();
        scenery.Add(mast, Placement.Matrix(foot, facing, Vector3.One), Props.Distant);
        var lamps = new MeshBuilder();
        for (var row = 0; row < 2; row++)
        {
            for (var column = 0; column < 4; column++)
                lamps.Add(Shapes.Disc(0.55f, segments: 10).Placed(turn: Vector3.Right * -90), at: new Vector3(-2.1f + 1.4f * column, 24.2f + 1.5f * row, -0.45f));
        }

        scenery.Add(lamps.Build(), Placement.Matrix(foot, facing, Vector3.One), Material.Lamp, Color.Rgb(0xFFF8D0));
    }
}
