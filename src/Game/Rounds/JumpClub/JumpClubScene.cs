namespace MainGame.Rounds.JumpClub;

/// <summary>Sweeper Ring: a circus ring on a pillar in a pool. A low stick has to be jumped, and a high one punishes jumping at the wrong time.</summary>
public static class JumpClubScene
{
    public const float RingRadius = 17;

    private const float HubRadius = 1.6f;
    private const float StickRadius = 0.4f;
    private const float PadLength = 1.6f;

    /// <summary>A bot is knocked straight away from a pad's origin. Seen from this far up, most of that goes into the floor.</summary>
    private const float PadOriginHeight = 5;

    private static readonly Atmosphere Evening = new()
    {
        Zenith = Color.Rgb(0x1C1A6B),
        Horizon = Color.Rgb(0xB565E0),
        Nadir = Color.Rgb(0x4B37B5),
        Stars = 0.8f,
        ToSun = new Vector3(-0.2f, 1, -0.16f),
        HazeStart = 55,
        HazeEnd = 260,
    };

    public static void Build(Node root)
    {
        var scenery = new SceneryBatch(root);
        Ring(root, scenery);
        Fairground.Build(root, scenery);
        scenery.Flush();

        var low = Stick(root, height: 0.55f, bearing: 0, degreesPerSecond: 11, Palette.Coral);
        var high = Stick(root, height: 2.75f, bearing: 180, degreesPerSecond: -4, Palette.Orange);
        var manager = root.Child("Jump club").Add(new JumpClubManager([low, high], low.Node.Child("Checker", Vector3.Forward * RingRadius)));

        var round = new RoundScene(root, Map.JumpClub, Evening);
        (round.Camera.DefaultDistance, round.Camera.DefaultVerticalAngle, round.Camera.LowestY) = (13, 23, -1);
        round.Populate(() => new JumpClubAI(manager));
    }

    private static void Ring(Node root, SceneryBatch scenery)
    {
        root.Child("Ring", Vector3.Up * -1).Add(new CylinderCollider(RingRadius, 2));
        CircusRing.Draw(scenery, RingRadius);
        root.Prop("Hub", Vector3.Up * 2, new CapsuleCollider(HubRadius, 7));
        scenery.Add(CircusRing.Hub(HubRadius), Vector3.Zero);

        // Well inside the edge, because a bot that jumps flies on the way it was running.
        for (var degrees = 0; degrees < 360; degrees += 30)
            root.Attach(new Node("Patch") { LocalPosition = Vector3.OnCircle(7, degrees, -0.5f), Layer = Layers.Destinations }).Add(new BoxCollider(new Vector3(3, 0.2f, 3)));

        // Nobody starts in the low stick's first stretch.
        foreach (var (radius, count) in ((float, int)[])[(7, 12), (9.5f, 17), (12, 21)])
        {
            for (var i = 0; i < count; i++)
                Seats.Mark(root, Vector3.OnCircle(radius, float.Lerp(60, 320, i / (count - 1f)), 0.1f));
        }
    }

    private static RotateStick Stick(Node root, float height, float bearing, float degreesPerSecond, Color color)
    {
        var stick = root.Attach(new Node("Stick") { LocalPosition = Vector3.Up * height, LocalEulerAngles = Vector3.Up * bearing });
        var length = RingRadius + 0.6f;
        stick.Show(Shapes.Capsule(StickRadius, length).Placed(Vector3.Forward * length / 2, Vector3.Right * 90), Surfaces.Hazard with { Glow = 0.2f }, color);
        stick.Child("Collar").Show(Shapes.Torus(HubRadius, StickRadius + 0.1f, sides: 10), color: color);
        stick.Child("Tip", Vector3.Forward * length).Show(Shapes.Sphere(StickRadius + 0.2f), Props.Gold, Palette.Sun);
        for (var along = HubRadius + PadLength / 2; along < length; along += PadLength)
        {
            var shape = new CapsuleCollider(StickRadius, PadLength + 2 * StickRadius) { Center = Vector3.Forward * PadOriginHeight };
            stick.Prop("Pad", new Vector3(0, PadOriginHeight, along), shape, Tags.ObstacleBouncing).LocalEulerAngles = Vector3.Right * 90;
        }

        return stick.Add(new RotateStick(degreesPerSecond));
    }
}
