namespace MainGame.Rounds.Planet;

/// <summary>Meteor Moon: a small cratered moon that spins among the stars and shrinks under a rain of meteors.</summary>
public static class PlanetScene
{
    /// <summary>Its local scale is its diameter. The markers would fit a moon of up to 38, but a smaller one is crowded from the start, so the meteors find someone.</summary>
    private const float FirstScale = 22;

    private const int StartingPoints = 50;

    /// <summary>Seats lie on the cap above this height, so the crowd starts where the camera sees it.</summary>
    private const float LowestSeat = 0.05f;

    private static readonly Atmosphere Space = new()
    {
        Zenith = Color.Rgb(0x120C3A),
        Horizon = Color.Rgb(0x8A3CC4),
        Nadir = Color.Rgb(0x0F2266),
        Stars = 1,
        ToSun = new Vector3(-0.4f, 1, -0.3f),
        Sunlight = new Color(1.08f, 1.02f, 0.96f),
        Shade = new Color(0.66f, 0.6f, 0.92f),
        HazeStart = 200,
        HazeEnd = 900,
    };

    // The sky is modelled once, for every visit to the moon.
    private static readonly Mesh DustRing = Moonscape.DustRing();
    private static readonly Mesh Asteroids = Moonscape.Asteroids();
    private static readonly Mesh[] Planets = [.. Moonscape.Heavens()];
    private static readonly Mesh Nebulae = Moonscape.Nebulae();

    public static void Build(Node root)
    {
        var round = new RoundScene(root, Map.Planet, Space);
        var radius = FirstScale / 2;

        var moon = root.Attach(new Node("Moon") { Tag = Tags.Ground, Layer = Layers.Ground, LocalScale = new Vector3(FirstScale) });
        moon.Add(new SphereCollider(0.5f));
        Moonscape.Dress(moon.Attach(new Node("Surface") { LocalScale = new Vector3(1 / FirstScale) }), radius);
        var orbit = moon.Add(new Orbit(round.Player.Character));

        var meteors = root.Child("Meteors").Add(new PlanetManager(orbit, new(MeteorKit.Meteor, MeteorKit.Marker, MeteorKit.DeathEffect)));
        orbit.planetManager = meteors;

        var scenery = new SceneryBatch(root);
        scenery.Add(DustRing, Vector3.Zero, Material.Lamp with { Blending = Blending.Alpha, Glow = 0.7f });
        scenery.Add(Asteroids, Vector3.Zero, Props.Distant);
        scenery.Flush();

        foreach (var i in Enumerable.Range(0, StartingPoints))
            Seats.Mark(root, OnCap(i) * (radius + 0.1f));

        (round.Camera.DefaultDistance, round.Camera.DefaultVerticalAngle, round.Camera.LowestY) = (13, 52, float.NegativeInfinity);
        round.Populate(() => new PlanetAI(meteors));
        var halo = moon.Attach(new Node("Halo") { LocalScale = new Vector3(1 / FirstScale) });
        halo.Show(Halo.Ring(radius), Material.Lamp with { Blending = Blending.Additive, DoubleSided = true, ReceivesShadow = false });
        halo.Add(new Halo(round.Camera.Node));

        var heavens = root.Child("Heavens");
        heavens.Add(new FollowObject(round.Camera.Node));
        foreach (var planet in Planets)
            heavens.Child("Planet").Show(planet, Material.Lamp with { Glow = 0.55f });
        heavens.Child("Nebulae").Show(Nebulae, Material.Lamp with { Blending = Blending.Additive, DoubleSided = true, ReceivesShadow = false });
    }

    /// <summary>Points spread evenly over the moon's upper cap, spiralling out from the top: a small round fills only the middle.</summary>
    private static Vector3 OnCap(int i) => Moonscape.OnSpiral(i, height: 1 - (1 - LowestSeat) * (i + 0.5f) / StartingPoints);
}
