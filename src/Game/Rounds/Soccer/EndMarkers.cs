namespace MainGame.Rounds.Soccer;

/// <summary>Signs over the two goals that tell the player which one to aim at and which one to guard.</summary>
public sealed class EndMarkers : Component
{
    private const float SignHeight = 8;
    private const float BobHeight = 0.6f;
    private const float BobSeconds = 0.8f;

    private static readonly Mesh Pointer = new MeshBuilder()
        .Add(Shapes.Cone(1.1f, 0, 1.6f, segments: 12), Palette.Sun, turn: Vector3.Right * 180)
        .Add(Shapes.Cylinder(0.45f, 1.6f, segments: 10), Palette.Sun, Vector3.Up * 0.8f)
        .Build();

    /// <summary>Near a sign, the camera is in the thick of it, and the sign would only be in the way.</summary>
    private const float FadeWithin = 16;

    private readonly Label3D target = new("SCORE HERE!") { Size = 1.5f, Color = Palette.Sun, VisibleBeyond = FadeWithin };
    private readonly Label3D home = new("DEFEND!") { Size = 1.2f, VisibleBeyond = FadeWithin };
    private readonly Node arrow = new("Arrow");
    private MeshRenderer pointer = null!;

    protected override void OnCreate()
    {
        Node.Child("Target").Add(target);
        Node.Child("Home").Add(home);
        pointer = Node.Attach(arrow).Show(Pointer, Material.Lamp with { Glow = 0.4f });
    }

    protected override void Start()
    {
        var team = Pooler.Instance.Player.Get<ExamplePlayer>()!.teamId;
        var (aim, guard) = (Pitch.GoalLineOf(1 - team), Pitch.GoalLineOf(team));
        target.Node.Position = new Vector3(0, SignHeight, aim);
        home.Node.Position = new Vector3(0, SignHeight - 1, guard);
        home.Color = Scoreboard.TeamColor(team).Lighter(0.3f);
        arrow.Position = new Vector3(0, SignHeight - 3, aim);
        arrow.TweenMoveY(SignHeight - 3 - BobHeight, BobSeconds).Eased(Ease.InOutSine).Looped(LoopKind.Yoyo);
    }

    /// <summary>The signs turn to the camera, but stay upright; the arrow goes with them when the camera comes close.</summary>
    protected override void LateUpdate()
    {
        var eye = Camera.Main.Node.Position;
        pointer.Enabled = Vector3.Distance(eye, arrow.Position) > FadeWithin;
        foreach (var sign in (Node[])[target.Node, home.Node])
            sign.Rotation = Quaternion.Look((eye - sign.Position).Flat);
    }
}
