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
        ResultsLayout.Build(root, PodiumLayout.Build(root));
    }

    /// <summary>Only what the fixed camera sees, on the widest screen.</summary>
    private static void BuildSky(Node root)
    {
        var scenery = new SceneryBatch(root);
        for (var row = 0; row < 3; row++)
        {
            var (depth, tint) = (42 + row * 24, Color.Lerp(Palette.Cream, Palette.Pink, 0.15f + row * 0.25f));
            for (var column = -4; column <= 4; column++)
            {
                var at = new Vector3((column + row * 0.4f) * depth * 0.17f, -14.5f - row * 3.4f + column * column % 3 * 0.5f, depth + column % 2 * 3);
                scenery.Add(Props.Cloud, Placement.At(at, Vector3.Up * column * 23, new Vector3(1 + row * 0.55f)), Props.Vapour, tint);
            }
        }

        Vector3[] balloons = [new(-52, 5, 125), new(-3, 9, 150), new(-58, -16, 100), new(50, 2, 130)];
        for (var i = 0; i < balloons.Length; i++)
            scenery.Add(Props.HotAirBalloon(Palette.Party[i]), balloons[i], Props.Distant);
        scenery.Flush();
    }
}
