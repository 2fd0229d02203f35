/*
 * Builds the scene for the end of a match: a fixed camera, a sky of cloud banks and balloons, and
 * the podium with the results. The sky is batched and flushed once, as nothing in it moves.
 */
using MainGame.Scenery;

namespace MainGame.Match.Ending;

/// <summary>The scene that every match ends in: a podium over the evening clouds, and the results beside it.</summary>
public static class GameFinishScene
{
    private static readonly Atmosphere Evening = new()
    {
        Zenith = Palette.Ink,
        Horizon = Color.Rgb(0x7248EE),
        Nadir = Color.Rgb(0xFF8FB4),
        Stars = 1,
        ToSun = new Vector3(-0.35f, 0.9f, -0.75f),
        Shade = new Color(0.72f, 0.66f, 0.9f),
        HazeStart = 45,
        HazeEnd = 260,
    };

    public static void Build(Node root)
    {
        var camera = root.Child("Camera");
        camera.LocalEulerAngles = new Vector3(5, 0, 0);
        camera.Add(new Camera { Atmosphere = Evening, FieldOfView = 28, ShadowDistance = 17 });
        BuildSky(root);
        // The podium is built first, since its result is an argument to the layout of the results.
        ResultsLayout.Build(root, PodiumLayout.Build(root));
    }

    /// <summary>Only what the fixed camera sees, on the widest screen.</summary>
    private static void BuildSky(Node root)
    {
        var scenery = new SceneryBatch(root);
        (float Depth, float Level, float Size)[] banks = [(32, -14, 1), (42, -14.5f, 1), (66, -18, 1.55f), (90, -21.3f, 2.1f)];
        // Farther banks lie lower yet appear higher in the picture, as the drop shrinks against
        // the depth: 14 / 32 is about 0.44, 21.3 / 90 about 0.24.
        foreach (var (row, (depth, level, size)) in banks.Index())
        {
            var tint = Color.Lerp(Palette.Cream, Palette.Pink, row * 0.21f);
            for (var column = -4; column <= 4; column++)
            {
                // The remainder keeps the sign of the column, so odd columns on the left come 3
                // units nearer and those on the right go 3 farther.
                var stagger = new Vector3(row % 2 * 3, column * column % 3 * 0.5f, column % 2 * 3);
                // Spacing grows with depth, so before the stagger each bank fills the same angle:
                // four columns out is 0.68 of the depth, or 21.76 units at 32.
                var at = new Vector3(column * depth * 0.17f, level, depth) + stagger;
                scenery.Add(Props.Cloud, Placement.At(at, Vector3.Up * column * 23, new Vector3(size)), Props.Vapour, tint);
            }
        }

        Vector3[] balloons = [new(-52, 5, 125), new(-3, 9, 150), new(-58, -16, 100), new(50, 2, 130)];
        for (var i = 0; i < balloons.Length; i++)
            scenery.Add(Props.HotAirBalloon(Palette.Party[i]), balloons[i], Props.Distant);
        scenery.Flush();
    }
}
