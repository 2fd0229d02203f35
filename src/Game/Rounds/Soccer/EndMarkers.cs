namespace MainGame.Rounds.Soccer;

/// <summary>
/// Signs by the two goals that tell the player which one to aim at and which one to guard. They stand low over the corners beside
/// each goal, clear of the goal mouth and the play in front of it. Two things would hide them, and the signs get round both:
/// a goal seen from afar lies high in the picture, under the scores and the clock, so a sign there shows just below them instead;
/// and at kick-off the camera looks down the pitch at the goal to attack, with the own goal out of sight behind, so its sign waits
/// at the side of the picture, pointing the way, until the play has begun.
/// </summary>
/// <param name="alongTheTop">The interface along the top of the screen, which the signs keep below.</param>
public sealed class EndMarkers(IReadOnlyList<Widget> alongTheTop) : Component
{
    /// <summary>Over the glass, and a little lower than the crossbar.</summary>
    private const float SignHeight = 4.2f;

    /// <summary>How far out from the middle of the goal each sign stands: over the corner where the boards slant in to the post.</summary>
    private const float SignAside = Pitch.MouthHalfWidth + 4;

    /// <summary>How far in front of the goal line: over the boards, and not over the pitch, where the ball could pass under them.</summary>
    private const float SignAhead = 1;

    private const float SignSize = 1.3f;
    private const float BobHeight = 0.6f;
    private const float BobSeconds = 0.8f;

    /// <summary>Near a sign, the camera is in the thick of it, and the sign would only be in the way.</summary>
    private const float FadeWithin = 16;

    /// <summary>How long after "GO!" the sign of the player's own goal still points the way when the goal is out of sight.</summary>
    private const float KickOffSeconds = 4;

    /// <summary>
    /// Where the pointing sign waits: this far in from the side of the picture, and a little above its middle, under the far goal's
    /// signs.
    /// </summary>
    private const float PointerInset = 0.22f, PointerRise = 0.05f;

    /// <summary>The pointing sign is as large as a sign this far away.</summary>
    private const float PointerLooksAt = 22;

    /// <summary>How far from the eye a sign that has moved in the picture is put, so that nothing of the stadium hides it.</summary>
    private const float MovedDepth = 8;

    private const string Score = "SCORE HERE!", Defend = "DEFEND!";

    private static readonly Mesh Pointer = new MeshBuilder()
        .Add(Shapes.Cone(1.1f, 0, 1.6f, segments: 12), Palette.Sun, turn: Vector3.Right * 180)
        .Add(Shapes.Cylinder(0.45f, 1.6f, segments: 10), Palette.Sun, Vector3.Up * 0.8f)
        .Build();

    private readonly Label3D[] targets = [Sign(Score, Palette.Sun), Sign(Score, Palette.Sun)];
    private readonly Label3D[] homes = [Sign(Defend, Color.White), Sign(Defend, Color.White)];
    private readonly Node arrow = new("Arrow");
    private Vector3[] targetSpots = [];
    private Vector3[] homeSpots = [];
    private Vector3 ownGoal;
    private MeshRenderer pointer = null!;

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
        (targetSpots, homeSpots) = ([.. SignsOf(1 - team)], [.. SignsOf(team)]);
        ownGoal = new Vector3(0, Pitch.CrossbarHeight / 2, Pitch.GoalLineOf(team));
        foreach (var sign in homes)
            sign.Color = Scoreboard.TeamColor(team).Lighter(0.3f);

