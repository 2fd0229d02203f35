/*
 * Furnishes the hall round the deck. Whatever stands still goes into the SceneryBatch, while the
 * robot's head, the toys, the gears and the steam become nodes under root, because they move by
 * tweens or components of their own. Build runs the steps in turn and does the belts and gears
 * once for each side, with side as -1 or 1 to mirror positions and turning. It does not flush the
 * batch itself, so that is left to the caller.
 */
using static MainGame.Rounds.BlockParty.FactoryProps;

namespace MainGame.Rounds.BlockParty;

/// <summary>What stands round the deck: a hall with a ball pit, two belts of finished toys, and the robot that runs it all.</summary>
public static class ToyFactory
{
    /// <summary>
    /// From the centre to each wall. The walls are twice this long, so they meet at the corners.
    /// </summary>
    private const float HallReach = 62;
    private const float BeltX = 29;
    private const float BeltLevel = -2.5f;
    /// <summary>
    /// Half the belt's length: it runs from z 38 to -38, and a press stands over each end.
    /// </summary>
    private const float BeltEnd = 38;
    /// <summary>
    /// Drives both the drift of the rubber's stripes and the toys' tween, so that the toys do not
    /// seem to slide on the belt.
    /// </summary>
    private const float BeltSpeed = 3;
    private const int ToysOnABelt = 12;

    /// <summary>
    /// The origin of both body and head. The robot's front is -z, so from here it looks towards the
    /// centre.
    /// </summary>
    private static readonly Vector3 RobotNeck = new(0, 0.5f, 46);
    /// <summary>Nursery wallpaper in broad stripes; the walls are laid on their sides, so that its stripes stand upright.</summary>
    private static readonly Material Wallpaper = Material.Lamp with { Pattern = Pattern.Stripes, PatternSize = 7, PatternColor = Color.White.WithAlpha(0.09f) };
    private static readonly Material Rubber = Props.Distant with { Pattern = Pattern.Stripes, PatternSize = 2, PatternDrift = new Vector2(0, -BeltSpeed) };

    private static readonly ParticleStyle Steam = new()
    {
        Colors = [Color.White, Palette.Cream],
        Rate = 4,
        Lifetime = (1.8f, 2.6f),
        Size = (1.4f, 2.8f),
        Speed = (2.5f, 4),
        SpreadDegrees = 14,
    };

    public static void Build(Node root, SceneryBatch scenery, float riseZ)
    {
        BuildHall(scenery);
        BallPit.Build(root, scenery, HallReach);
        // The dark slot is 5.2 deep, so with this offset it spans riseZ - 0.9 to riseZ + 4.3 and
        // riseZ itself falls inside the mouth.
        scenery.Add(Hatch, new Vector3(0, -5, riseZ + 1.7f), Props.Distant);
        BuildRobot(root, scenery);
        foreach (var side in (int[])[-1, 1])
        {
            BuildBelt(root, scenery, side);
            // This gear has a radius of 7.5 and the next one 5, with axles about 13 apart, so they
            // all but touch. Their speeds of 16 and -24 are in inverse ratio to the radii, which
            // gives both rims the same pace in opposite directions, as meshing gears need. Change
            // a size and its speed has to follow.
            AddGear(root, new Vector3(side * 41, 3, 54), size: 1.5f, Palette.Sun, degreesPerSecond: side * 16);
            AddGear(root, new Vector3(side * 52.5f, -3, 54), size: 1, Palette.Pink, degreesPerSecond: side * -24);
            // Shares x and y with the robot's hand, which is at (21.5, -2.5, 34.5) in the hall.
            // The robot stays put while this gear follows riseZ, so the two meet in depth when
            // riseZ is 28.5.
            AddGear(root, new Vector3(side * 21.5f, -2.5f, riseZ + 6), size: 0.6f, Palette.Sun, degreesPerSecond: side * 70);
        }
    }

    private static void BuildHall(SceneryBatch scenery)
    {
        for (var side = 0; side < 4; side++)
        {
            // The shift comes first and the turn second, which swings each wall out to its own
            // side. The other way round, all four would stand in the same place.
            var wall = Placement.At(Vector3.Forward * HallReach) * Placement.At(Vector3.Zero, Vector3.Up * 90 * side);
            // The quarter turn makes the 70 the height and the 124 the length. Centred 35 above
            // the pit's level, the wall has its foot exactly on it.
            scenery.Add(Shapes.Box(new Vector3(70, 2 * HallReach, 1)), Placement.At(Vector3.Up * (BallPit.Level + 35), Vector3.Forward * 90) * wall, Wallpaper, Color.Rgb(0x7A5CE0));
            scenery.Add(Shapes.Cylinder(0.9f, 2 * HallReach, segments: 8), Placement.At(new Vector3(0, -6, -1.5f), Vector3.Forward * 90) * wall, Props.Distant, Palette.Mint);
            // Five windows, 23 apart. Their centres lie 0.6 inwards, so the backs of the frames
            // sink into the wall, whose face is at 0.5.
            for (var bay = -2; bay <= 2; bay++)
                scenery.Add(Window, Placement.At(new Vector3(bay * 23, 7, -0.6f)) * wall, Props.Vapour);
        }

        // Equal ends in the height range put every stack on the floor of the pit.
        new Skyscape(scenery, new Bounds(Vector3.Zero, new Vector3(14)))
            .Strew([.. Palette.Party.Select(BrickStack)], 14, distance: (26, 42), height: (BallPit.Level, BallPit.Level), scale: (1.2f, 2));
    }

