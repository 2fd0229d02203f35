/*
 * Describes the snowy lobby as a dusk sky plus a builder that runs when the backdrop is given its
 * place. Build makes the FairgroundBackdrop first, since the islands, plants, weather and scenery
 * batch come from it, and flushes that batch last. The firs go another way: TwinklingFir hangs
 * them directly below the place as nodes of their own, because NoelTreeShine has to find and
 * recolor their bulbs one by one.
 */
using static MainGame.Lobby.Backdrops.FairgroundBackdrop;

namespace MainGame.Lobby.Backdrops;

/// <summary>The lobby in winter: snow at dusk, presents, and firs that twinkle.</summary>
public static class WinterFair
{
    private static readonly Atmosphere Dusk = new()
    {
        Zenith = Color.Rgb(0x2A3BC4),
        Horizon = Color.Rgb(0x9FB8FF),
        Nadir = Color.Rgb(0xE9B6F2),
        Stars = 0.6f,
        ToSun = new Vector3(-0.5f, 0.9f, -0.7f),
        Shade = new Color(0.62f, 0.66f, 0.94f),
        HazeStart = 30,
        HazeEnd = 260,
    };

    /// <summary>
    /// Shared by the big wheel and the firs, so a change of color or count shows on both.
    /// </summary>
    private static readonly Color[] Lights = [Palette.Sun, Palette.Coral, Palette.Sky, Palette.Pink, Palette.Cream];
    private static readonly Mesh Bulb = Shapes.Sphere(0.11f, segments: 8);
    private static readonly Mesh Fir = GardenBackdrop.SnowyFir();
    private static readonly ParticleStyle Snow =
        new() { Rate = 24, Lifetime = (5, 7), Size = (0.05f, 0.12f), Gravity = new Vector3(0.15f, -0.7f, 0) };

    public static Backdrop Backdrop() => new(Dusk, Build);

    private static void Build(Node place)
    {
        var fair = new FairgroundBackdrop(place, ground: Color.Rgb(0xEDF5FF), print: Palette.Sky.WithAlpha(0.13f), clouds: Color.Rgb(0xE6E9FF));
        Funfair.BigWheel(fair.LeftIsland(), Color.White, Lights, Material.Lamp);
        Funfair.Castle(fair.RightIsland(), wall: Color.Rgb(0xA9DCFF), roof: Color.White, window: Palette.Sun);
        Sunburst.Build(place, Color.Rgb(0xDDF3FF).WithAlpha(0.5f));

        TwinklingFir(place, x: -4.4f, z: 3.2f, size: 0.95f);
        TwinklingFir(place, x: 4.7f, z: 4.4f, size: 0.85f);
        TwinklingFir(place, x: -6.8f, z: 2.6f, size: 0.9f);
        TwinklingFir(place, x: 6.8f, z: 2.8f, size: 1.25f);
        fair.Bunting([Palette.Coral, Color.White, Palette.Mint]);
        fair.Plant(GardenBackdrop.Snowman(), Spot(2.55f, 3.2f, 0.9f, 20));
        fair.Plant(GardenBackdrop.Present(Palette.Coral, Palette.Sun), Spot(-3.1f, 1.2f, 1.1f, 25), Spot(4.4f, 1.6f, 0.8f, 50));
        fair.Plant(GardenBackdrop.Present(Palette.Mint, Palette.Cream), Spot(-3.8f, 0.7f, 0.75f, -20), Spot(5.3f, 2.2f, 1, 10));
        fair.Plant(GardenBackdrop.Present(Palette.Violet, Palette.Pink), Spot(-2.9f, -0.4f, 0.6f, 55));
        fair.Plant(GardenBackdrop.Bush(Color.White), Spot(-2.2f, 6.6f), Spot(1.6f, 6.8f, 0.8f), Spot(-5.6f, 1.2f, 0.8f), Spot(6, 0.8f));
        fair.Weather(Snow, height: 4);
        fair.Scenery.Flush();
    }

    private static void TwinklingFir(Node place, float x, float z, float size)
    {
        const int bulbsPerTier = 5;
        var fir = place.Child("Fir", new Vector3(x, PodiumBackdrop.Foot, z));
        // The scale is on the fir's node, so the bulbs hung below it shrink or grow with the tree
        // and their offsets need no size.
        fir.LocalScale = new Vector3(size);
        fir.Show(Fir);
        foreach (var (tier, (y, radius)) in GardenBackdrop.FirTiers.Index())
        {
            for (var i = 0; i < bulbsPerTier; i++)
            {
                // Bulbs alternate between two heights, 0.28 and 0.48 above the tier's base.
                var rise = 0.28f + i % 2 * 0.2f;
                // The higher a bulb sits, the closer it is to the trunk, following the slope of
                // the tier: 0.906 of the radius at rise 0.28 and 0.782 at 0.48. The angles 100,
                // 140, 180, 220 and 260 keep the bulbs on the side that faces negative z.
                var onBranch = Quaternion.Euler(0, 100 + i * 40, 0) * new Vector3(0, y + rise, radius * (1.08f - rise * 0.62f));
                // Five bulbs and five colors give a tier one of each. The shift by two starts tier
                // 0 at Sun and tier 1 at Sky, so equal colors do not line up.
                fir.Child("Light", onBranch).Show(Bulb, Material.Lamp, Lights[(i + 2 * tier) % Lights.Length]);
            }
        }

        // The shine skips the renderer on its own node, so the tree keeps its color while the
        // bulbs below it twinkle.
        fir.Add(new NoelTreeShine());
    }
}
