using static MainGame.Rounds.Hexagon.GardenProps;

namespace MainGame.Rounds.Hexagon;

/// <summary>What stands round the honeycomb: a pond ringed by far hills, flowers that reach every layer, a hive that overflows, and its bees.</summary>
public static class BeeGarden
{
    private const float Water = HexagonScene.WaterLevel;
    private const int Flowers = 34;
    private const int Swarms = 8;

    /// <summary>Only flat pads float under the tower and round it, so that nothing stands between the camera and a fall into the pond.</summary>
    private const float BloomsBeyond = 30;

    /// <summary>Turning by this from each to the next spreads things evenly round a middle.</summary>
    private const float GoldenAngle = 137.5f;

    private static readonly Color[] Petals = [Color.White, Palette.Pink, Color.Rgb(0xB79CFF), Palette.Coral, Palette.Cream];
    private static readonly Material RunningHoney = Props.Distant with
    {
        Gloss = 0.8f,
        Glow = 0.45f,
        Pattern = Pattern.Stripes,
        PatternSize = 7,
        PatternDrift = new Vector2(0, -6),
    };

    public static void Build(Node root, float top)
    {
        var scenery = new SceneryBatch(root, cellSize: 70);
        new Skyscape(scenery, new Bounds(Vector3.Zero, new Vector3(9)))
            .Sea(Water, Color.Rgb(0x27C2DE))
            .Strew([LilyPad], 22, distance: (2, 100), height: (Water, Water + 0.3f), scale: (0.7f, 1.7f))
            .Strew([Lily(Palette.Pink), Lily(Color.White)], 22, distance: (BloomsBeyond, 100), height: (Water, Water + 0.3f), scale: (0.7f, 1.7f))
            .Clouds(26, distance: (70, 140), height: (Water + 35, top + 10))
            .Strew([Bank(Color.Rgb(0x4CCB5E)), Bank(Color.Rgb(0x2FB876)), Bank(Color.Rgb(0x7AD24A))], 14, distance: (200, 240), height: (Water - 1, Water - 1), scale: (1.3f, 1.9f));
        PlantFlowers(root, scenery, top);
        RaiseHive(scenery, new Vector3(-13, top - 19, 62));
        scenery.Flush();

        for (var i = 0; i < Swarms; i++)
            ReleaseSwarm(root, float.Lerp(top + 2, Water + 12, i / (Swarms - 1f)), radius: 27 + i % 3 * 2, degreesPerSecond: i % 2 == 0 ? 13 : -16);
    }

    /// <summary>Each flower leans toward the tower, so that a face looks at the player from every height.</summary>
    private static void PlantFlowers(Node root, SceneryBatch scenery, float top)
    {
        var blooms = Petals.Select(Bloom).ToList();
        for (var i = 0; i < Flowers; i++)
        {
            var outward = Quaternion.Euler(0, 32 + i * GoldenAngle, 0) * Vector3.Forward;
            var head = outward * (39 + i % 3 * 7) + Vector3.Up * float.Lerp(top - 2, Water + 6, i / (Flowers - 1f));
            var facing = (Vector3.Up - outward).Normalized;
            var flower = root.Child("Flower", head);
            flower.LocalRotation = Quaternion.FromTo(Vector3.Up, facing);
            var bloom = flower.Child("Bloom");
            bloom.Show(blooms[i % blooms.Count], Props.Distant);
            bloom.Add(new ObjectRotateAroundAxis(Vector3.Up) { speed = i % 2 == 0 ? 6 : -6 });

            var foot = (head + outward * 6) with { Y = Water };
            scenery.Add(Shapes.Tube([(foot, 0.9f), (head + outward * 4.5f - Vector3.Up * 6, 0.7f), (head - facing * 3, 0.6f), (head, 0.6f)], sides: 6),
                Vector3.Zero, Props.Distant, Stalk);
            for (var y = head.Y - 12; y > Water + 4; y -= 24)
                scenery.Add(Leaf, Placement.At((head + outward * 5) with { Y = y }, new Vector3(-25, y * GoldenAngle, 0)), Props.Distant);
        }
    }

    /// <summary>A hill on the far shore of the pond, with a lower one beside it; the haze softens them into a ring round the horizon.</summary>
    private static Mesh Bank(Color grass) => new MeshBuilder()
        .Add(Props.Mound(34, 17), grass)
        .Add(Props.Mound(22, 10), grass.Lighter(0.12f), new Vector3(30, 0, 10))
        .Build();

    private static void RaiseHive(SceneryBatch scenery, Vector3 doorstep)
    {
        scenery.Add(Hive, doorstep, Props.Distant);
        scenery.Add(Props.Island(Stalk.Lighter(0.15f), Color.Rgb(0xB9774E)), Placement.At(doorstep, scale: new Vector3(3)), Props.Distant);
        var lip = doorstep - Vector3.Forward * 14.6f;
        var fall = Shapes.Tube([((lip - Vector3.Forward * 1.5f) with { Y = Water }, 1.3f), (lip + new Vector3(0, -4, -1.3f), 1.5f), (lip, 1.7f), (lip + new Vector3(0, 0.2f, 6), 1.9f)]);
        scenery.Add(fall, Vector3.Zero, RunningHoney, Honey);
        scenery.Add(Shapes.Cylinder(8, 1, rounding: 0.5f), lip with { Y = Water }, Props.Vapour, Honey);
    }

    private static void ReleaseSwarm(Node root, float height, float radius, float degreesPerSecond)
    {
        var swarm = root.Child("Swarm", Vector3.Up * height);
        swarm.Add(new ObjectRotateAroundAxis(Vector3.Up) { speed = degreesPerSecond });
        for (var i = 0; i < 4; i++)
        {
            var turn = Quaternion.Euler(0, height * 9 + i * 90, 0);
            var bee = swarm.Child("Bee", turn * Vector3.Forward * radius);
            bee.LocalRotation = turn * Quaternion.Euler(0, MathF.CopySign(90, degreesPerSecond), 0);
            bee.Show(Bee, Props.Distant);
            bee.TweenLocalMoveY(1.6f, 0.9f + 0.15f * i).Eased(Ease.InOutSine).Looped(LoopKind.Yoyo);
            var wings = bee.Child("Wings", Vector3.Up * 0.8f);
            wings.Show(Wings, Props.Vapour);
            wings.TweenScale(new Vector3(1.2f, 0.3f, 1), 0.07f).Looped(LoopKind.Yoyo);
        }
    }
}
