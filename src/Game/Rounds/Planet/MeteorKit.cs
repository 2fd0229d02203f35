namespace MainGame.Rounds.Planet;

/// <summary>How meteors, their markers and a flattened character look. The marker is as wide as the path in which a meteor catches someone.</summary>
internal static class MeteorKit
{
    /// <summary>The reach of the rock's trigger, which its ball of fire shows.</summary>
    public const float MeteorRadius = 3.0f;

    /// <summary>A character whose middle is this near the line of fall is caught.</summary>
    private const float MarkerRadius = MeteorRadius + 0.5f;

    /// <summary>Above the ground, so that the marker is never hidden in it.</summary>
    private const float MarkerLift = 0.06f;

    /// <summary>
    /// How high the pillar of light over a marker stands. A marker beyond the moon's rim, where the spin is carrying the player, is
    /// hidden by the ground; its pillar is not.
    /// </summary>
    private const float PillarHeight = 5;

    private static readonly Material Pillar = Material.Lamp with { Blending = Blending.Additive, DoubleSided = true, ReceivesShadow = false };

    private static readonly Material Rock = new() { Gloss = 0.2f, Pattern = Pattern.Dots, PatternColor = Palette.Orange.WithAlpha(0.6f), PatternSize = 0.9f };
    private static readonly Material Flame = Material.Lamp with { Blending = Blending.Alpha, ReceivesShadow = false };
    private static readonly Material Fire = Material.Lamp with { ReceivesShadow = false };

    private static readonly ParticleStyle Trail = new()
    {
        Material = Fire,
        Colors = [Palette.Sun, Palette.Orange, Palette.Coral, Palette.Cream],
        Rate = 36,
        Lifetime = (0.4f, 0.9f),
        Size = (0.5f, 1.1f),
        Speed = (0.5f, 2),
        Area = new Vector3(MeteorRadius * 0.6f),
        Drag = 2,
    };

    private static readonly ParticleStyle Blast = new()
    {
        Material = Fire,
        Colors = [Palette.Sun, Palette.Orange, Palette.Coral],
        Burst = 36,
        Lifetime = (0.4f, 0.8f),
        Size = (0.7f, 1.6f),
        Speed = (5, 13),
        SpreadDegrees = 75,
        Drag = 4,
    };

    private static readonly ParticleStyle Rubble = ParticleStyles.Poof with { Colors = [Color.Rgb(0xB7B0F5), Color.Rgb(0x8C83E6)], Burst = 14, Speed = (4, 9) };

    /// <summary>Stars thrown high out of the spot where a character was flattened.</summary>
    private static readonly ParticleStyle Flung = ParticleStyles.Stars with { Burst = 18, Speed = (9, 18), SpreadDegrees = 35, Lifetime = (0.8f, 1.3f), Drag = 2 };

    public static readonly Template<MeteorTarget> Marker = new(() =>
    {
        var node = new Node("Meteor marker");
        var ring = node.Child("Ring").Add(new MeshRenderer(MarkerMesh(), Material.Lamp));
        var pillar = node.Child("Pillar").Add(new MeshRenderer(PillarMesh(), Pillar));
        var shrink = new MeteorTarget.Looks(
            radiusCurve: Curve.Linear((0, Orbit.SmallestScale / 2 + MarkerLift), (1, (Orbit.SmallestScale + Orbit.ShrinkRange) / 2 + MarkerLift)),
            childScaleCurve: Curve.Linear((0, Sag(Orbit.SmallestScale / 2)), (1, Sag((Orbit.SmallestScale + Orbit.ShrinkRange) / 2))),
            target: Material.Lamp with { Texture = Picture.Art("planet/target"), Blending = Blending.Alpha, DoubleSided = true, Glow = 0.9f },
            colorTarget: Color.White,
            damaged: Material.Lamp with { Texture = Picture.Art("planet/scorch"), Blending = Blending.Alpha, DoubleSided = true, Glow = 0.5f },
            colorDamaged: Color.White);
        return node.Add(new MeteorTarget(ring, pillar, shrink));
    });

