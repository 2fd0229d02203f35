namespace MainGame.Rounds.Soccer;

/// <summary>
/// Signs by the two goals that tell the player which one to aim at and which one to guard. The camera looks steeply down, so from
/// out on the pitch a goal lies high in the picture, where the scores and the clock sit over its middle: the signs stand low over
/// the corners beside each goal instead, on either side of the scores, and clear of the goal mouth and the play in front of it.
/// </summary>
public sealed class EndMarkers : Component
{
    /// <summary>Over the glass, and a little lower than the crossbar.</summary>
    private const float SignHeight = 4.2f;

    /// <summary>How far out from the middle of the goal each sign stands: over the corner where the boards slant in to the post.</summary>
    private const float SignAside = Pitch.MouthHalfWidth + 4;

    /// <summary>How far in front of the goal line: over the boards, and not over the pitch, where the ball could pass under them.</summary>
    private const float SignAhead = 1;

    private const float BobHeight = 0.6f;
    private const float BobSeconds = 0.8f;

    private static readonly Mesh Pointer = new MeshBuilder()
        .Add(Shapes.Cone(1.1f, 0, 1.6f, segments: 12), Palette.Sun, turn: Vector3.Right * 180)
        .Add(Shapes.Cylinder(0.45f, 1.6f, segments: 10), Palette.Sun, Vector3.Up * 0.8f)
        .Build();

    /// <summary>Near a sign, the camera is in the thick of it, and the sign would only be in the way.</summary>
    private const float FadeWithin = 16;

    private readonly Label3D[] targets = [Target(), Target()];
    private readonly Label3D[] homes = [Home(), Home()];
    private readonly Label3D[] signs;
    private readonly Node arrow = new("Arrow");
    private MeshRenderer pointer = null!;

    public EndMarkers() => signs = [.. targets, .. homes];

    /// <summary>Where a goal's signs stand, one on each side of it.</summary>
    public static IEnumerable<Vector3> SignsOf(int team)
    {
        var line = Pitch.GoalLineOf(team);
        return Stretch.Sides.Select(side => new Vector3(side * SignAside, SignHeight, line - MathF.Sign(line) * SignAhead));
    }

    protected override void OnCreate()
    {
        foreach (var sign in targets)
            Node.Child("Target").Add(sign);
        foreach (var sign in homes)
            Node.Child("Home").Add(sign);
        pointer = Node.Attach(arrow).Show(Pointer, Material.Lamp with { Glow = 0.4f });
    }

    protected override void Start()
    {
        var team = Pooler.Instance.Player.Get<ExamplePlayer>()!.teamId;
        foreach (var (sign, spot) in targets.Zip(SignsOf(1 - team)))
            sign.Node.Position = spot;
        foreach (var (sign, spot) in homes.Zip(SignsOf(team)))
            (sign.Node.Position, sign.Color) = (spot, Scoreboard.TeamColor(team).Lighter(0.3f));

        // The arrow bobs over the crossbar of the goal to aim at, where it is seen once the player comes near enough to shoot.
        var bar = new Vector3(0, Pitch.CrossbarHeight + 1.6f, Pitch.GoalLineOf(1 - team));
        arrow.Position = bar;
        arrow.TweenMoveY(bar.Y - BobHeight, BobSeconds).Eased(Ease.InOutSine).Looped(LoopKind.Yoyo);
    }

    /// <summary>The signs turn to the camera, but stay upright; the arrow goes with them when the camera comes close.</summary>
    protected override void LateUpdate()
    {
        var eye = Camera.Main.Node.Position;
        pointer.Enabled = Vector3.Distance(eye, arrow.Position) > FadeWithin;
        foreach (var sign in signs)
            sign.Node.Rotation = Quaternion.Look((eye - sign.Node.Position).Flat);
    }

    private static Label3D Target() => new("SCORE HERE!") { Size = 1.3f, Color = Palette.Sun, VisibleBeyond = FadeWithin };

    private static Label3D Home() => new("DEFEND!") { Size = 1.3f, VisibleBeyond = FadeWithin };
}
