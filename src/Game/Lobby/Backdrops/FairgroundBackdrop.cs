namespace MainGame.Lobby.Backdrops;

/// <summary>The floating islands of the lobby, which every season furnishes in its own way.</summary>
public sealed class FairgroundBackdrop
{
    private const float Radius = 8.2f;

    private static readonly Color Rock = Color.Rgb(0xC9A0DC);
    private static readonly Vector3 Middle = new(0, PodiumBackdrop.Foot, -0.6f);

    /// <summary>Where a cloud floats, and how large it is.</summary>
    private static readonly Vector4[] Clouds =
    [
        new(-34, 17, 95, 1.1f), new(28, 20, 105, 1.2f), new(-70, 10, 110, 1.5f), new(68, 13, 100, 1.3f), new(-7, 27, 130, 1),
        new(-24, -7, 40, 1.1f), new(-6, -10, 58, 1.5f), new(9, -8, 46, 1.1f), new(29, -7, 44, 1.2f), new(-46, -9, 70, 2),
        new(46, -11, 80, 2.1f), new(-22, -13, 110, 2.6f), new(16, -14, 120, 2.8f), new(-80, -12, 120, 3), new(86, -12, 125, 3),
    ];

    private readonly Node place;
    private readonly Color ground;

    public FairgroundBackdrop(Node place, Color ground, Color print, Color clouds)
    {
        (this.place, this.ground, Scenery) = (place, ground, new SceneryBatch(place, cellSize: 400));
        var lawn = Material.Matte with { Pattern = Pattern.Checks, PatternSize = 2.6f, PatternColor = print, CastsShadow = false };
        Scenery.Add(Shapes.Cylinder(Radius, 1.2f, 0.5f, segments: 56), Middle - Vector3.Up * 0.6f, lawn, ground);
        foreach (var cloud in Clouds)
            Scenery.Add(Props.Cloud, Placement.At(cloud.AsVector3(), scale: new Vector3(cloud.W)), Props.Vapour, clouds);
    }

    public SceneryBatch Scenery { get; }

    /// <summary>A spot on the lawn, measured from the podium.</summary>
    public static Matrix4x4 Spot(float x, float z, float size = 1, float turn = 0) =>
        Placement.At(new Vector3(x, PodiumBackdrop.Foot, z), Vector3.Up * turn, new Vector3(size));

    public void Plant(Mesh model, params ReadOnlySpan<Matrix4x4> spots)
    {
        foreach (var spot in spots)
            Scenery.Add(model, spot);
    }

    /// <summary>The island on the left, for the big wheel.</summary>
    public Node LeftIsland() => Island(new Vector3(-13f, -2.4f, 40), turn: -14);

    /// <summary>The island on the right, for the castle.</summary>
    public Node RightIsland() => Island(new Vector3(13f, -1.6f, 40), turn: 6);

    /// <summary>Hangs a model in the air, where it rises and sinks.</summary>
    public Node Float(Mesh model, Vector3 position, float size, float rise, Material? material = null)
    {
        var node = place.Child("Floating", position);
        node.LocalScale = new Vector3(size);
        node.Show(model, material ?? Props.Distant);
        node.TweenLocalMoveY(position.Y + rise, Rng.Cosmetic.Range(2.4f, 3.8f)).Eased(Ease.InOutSine).Looped(LoopKind.Yoyo);
        return node;
    }

    /// <summary>Lets something drift through the air round the podium for as long as the lobby shows.</summary>
    public void Weather(ParticleStyle style, float height)
    {
        var drifting = style with
        {
            Burst = (int)(style.Rate * style.Lifetime.Min / 2),
            Area = new Vector3(9, 3, 4),
            Speed = (0.1f, 0.5f),
            SpreadDegrees = 180,
            Drag = 1,
        };
        place.Child("Weather", new Vector3(0, height, 4)).Add(new ParticleEmitter(drifting) { PlayOnEnable = true });
    }

    /// <summary>Strings pennants along the back of the lawn, leaving the sky behind the character clear.</summary>
    public void Bunting(IReadOnlyList<Color> colors)
    {
        const float size = 0.36f;
        var top = Vector3.Up * 3.6f;
        var post = new MeshBuilder()
            .Add(Shapes.Capsule(0.16f, 4, 8), Palette.Cream, top / 2)
            .Add(Shapes.Sphere(0.34f, 10), Palette.Sun, top * 1.08f)
            .Build();
        foreach (var side in new[] { -1, 1 })
        {
            var (inner, outer) = (new Vector3(side * 2.3f, 0, 6.5f) / size, new Vector3(side * 5.3f, 0, 4.9f) / size);
            var pennants = Props.Bunting(inner + top, outer + top, colors);
            Plant(new MeshBuilder().Add(post, at: inner).Add(post, at: outer).Add(pennants).Build(), Spot(0, 0, size));
        }
    }

    private Node Island(Vector3 position, float turn)
    {
        var island = Float(Props.Island(ground, Rock), position, size: 0.92f, rise: 0.35f);
        island.LocalEulerAngles = Vector3.Up * turn;
        return island.Child("Landmark");
    }
}
