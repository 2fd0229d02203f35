/*
 * Describes a lobby backdrop as a sky plus a builder. Backdrop() hands over Build as a delegate,
 * so no node is made until that is run with the place to fill. Build first makes the
 * FairgroundBackdrop, which supplies the islands and the scenery batch that later steps draw on,
 * then adds rides, balloons, plants and confetti. The batch is flushed once, at the end.
 */
using static MainGame.Lobby.Backdrops.FairgroundBackdrop;

namespace MainGame.Lobby.Backdrops;

/// <summary>The usual lobby: a funfair in the morning sky, under a rainbow.</summary>
public static class SunnyFair
{
    private static readonly Atmosphere Morning = new()
    {
        Zenith = Color.Rgb(0x1E7BFF),
        Horizon = Color.Rgb(0xA8E2FF),
        ToSun = new Vector3(-0.5f, 0.9f, -0.7f),
        HazeStart = 85,
        HazeEnd = 260,
    };

    /// <summary>
    /// The with expression copies the shared confetti style, so these slower, gentler values leave
    /// that style itself unchanged.
    /// </summary>
    private static readonly ParticleStyle Confetti = ParticleStyles.Confetti with
    {
        Rate = 7,
        Lifetime = (5, 7),
        Size = (0.08f, 0.14f),
        Gravity = Vector3.Up * -0.6f,
        SpinDegreesPerSecond = 160,
    };

    public static Backdrop Backdrop() => new(Morning, Build);

    private static void Build(Node place)
    {
        var fair = new FairgroundBackdrop(place, ground: Color.Rgb(0x5BDB96), print: Color.White.WithAlpha(0.14f), clouds: Color.White);
        Funfair.BigWheel(fair.LeftIsland(), Palette.Cream, Palette.Party, Props.Distant);
        Funfair.Castle(fair.RightIsland(), wall: Palette.Cream, roof: Palette.Pink, window: Palette.Violet);
        Sunburst.Build(place, Color.White.WithAlpha(0.6f));
        Rainbow(fair.Scenery);
        fair.Float(Props.HotAirBalloon(Palette.Coral), new Vector3(-31, -1, 75), size: 0.36f, rise: 0.9f);
        fair.Float(Props.HotAirBalloon(Palette.Violet), new Vector3(34, 5, 74), size: 0.5f, rise: 1.2f);
        fair.Float(Props.HotAirBalloon(Palette.Orange), new Vector3(-52, 6, 66), size: 0.65f, rise: 1);

        fair.Bunting(Palette.Party);
        fair.Plant(GardenBackdrop.FruitTree(Color.Rgb(0xFF9CC4), Palette.Cream), Spot(-6.9f, 3f, 1));
        fair.Plant(GardenBackdrop.FruitTree(Palette.Mint, Palette.Coral), Spot(6.9f, 3.2f, 0.95f));
        fair.Plant(GardenBackdrop.Bush(Palette.Mint), Spot(-3.6f, 6), Spot(3.9f, 5.8f, 0.9f), Spot(-5.6f, 2.2f), Spot(5.7f, 1.9f));
        fair.Plant(GardenBackdrop.Toadstool(Palette.Coral), Spot(-3.7f, 1.8f, 1.1f), Spot(-3.05f, 1.2f, 0.6f, 40));
        fair.Plant(GardenBackdrop.Toadstool(Palette.Violet), Spot(4.2f, 3, 0.8f));
        fair.Plant(GardenBackdrop.Present(Palette.Sky, Palette.Cream), Spot(3.1f, 1.9f, 1.1f, 25));
        fair.Plant(GardenBackdrop.Flower(Color.White), Spot(-2.9f, -0.9f), Spot(-4.3f, 0.2f), Spot(2.9f, 0.2f), Spot(-2.6f, 4.4f), Spot(4.9f, 1));
        fair.Plant(GardenBackdrop.Flower(Palette.Pink), Spot(-3.3f, -0.6f, 0.8f), Spot(3.3f, 0.5f, 1.1f), Spot(2.9f, 4.8f), Spot(-4.8f, 3.4f));
        fair.Weather(Confetti, height: 4);
        // Rainbow puts its bands into this batch, so the flush has to follow it. Add new batched
        // scenery above this line.
        fair.Scenery.Flush();
    }

    private static void Rainbow(SceneryBatch scenery)
    {
        // A torus lies flat by default, as the rim of the podium's hatch does, so the quarter turn
        // stands the half rings upright. With the center at height -9, the outermost arch peaks at
        // about 27 - 9 = 18.
        var placement = Placement.At(new Vector3(0, -9, 84), new Vector3(-90, 0, 0));
        // The radii run 27, 25.8, 24.6 and so on, so the first party color is outermost. The last
        // color gets no band.
        foreach (var (band, color) in Palette.Party.SkipLast(1).Index())
            scenery.Add(Shapes.Torus(27 - band * 1.2f, 0.75f, 48, sides: 4, degrees: 180), placement, Material.Lamp, color.Lighter(0.15f));
    }
}
