/*
 * Builds the surroundings of the matchmaking scene: a round stage, the stepped stand, a line of
 * flags, the sky and the camera. The scenery goes through one batch, which is flushed when all of
 * it has been added, while the camera is attached straight to the root. Steps and flags take their
 * measures from Grandstand, so a change to its tiers moves them along with the seats.
 */
using static MainGame.Match.Matchmaking.Grandstand;

namespace MainGame.Match.Matchmaking;

/// <summary>A little open-air theatre in the sky, with the top of the player's stage at the origin.</summary>
public static class MatchmakingSet
{
    private const float FloorLevel = -0.7f;
    private const float StandDegrees = 180;

    public static void Build(Node root)
    {
        var scenery = new SceneryBatch(root);
        AddStage(scenery);
        AddSteps(scenery);
        AddFlags(scenery);
        new Skyscape(scenery, new Bounds(Vector3.Zero, new Vector3(22, 0, 22)), seed: 4)
            .Clouds(36, distance: (25, 110), height: (-8, 30))
            .HotAirBalloons(14, distance: (30, 70), height: (4, 16))
            .Islands(12, distance: (25, 70), height: (2, 14), Palette.Mint, Palette.Pink, Palette.Mint);
        // New scenery has to be added to the batch before this point.
        scenery.Flush();
        AddCamera(root);
    }

    /// <summary>It hangs from a boom that swings slowly round the stage.</summary>
    private static void AddCamera(Node root)
    {
        var boom = root.Attach(new Node("Boom") { LocalEulerAngles = Vector3.Up * 3 });
        // The boom turns about the stage's centre from 3 to -3 degrees and back, 7 seconds each
        // way, carrying the camera about 0.3 to either side.
        boom.TweenLocalRotate(Quaternion.Euler(Vector3.Up * -3), 7).Eased(Ease.InOutSine).Looped(LoopKind.Yoyo);
        var eye = boom.Attach(new Node("Camera") { LocalPosition = new Vector3(0, 1.7f, -6.2f), LocalEulerAngles = Vector3.Right * 6 });
        var frontLit = new Atmosphere { ToSun = new Vector3(-0.45f, 1, -0.75f) };
        // The back row is about 6.2 + 15.2 = 21.4 from the camera, within the shadow distance.
        eye.Add(new Camera { FieldOfView = 44, ShadowDistance = 24, Atmosphere = frontLit });
    }

    private static void AddStage(SceneryBatch scenery)
    {
        var checkered = Material.Matte with { Pattern = Pattern.Checks, PatternSize = 2.4f, CastsShadow = false };
        // Lowering the centre by half the height of 1 puts the top of the disc at FloorLevel.
        scenery.Add(Shapes.Cylinder(17, 1, rounding: 0.4f, segments: 40), Vector3.Up * (FloorLevel - 0.5f), checkered, Palette.Sky);
        scenery.Add(Shapes.Cylinder(1.75f, 0.4f, rounding: 0.14f, segments: 40), Vector3.Up * -0.5f, color: Palette.Pink);
        scenery.Add(Shapes.Cylinder(1.3f, 0.4f, rounding: 0.14f, segments: 40), Vector3.Up * -0.21f, color: Palette.Sun);
        var bulb = Shapes.Sphere(0.08f, segments: 10);
        // The 18 bulbs stand on the rim that the wider disc leaves around the upper one, between
        // radius 1.3 and 1.75.
        for (var degrees = 0; degrees < 360; degrees += 20)
            scenery.Add(bulb, Vector3.OnCircle(1.52f, degrees, -0.27f), Material.Lamp, Palette.Cream);
    }

    private static void AddSteps(SceneryBatch scenery)
    {
        Color[] colors = [Palette.Violet, Palette.Violet.Lighter(0.25f)];
        for (var tier = 0; tier < Tiers; tier++)
        {
            var (front, top) = (RadiusOf(tier) - TierDepth / 2, HeightOf(tier));
            // Runs from the back edge over a bevel down the front. The back edge meets the next
            // tier's front, 10.45 for tier 0, and the 0.9 deep face exceeds the 0.85 rise, so no
            // gap shows between steps.
            Vector2[] outline = [new(front + TierDepth, top), new(front + 0.1f, top), new(front, top - 0.1f), new(front, top - 0.9f)];
            var behindPlayer = Vector3.Up * (StandDegrees / 2 - 90);
            scenery.Add(Shapes.Lathe(outline, segments: 36, StandDegrees), Placement.At(default, behindPlayer), color: colors[tier % 2]);
            var nosing = Shapes.Torus(front, 0.11f, segments: 36, sides: 6, StandDegrees);
            scenery.Add(nosing, Placement.At(Vector3.Up * (top - 0.06f), behindPlayer), color: Palette.Cream);
        }
    }

    private static void AddFlags(SceneryBatch scenery)
    {
        const int poles = 8;
        var (radius, floor) = (RadiusOf(Tiers - 1) + TierDepth / 2, HeightOf(Tiers - 1) - 0.6f);
        // Dividing by poles - 1 puts a pole at both ends, -90 and 90 degrees, with about 25.7
        // between neighbours.
        var feet = Enumerable.Range(0, poles).Select(i => Vector3.OnCircle(radius, StandDegrees * ((float)i / (poles - 1) - 0.5f), floor));
        scenery.Add(Props.FlagLine([.. feet]), Vector3.Zero, Props.Distant);
    }
}
