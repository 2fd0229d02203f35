/*
 * Supplies the night's atmosphere and a Build callback, and wraps both in a Backdrop, which runs
 * the callback on a fresh node when it is created. Build first makes the fairground, whose scenery
 * batch then collects the plants, pumpkins and moon. The landmarks go on island nodes instead,
 * because those islands move. The batch is flushed once, at the end.
 */
using static MainGame.Lobby.Backdrops.FairgroundBackdrop;

namespace MainGame.Lobby.Backdrops;

/// <summary>The lobby on an autumn night: a full moon, red trees and grinning pumpkins.</summary>
public static class AutumnNight
{
    private static readonly Atmosphere Night = new()
    {
        Zenith = Color.Rgb(0x140D45),
        Horizon = Color.Rgb(0x7A3FB5),
        Nadir = Color.Rgb(0xF2708A),
        Stars = 1,
        ToSun = new Vector3(0.5f, 0.9f, -0.8f),
        Sunlight = new Color(1.02f, 0.94f, 0.9f),
        Shade = new Color(0.52f, 0.44f, 0.8f),
        HazeStart = 60,
        HazeEnd = 300,
    };

    /// <summary>
    /// Weather copies this style and replaces its burst, area, speed, spread and drag, so setting
    /// those here has no effect. The burst becomes 9 × 3 / 2, cut to 13.
    /// </summary>
    private static readonly ParticleStyle Fireflies = new()
    {
        Material = Material.Lamp,
        Colors = [Palette.Sun],
        Rate = 9,
        Lifetime = (3, 5),
        Size = (0.04f, 0.1f),
        Gravity = Vector3.Up * 0.2f,
    };

    public static Backdrop Backdrop() => new(Night, Build);

    private static void Build(Node place)
    {
        var fair = new FairgroundBackdrop(place, ground: Color.Rgb(0x5640A8), print: Palette.Ink.WithAlpha(0.2f), clouds: Color.Rgb(0x8E63CF));
        Funfair.BigWheel(fair.LeftIsland(), Color.Rgb(0xB9A6FF), [Palette.Orange, Palette.Sun], Material.Lamp);
        Funfair.Castle(fair.RightIsland(), wall: Color.Rgb(0x5A4A9E), roof: Palette.Orange, window: Palette.Sun);
        Sunburst.Build(place, Palette.Orange.WithAlpha(0.45f));
        Moon(fair.Scenery);

        fair.Bunting([Palette.Orange, Palette.Cream, Palette.Mint]);
        fair.Plant(GardenBackdrop.FruitTree(Palette.Orange, Palette.Sun), Spot(-6.6f, 3.2f, 1.15f));
        fair.Plant(GardenBackdrop.FruitTree(Palette.Coral, Palette.Sun), Spot(6.7f, 3.4f, 1.1f));
        fair.Plant(GardenBackdrop.Bush(Color.Rgb(0xD9553F)), Spot(-3.6f, 6), Spot(3.9f, 5.8f, 0.9f), Spot(-5.6f, 2.2f), Spot(5.7f, 1.9f));
        fair.Plant(GardenBackdrop.Toadstool(Palette.Sky), Spot(-4.4f, 3.4f, 0.8f), Spot(3.6f, 4.6f, 0.7f), Spot(-3.6f, -0.2f, 0.45f));
        // Two meshes, because the face needs the lamp material and the pumpkin doesn't. Both are
        // modelled in the same coordinates, so they must share each spot to line up.
        var (pumpkin, grin) = (GardenBackdrop.Pumpkin(), GardenBackdrop.CarvedFace());
        Matrix4x4[] spots = [Spot(-2.9f, 1.5f, 1.3f, -15), Spot(-2.9f, -0.7f, 0.7f, -20), Spot(2.5f, 3, 1.15f, 15), Spot(4.4f, 2.6f)];
        foreach (var spot in spots)
        {
            fair.Plant(pumpkin, spot);
            fair.Scenery.Add(grin, spot, Material.Lamp, Color.Rgb(0xFFFFB0));
        }

        fair.Weather(Fireflies, height: 1);
        // Comes after the last addition to the batch, the moon's included.
        fair.Scenery.Flush();
    }

    private static void Moon(SceneryBatch scenery)
    {
        // At z 50 the moon stands behind the islands at z 40.
        var (middle, facing, light) = (new Vector3(0, 4.2f, 50), new Vector3(-90, 0, 0), Color.Rgb(0xFFF6B0));
        scenery.Add(Shapes.Disc(8.4f, segments: 56), Placement.At(middle, facing), Material.Lamp, light);
        (float, float, float)[] craters = [(-5.4f, 2.6f, 1.4f), (4.6f, 4.4f, 1.1f), (6, -0.6f, 0.8f), (-2.4f, 6.2f, 0.7f)];
        // Craters lie 0.5 nearer than the moon's disc, so the two surfaces don't coincide. Offsets
        // run from the moon's middle, and the farthest crater edge reaches about 7.5, inside the
        // radius of 8.4.
        foreach (var (x, y, radius) in craters)
            scenery.Add(Shapes.Disc(radius), Placement.At(middle + new Vector3(x, y, -0.5f), facing), Material.Lamp, light.Darker(0.09f));
    }
}
