namespace MainGame.Rounds.BlockParty;

/// <summary>The floor of the factory: a pit of balls that fly up round whoever drops in.</summary>
public sealed class BallPit : Component
{
    public const float Level = -12;

    private const int TilesAcross = 10;

    private static readonly Material Heap = Material.Lamp with { Texture = Picture.Art("round/ball-pit"), ReceivesShadow = false };
    private static readonly Mesh Ball = Shapes.Sphere(0.5f, segments: 12);

    /// <summary>A ball sunk in the heap, open below, where the heap hides it: the pit holds ninety of them.</summary>
    private static readonly Mesh SunkBall = Shapes.Lathe([.. Enumerable.Range(0, 7).Select(SunkBallOutline)], segments: 12);

    private static readonly ParticleStyle Plunge = ParticleStyles.Splash with
    {
        Mesh = Ball,
        Material = Props.Distant,
        Colors = Palette.Party,
        Burst = 14,
        Size = (1.1f, 1.6f),
        Speed = (9, 17),
    };

    private readonly ParticleEmitter plunge = new(Plunge);

    /// <summary>Fills a square hall. The heap is a picture; only the balls on top of it are real.</summary>
    public static void Build(Node root, SceneryBatch scenery, float reach)
    {
        var side = 2 * reach / TilesAcross;
        var tile = Shapes.Quad(new Vector2(side)).Placed(turn: Vector3.Right * 90);
        for (var x = side / 2 - reach; x < reach; x += side)
        {
            for (var z = side / 2 - reach; z < reach; z += side)
                scenery.Add(tile, new Vector3(x, Level, z), Heap);
        }

        new Skyscape(scenery, new Bounds(Vector3.Zero, new Vector3(12)))
            .Strew([.. Palette.Party.Select(color => SunkBall.Painted(_ => color))], 90, distance: (0, 32), height: (Level, Level + 0.7f), scale: (2, 2.6f));

        var pit = root.Child("BallPit", Vector3.Up * Level);
        pit.Add(new BoxCollider(new Vector3(2 * reach, 1, 2 * reach)) { IsTrigger = true });
        pit.Child("Plunge").Add(pit.Add(new BallPit()).plunge);
    }

    /// <summary>From 45 degrees below the middle up to the top, every 22.5 degrees as on a whole ball.</summary>
    private static Vector2 SunkBallOutline(int step)
    {
        var (sin, cos) = MathF.SinCos((-45 + 22.5f * step) * Scalar.DegreesToRadians);
        return new Vector2(MathF.Max(cos, 0), sin) * 0.5f;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer != Layers.Characters)
            return;
        plunge.Node.Position = other.Node.Position with { Y = Level };
        plunge.Play();
    }
}