    private static void BuildRobot(Node root, SceneryBatch scenery)
    {
        scenery.Add(RobotBody, RobotNeck, Props.Distant);
        var head = root.Child("RobotHead", RobotNeck);
        head.Show(RobotHead, Props.Distant);
        // One end of the sway; the tween runs to the mirrored pose and the yoyo brings it back.
        head.LocalEulerAngles = new Vector3(0, -9, -4);
        head.TweenLocalRotate(Quaternion.Euler(0, 9, 4), 1.7f).Eased(Ease.InOutSine).Looped(LoopKind.Yoyo);
        var eyes = head.Child("Eyes", RobotEyeLevel);
        eyes.Show(RobotEyes, Material.Lamp);
        // One blink every 2.8 seconds. The eyes have to be open again at the end of the sequence,
        // or the restart would make them jump.
        eyes.Sequence().AppendInterval(2.6f).Append(eyes.TweenScale(new Vector3(1, 0.1f, 1), 0.08f)).Append(eyes.TweenScale(1, 0.12f)).Looped(LoopKind.Restart);
    }

    /// <summary>Toys come out of a press at the far end and go into another at the near end.</summary>
    private static void BuildBelt(Node root, SceneryBatch scenery, int side)
    {
        var middle = new Vector3(side * BeltX, BeltLevel, 0);
        scenery.Add(Shapes.Plane(new Vector2(4.4f, 2 * BeltEnd)), middle, Rubber, Palette.Ink.Lighter(0.15f));
        // Its top lies 0.05 below the rubber, so the two surfaces do not flicker.
        scenery.Add(Shapes.RoundedBox(new Vector3(5.6f, 1.6f, 2 * BeltEnd), radius: 0.4f), middle - Vector3.Up * 0.85f, Props.Distant, Palette.Pink);
        for (var z = -24; z <= 24; z += 12)
            scenery.Add(Shapes.Cylinder(0.7f, 9, segments: 8), middle + new Vector3(0, -5.5f, z), Props.Distant, Palette.Cream);
        foreach (var end in (int[])[-1, 1])
        {
            var press = middle + Vector3.Forward * end * BeltEnd;
            // The far press is not turned and the near one is turned by 180 degrees, so both
            // mouths face the belt.
            scenery.Add(Press, Placement.At(press, Vector3.Up * (90 - 90 * end)), Props.Distant);
            // ChimneyTop is added without the press's turn, which works only because its x and z
            // are zero.
            root.Child("Steam", press + ChimneyTop).Add(new ParticleEmitter(Steam) { PlayOnEnable = true });
        }

        var spacing = 2 * BeltEnd / ToysOnABelt;
        for (var i = 0; i < ToysOnABelt; i++)
        {
            var (toy, start) = (root.Child("Toy"), i * spacing);
            // Side -1 starts with toy 0 and side 1 with toy 2, so toys with the same number on the
            // two belts differ.
            toy.Show(Toys[(i + side + 1) % Toys.Count], Props.Distant);
            toy.LocalEulerAngles = Vector3.Up * side * 30;
            // Each toy runs one whole belt length from its own start, and the remainder carries it
            // from z -38 back to 38 inside the presses. Toy 3 starts at 19: z falls from 19 to
            // -38, jumps to 38 and is at 19 again when the loop restarts after 76 / 3 seconds, so
            // no jump shows.
            toy.TweenValue(start, start + 2 * BeltEnd, 2 * BeltEnd / BeltSpeed, way => toy.LocalPosition = middle with { Z = BeltEnd - way % (2 * BeltEnd) })
                .Eased(Ease.Linear).Looped(LoopKind.Restart);
        }
    }

    /// <summary>
    /// The gear mesh lies flat, so it is stood up by beginAngle and then turned about its own up
    /// axis, the axle.
    /// </summary>
    private static void AddGear(Node root, Vector3 axle, float size, Color color, float degreesPerSecond)
    {
        var gear = root.Attach(new Node("Gear") { LocalPosition = axle, LocalScale = new Vector3(size) });
        gear.Show(Gear, Props.Distant, color);
        gear.Add(new ObjectRotateAroundAxis(Vector3.Up) { beginAngle = Vector3.Right * 90, speed = degreesPerSecond });
    }
}
