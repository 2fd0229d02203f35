/*
 * Lays out the round arena about the origin: rings of lawn and paving, a fountain in the middle,
 * two rings of hedges, topiaries and a fence. Colliders become nodes under root, while the visible
 * meshes go into the SceneryBatch separately, so a change to one has to be matched in the other.
 * The tags on the colliders matter too, as the bots' bodies react to them.
 */
namespace MainGame.Rounds.CrownSteal;

/// <summary>The ground of the chase, with everything on it that can be run into.</summary>
internal static class Garden
{
    /// <summary>
    /// The edge of the lawn and the line of the railings. The fence's colliders and the ground are
    /// sized from it.
    /// </summary>
    public const float Radius = 31.5f;

    public static readonly Color Stone = Color.Rgb(0xFFF1E6);
    public static readonly Color Leaves = Color.Rgb(0x1FA971);

    private const int FencePanels = 36;
    private const float PanelDegrees = 360f / FencePanels;

    private static readonly Material Lawn = Surfaces.Checks with { PatternColor = Color.White.WithAlpha(0.13f), PatternSize = 5, Gloss = 0, CastsShadow = false };
    private static readonly Material Paving = new() { Pattern = Pattern.Tiles, PatternColor = Color.White.WithAlpha(0.55f), PatternSize = 2, CastsShadow = false };
    private static readonly Material Foliage = new() { Pattern = Pattern.Dots, PatternSize = 0.7f, PatternColor = Color.White.WithAlpha(0.14f), Gloss = 0.1f };
    private static readonly Material Water = Material.Lamp with { Pattern = Pattern.Waves, PatternSize = 1.4f, PatternDrift = new Vector2(0.4f, 0.2f) };

    private static readonly Mesh Rose = Shapes.Sphere(0.22f, segments: 5);

    public static void Build(Node root, SceneryBatch scenery)
    {
        // Two high and centred at -1, so its top is at zero. The extra 2 in radius carries the
        // ground under the whole thickness of the fence's colliders.
        root.Child("Ground", Vector3.Up * -1).Add(new CylinderCollider(Radius + 2, 2));
        var (grass, path) = (Color.Rgb(0x6FDC8C), Color.Rgb(0xD9CBFF));
        // Each ring begins where the last one ends, so no two overlap in the same plane.
        foreach (var (from, to, isLawn) in ((float, float, bool)[])[(0, 8, false), (8, 14.5f, true), (14.5f, 22, false), (22, Radius, true)])
            scenery.Add(Shapes.Disc(to, segments: 72, holeRadius: from), Vector3.Zero, isLawn ? Lawn : Paving, isLawn ? grass : path);
        // Stone bands 0.4 wide cover the seams, raised by 0.02 so that they do not flicker against
        // the rings.
        foreach (var edge in (float[])[8, 14.5f, 22])
            scenery.Add(Shapes.Disc(edge + 0.2f, segments: 72, holeRadius: edge - 0.2f), Vector3.Up * 0.02f, Material.Matte with { CastsShadow = false }, Stone);

        Fountain(root, scenery);
        for (var degrees = 0; degrees < 360; degrees += 90)
            Hedge(root, scenery, radius: 11.5f, degrees + 45, length: 6.5f, Palette.Pink);
        // Hedges every 60 degrees with a topiary midway between each two, so the outer lawn stays
        // open in many places.
        for (var degrees = 0; degrees < 360; degrees += 60)
        {
            Hedge(root, scenery, radius: 25, degrees, length: 7.5f, Palette.Cream);
            Topiary(root, scenery, Vector3.OnCircle(26, degrees + 30));
        }

        Fence(root, scenery);
    }

    private static void Fountain(Node root, SceneryBatch scenery)
    {
        const float basin = 3.2f, rim = 0.8f;
        // A character can stand on the rim, 0.8 high. The tag gives a bot that lands here a chance
        // to jump, so it does not settle in the basin.
        root.Prop("Basin", Vector3.Up * rim / 2, new CylinderCollider(basin, rim), Tags.GroundJump);
        // Reaches from -0.5 to 4.5, past the golden ball that ends at 4.
        root.Prop("Spout", Vector3.Up * 2, new CapsuleCollider(0.9f, 5), Tags.Obstacle);
        scenery.Add(new MeshBuilder()
            .Add(Shapes.Lathe([new(basin, 0), new(basin - 0.1f, rim - 0.2f)], segments: 28), Stone)
            .Add(Shapes.Torus(basin - 0.3f, 0.3f, segments: 28), Palette.Sun, Vector3.Up * (rim - 0.25f))
            .Add(Shapes.Lathe([new(1.1f, 0.5f), new(0.7f, 1.2f), new(0.55f, 2), new(0.8f, 2.6f), new(1.4f, 3.1f)]), Stone)
            .Add(Shapes.Torus(1.35f, 0.14f), Palette.Sun, Vector3.Up * 3.1f)
            .Add(Shapes.Sphere(0.5f), Palette.Sun, Vector3.Up * 3.5f)
            .Build(), Vector3.Zero);
        scenery.Add(Shapes.Disc(basin - 0.3f), Vector3.Up * (rim - 0.1f), Water, Palette.Sky);
        scenery.Add(Shapes.Disc(1.35f), Vector3.Up * 3.1f, Water, Palette.Sky);
        // The lifetime fits the fall: a drop thrown straight up at 6 from 3.9 is back at the
        // basin's water, at 0.7, after about 1.2 seconds. Change speed or gravity and drops vanish
        // in the air or sink through the water.
        var jet = ParticleStyles.Splash with { Burst = 0, Rate = 40, Size = (0.2f, 0.4f), Speed = (6, 7), SpreadDegrees = 16, Area = default, Lifetime = (1.1f, 1.3f), Gravity = Vector3.Up * -14 };
        root.Child("Jet", Vector3.Up * 3.9f).Add(new ParticleEmitter(jet) { PlayOnEnable = true });
    }