        // The arrow bobs over the crossbar of the goal to aim at, where it is seen once the player comes near enough to shoot.
        var bar = new Vector3(0, Pitch.CrossbarHeight + 1.6f, Pitch.GoalLineOf(1 - team));
        arrow.Position = bar;
        arrow.TweenMoveY(bar.Y - BobHeight, BobSeconds).Eased(Ease.InOutSine).Looped(LoopKind.Yoyo);
    }

    /// <summary>The signs turn to the camera, but stay upright, and keep clear of the top of the screen; the arrow fades as they do.</summary>
    protected override void LateUpdate()
    {
        var view = new Sight(Camera.Main, Stage.Current.ScreenSize, BandBottom());
        pointer.Enabled = Vector3.Distance(view.Eye.Position, arrow.Position) > FadeWithin;
        foreach (var sign in targets.Concat(homes))
            sign.Node.Rotation = Quaternion.Look((view.Eye.Position - sign.Node.Position).Flat);

        Stand(targets, targetSpots, view);
        var kickOff = GameManager.Instance.RoundStarting() || GameManager.Instance.time < KickOffSeconds;
        if (kickOff && !view.InPicture(ownGoal) && !homeSpots.Any(spot => view.Shows(spot, PointerInset)))
            PointTheWay(view, ownGoal);
        else
        {
            (homes[0].Wording.Text, homes[1].Enabled) = (Defend, true);
            Stand(homes, homeSpots, view);
        }
    }

    /// <summary>
    /// A goal's signs stand at their spots. When the scores and the clock would hide them all, each shows just below them instead,
    /// put nearer along the line of sight and smaller in step, so that it looks as far away as its spot but nothing in between hides it.
    /// </summary>
    private static void Stand(Label3D[] signs, Vector3[] spots, Sight view)
    {
        var underTheBand = !spots.Any(spot => view.Shows(spot)) && spots.Any(view.UnderTheBand);
        foreach (var (sign, spot) in signs.Zip(spots))
        {
            if (underTheBand && view.Across(spot) is var (x, _, depth))
            {
                var shrink = MovedDepth / depth;
                (sign.Node.Position, sign.Size, sign.VisibleBeyond) = (view.At(x, view.Top(depth), MovedDepth), SignSize * shrink, FadeWithin * shrink);
            }
            else
                (sign.Node.Position, sign.Size, sign.VisibleBeyond) = (spot, SignSize, FadeWithin);
        }
    }

    /// <summary>One sign of the player's own goal waits at the side of the picture that is nearer the goal, pointing to it.</summary>
    private void PointTheWay(Sight view, Vector3 goal)
    {
        var side = (goal - view.Eye.Position).Dot(view.Eye.Right) < 0 ? -1 : 1;
        var sign = homes[0];
        homes[1].Enabled = false;
        sign.Wording.Format(side < 0 ? "← {0}" : "{0} →", new Phrase(Defend));
        (sign.Node.Position, sign.Size, sign.VisibleBeyond) = (view.At(side * (1 - PointerInset), PointerRise, MovedDepth), SignSize * MovedDepth / PointerLooksAt, 0);
        sign.Node.Rotation = Quaternion.Look(-view.Eye.Forward.Flat); // Square to the picture, as it is no longer at its goal.
    }

    /// <summary>The lowest edge, in pixels from the bottom, of what lies along the top of the screen.</summary>
    private float BandBottom() => alongTheTop.Where(widget => widget.IsLive)
        .SelectMany(widget => widget.SelfAndDescendants(activeOnly: true)).OfType<Widget>().Min(widget => widget.ScreenRect.Min.Y);

    private static Label3D Sign(string text, Color color) => new(text) { Size = SignSize, Color = color, VisibleBeyond = FadeWithin };

    /// <summary>The camera's picture, in its own measure: -1 to 1 from side to side and from bottom to top.</summary>
    private readonly struct Sight(Camera camera, Vector2 screen, float bandBottom)
    {
        private readonly Vector2 slopes = camera.HalfSlopes(screen);

        public Node Eye => camera.Node;

        /// <summary>Where a point lies across the picture, and its depth; nothing near or behind the eye.</summary>
        public (float X, float Y, float Depth)? Across(Vector3 point)
        {
            var to = point - Eye.Position;
            var depth = to.Dot(Eye.Forward);
            return depth < camera.Near ? null : (to.Dot(Eye.Right) / depth / slopes.X, to.Dot(Eye.Up) / depth / slopes.Y, depth);
        }

        /// <summary>The highest that the middle of a sign at this depth may stand with its letters clear of the top of the screen.</summary>
        public float Top(float depth) => 2 * bandBottom / screen.Y - 1 - SignSize / depth / slopes.Y;

        /// <summary>Whether a sign at this point would be in the picture, this far in from its sides, and clear of the top of the screen.</summary>
        public bool Shows(Vector3 point, float inset = 0) => Across(point) is var (x, y, depth) && MathF.Abs(x) < 1 - inset && y > -1 && y <= Top(depth);

        public bool InPicture(Vector3 point) => Across(point) is var (x, y, _) && MathF.Abs(x) < 1 && MathF.Abs(y) < 1;

        /// <summary>Whether a sign at this point would be hidden by what lies along the top of the screen.</summary>
        public bool UnderTheBand(Vector3 point) => Across(point) is var (x, y, depth) && MathF.Abs(x) < 1 && y > Top(depth);

        public Vector3 At(float x, float y, float depth) => Eye.Position + depth * (Eye.Forward + x * slopes.X * Eye.Right + y * slopes.Y * Eye.Up);
    }
}