    public static readonly Template<Meteor> Meteor = new(() =>
    {
        var node = new Node("Meteor");
        node.Add(new SphereCollider(MeteorRadius) { IsTrigger = true });
        var model = node.Child("Rock");
        model.Show(RockMesh(), Rock);
        model.Child("Flames").Show(FlameMesh(), Flame);
        model.Child("Core").Show(Shapes.Sphere(MeteorRadius * 0.62f, segments: 12), Fire, Palette.Cream);
        var burst = node.Child("Burst").Add(new ParticleEmitter(Blast));
        burst.Node.Emitter(Rubble);
        return node.Add(new Meteor(model, node.Emitter(Trail), burst));
    });

    public static readonly Template<Flattened> DeathEffect = new(() =>
    {
        var node = new Node("Flattened");
        var stars = node.Add(new ParticleEmitter(Flung));
        node.Emitter(ParticleStyles.Poof);
        var thrown = node.Attach(CharacterModel.Build());
        thrown.Active = false;
        return node.Add(new Flattened(stars, thrown));
    });

    /// <summary>How far the ground under a marker's rim lies below its middle, on ground of this radius.</summary>
    private static float Sag(float groundRadius) => MarkerRadius * MarkerRadius / (2 * groundRadius);

    /// <summary>A dish that faces -z and bows one unit along +z at its rim, so that, scaled to the ground's sag, it lies on the ground.</summary>
    private static Mesh MarkerMesh()
    {
        const int around = 24, rings = 4;
        return new MeshBuilder().AddGrid(rings + 1, around + 1, (ring, step) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * step / around);
            var share = (float)ring / rings;
            var position = new Vector3(cos * share * MarkerRadius, sin * share * MarkerRadius, share * share);
            return new Vertex(position, -Vector3.Forward, new Vector2(0.5f + cos * share / 2, 0.5f + sin * share / 2));
        }).Build();
    }

    /// <summary>A shaft of light that rises along -z from the marker's middle and fades as it goes up.</summary>
    private static Mesh PillarMesh() =>
        Shapes.Lathe([new Vector2(0.55f, 0), new Vector2(0.3f, PillarHeight)], segments: 8)
            .Painted(point => Palette.Coral.WithAlpha(0.9f * (1 - point.Y / PillarHeight)))
            .Placed(turn: Vector3.Right * -90);

    /// <summary>A dark lump, smaller than the fire round it.</summary>
    private static Mesh RockMesh() => new MeshBuilder()
        .Add(Shapes.Sphere(MeteorRadius * 0.5f, segments: 12), Color.Rgb(0x5B3F86))
        .Add(Shapes.Sphere(MeteorRadius * 0.3f, segments: 8), Color.Rgb(0x6E4F9C), new Vector3(0.5f, 0.35f, -0.2f))
        .Add(Shapes.Sphere(MeteorRadius * 0.28f, segments: 8), Color.Rgb(0x4A3170), new Vector3(-0.55f, -0.25f, -0.1f))
        .Build();

    /// <summary>A ball of fire as wide as the rock's reach, streaming back along -z and fading as it goes.</summary>
    private static Mesh FlameMesh()
    {
        const float tail = MeteorRadius * 4;
        Vector2[] outline =
        [
            new(0, -MeteorRadius), new(MeteorRadius * 0.7f, -MeteorRadius * 0.7f), new(MeteorRadius, 0), new(MeteorRadius * 0.85f, tail * 0.25f),
            new(MeteorRadius * 0.55f, tail * 0.55f), new(MeteorRadius * 0.25f, tail * 0.8f), new(0, tail),
        ];
        var flame = Shapes.Lathe(outline, segments: 16).Painted(point =>
        {
            var along = Scalar.Clamp01(point.Y / tail);
            var color = along < 0.4f ? Color.Lerp(Palette.Sun, Palette.Orange, along / 0.4f) : Color.Lerp(Palette.Orange, Palette.Coral, (along - 0.4f) / 0.6f);
            return color.WithAlpha(0.8f * (1 - along * 0.9f));
        });
        return flame.Placed(turn: Vector3.Right * -90);
    }
}