    /// <summary>Low enough to jump.</summary>
    private static void Hedge(Node root, SceneryBatch scenery, float radius, float degrees, float length, Color roses)
    {
        var size = new Vector3(length, 1, 1.3f);
        var hedge = root.Prop("Hedge", Vector3.OnCircle(radius, degrees, size.Y / 2), new BoxCollider(size), Tags.Obstacle);
        // The same angle as its place on the circle, so the length runs along the ring. It has to
        // be set before WorldMatrix and ToWorld are read below, or the leaves and roses would not
        // match the collider.
        hedge.LocalEulerAngles = Vector3.Up * degrees;
        scenery.Add(Shapes.RoundedBox(size, radius: 0.35f, smoothness: 2), hedge.WorldMatrix, Foliage, Leaves);
        // Roses every 0.75, on alternate sides of the top. A length of 6.5 gives x from -2.65 to
        // 2.6, which is eight of them.
        for (var (x, side) = (0.6f - length / 2, 1); x < length / 2 - 0.4f; x += 0.75f, side = -side)
            scenery.Add(Rose, hedge.ToWorld(new Vector3(x, 0.45f, 0.35f * side)), color: roses);
    }

    private static void Topiary(Node root, SceneryBatch scenery, Vector3 foot)
    {
        // The capsule ends at 3.7, level with the top of the upper ball.
        root.Prop("Topiary", foot + Vector3.Up * 1.5f, new CapsuleCollider(0.95f, 4.4f), Tags.Obstacle);
        scenery.Add(Shapes.Cylinder(0.8f, 0.9f, segments: 10, topRadius: 1), foot + Vector3.Up * 0.45f, color: Palette.Pink);
        scenery.Add(Shapes.Sphere(1, segments: 10), foot + Vector3.Up * 1.7f, Foliage, Leaves);
        scenery.Add(Shapes.Sphere(0.65f, segments: 10), foot + Vector3.Up * 3.05f, Foliage, Leaves.Lighter(0.15f));
    }

    /// <summary>Railings, so that the camera sees through from outside. They block far higher than anyone can jump.</summary>
    private static void Fence(Node root, SceneryBatch scenery)
    {
        const int bars = 5;
        const float height = 2.8f, thickness = 2;
        // The arc that one panel covers, about 5.5.
        var width = MathF.Tau * Radius / FencePanels;
        var panel = new MeshBuilder()
            .Add(Shapes.Box(new Vector3(width, 0.5f, 0.6f)), Stone, Vector3.Up * 0.25f)
            .Add(Shapes.Box(new Vector3(width, 0.1f, 0.1f)), Palette.Sun, Vector3.Up * (height - 0.5f));
        // Starts at 1 and stops short of bars, so there are four railings; the posts stand at the
        // panel's ends.
        for (var i = 1; i < bars; i++)
            panel.Add(Shapes.Lathe([new(0.07f, 0.5f), new(0.07f, height - 0.3f), new(0, height)], segments: 4), Palette.Sun, Vector3.Right * width * ((float)i / bars - 0.5f));
        var railing = panel.Build();
        var post = new MeshBuilder()
            .Add(Shapes.Lathe([new(0.42f, 0), new(0.28f, 0.8f), new(0.26f, height)], segments: 6), Stone)
            .Add(Shapes.Sphere(0.42f, segments: 8), Palette.Pink, Vector3.Up * (height + 0.2f))
            .Build();
        // Steps of 10 degrees add up exactly in a float, giving 36 passes. A panel count with an
        // inexact step could gain an extra pass through rounding.
        for (var degrees = 0f; degrees < 360; degrees += PanelDegrees)
        {
            // One unit wider than the panel, so that neighbours overlap and leave no gap between
            // the straight pieces of a round fence. It reaches from -1 to 11.
            var wall = new BoxCollider(new Vector3(width + 1, 12, thickness));
            // The inner face lies at Radius - 0.3, so characters stop just before the railings.
            root.Prop("Fence", Vector3.OnCircle(Radius - 0.3f + thickness / 2, degrees, 5), wall).LocalEulerAngles = Vector3.Up * degrees;
            scenery.Add(railing, Placement.OnCircle(Radius, degrees), Props.Distant);
            // Half a panel further round, where two panels meet, to cover the joint.
            scenery.Add(post, Placement.OnCircle(Radius + 0.1f, degrees + PanelDegrees / 2), Props.Distant);
        }
    }
}
