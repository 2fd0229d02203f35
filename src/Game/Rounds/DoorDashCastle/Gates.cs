using static MainGame.Rounds.DoorDashCastle.CastleModels;

namespace MainGame.Rounds.DoorDashCastle;

/// <summary>The walls across the course, each with its row of doors.</summary>
public static class Gates
{
    /// <summary>The floor before and behind a wall. It has no waypoints, so that the one nearest to whoever touches a door is that door's.</summary>
    private const float ApronLength = 16;

    /// <summary>Bots aim this far behind a door: one sent along the wall to a broken door then only arrives once it is in the doorway.</summary>
    private const float AimBehindDoor = 3;

    private const float TowerRadius = 2.6f;

    private const float DoorThickness = 0.45f;

    /// <summary>
    /// The pillars between the doorways stand back until their fronts are flush with the doors. A bot that bounces off a door runs
    /// for a broken one along the wall, and a pillar standing out in front would catch it, and the crowd behind it, in the corner.
    /// </summary>
    private const float PillarSetBack = PillarRadius - DoorThickness / 2;

    private static readonly Vector3 HalfSize = new(DoorWidth / 2, DoorHeight - 0.2f, DoorThickness);

    private static readonly ParticleStyle Splinters = ParticleStyles.Stars with { Burst = 14, Speed = (6, 13), Size = (0.5f, 0.9f), Area = new Vector3(1, 2, 0) };

    /// <summary>A wall with as many doors as the course has room for, in two shades by turns, so that each reads as a door of its own.</summary>
    public static Course Gate(this Course course, Color doors, Color roofs)
    {
        var apron = course.Claim(ApronLength);
        course.Floor(apron, course.FloorColor.Lighter(0.15f), Surfaces.Checks);
        Ramparts.Battlements(apron);

        var row = course.Root.Child("Doors", apron.Middle);
        row.Add(new RandomDoorType());
        row.Child("Lintel", Vector3.Up * (DoorHeight + WallHeight + 1) / 2).Add(new BoxCollider(new Vector3(apron.Width, WallHeight + 1 - DoorHeight, WallThickness)));

        var count = (int)MathF.Round(apron.Width / BayWidth);
        var pillar = Tower(PillarRadius, WallHeight + 1.2f, roofs, segments: 10);
        foreach (var (bay, across) in Stretch.Lanes(count).Index())
        {
            var sill = apron.At(across, 0.5f);
            Door(row.Child("Door", sill - apron.Middle), bay % 2 == 0 ? doors : doors.Lighter(0.35f));
            course.Scenery.Add(Spandrel, sill, Masonry, Stone);
            course.Scenery.Add(Crown, sill);
            if (bay > 0)
                course.Turret(pillar, sill - Vector3.Right * BayWidth / 2 + Vector3.Forward * PillarSetBack, PillarRadius).Add(new Pillar());
        }

        // The end towers rise from the moat, and stand where a pillar would, so that the end doorways are like the rest.
        var foot = apron.Middle.Y - Ramparts.MoatLevel;
        var tower = WatchTower(TowerRadius, foot + WallHeight + 4, roofs).Placed(Vector3.Up * -foot);
        foreach (var side in Stretch.Sides)
            course.Turret(tower, apron.At(side, 0.5f) + Vector3.Right * side * (TowerRadius - PillarRadius), TowerRadius);
        return course;
    }

    private static Node Turret(this Course course, Mesh look, Vector3 foot, float radius)
    {
        var turret = course.Root.Child("Turret", foot + Vector3.Up * WallHeight / 2);
        turret.Add(new CapsuleCollider(radius, WallHeight + 2 * radius + 2));
        course.Scenery.Add(look, foot);
        return turret;
    }

    private static void Door(Node door, Color color)
    {
        door.Add(new DoorDash(Half(door, -1, color), Half(door, 1, color), door.Emitter(Splinters with { Colors = [color, Palette.Sun, Palette.Cream] }, Vector3.Up * 2.5f)));
        var waypoint = door.Attach(new Node("Waypoint") { Tag = Tags.DoorDestination });
        waypoint.Add(MeshRenderer.Unseen(default)).Mesh = Shapes.Box(Vector3.Right * DoorWidth).Placed(Vector3.Forward * AimBehindDoor);
    }

    private static DoorHalf Half(Node door, int side, Color color)
    {
        var node = door.Attach(new Node("Half") { Tag = Tags.DoorDash, LocalPosition = new Vector3(side * HalfSize.X / 2, DoorHeight / 2, 0) });
        node.LocalEulerAngles = Vector3.Up * (90 + 90 * side);
        node.Add(new BoxCollider(HalfSize));
        var look = node.Child("Look");
        look.Show(Leaf, Planks, color);
        look.Show(Fittings, Props.Distant);
        var half = node.Add(new DoorHalf(look, side));
        node.Add(half.Body);
        return half;
    }
}
