/*
 * Drives a lone player through keys, stick, drags and the jump button, then checks how the body,
 * camera and trail respond. The constructor runs before every test case, so each starts with the
 * body settled on the start area. Jump tests attach a log that counts fixed steps and stamps each
 * take-off with that count. Game time moves only through the calls that run or step the game, so
 * an input has to be followed by one before its effect is read.
 */
using MainGame.Tests.Game.Rounds;

namespace MainGame.Tests.Game.Characters.Player;

public sealed class ExamplePlayerTests : RaceFixture
{
    public ExamplePlayerTests()
    {
        StartAlone();
        // Only X and Z change: the body keeps the height it already has, and the second that
        // follows lets it settle.
        Put(Body, StartArea.Center with { Y = Body.Node.Position.Y });
        Game.Run(1);
    }

    private static Bounds StartArea => SceneManager.FindTagged(Tags.StartingGround)!.GetBelow<Collider>()!.Bounds;
    private static Vector2 ScreenSize => Stage.Current.ScreenSize;
    private static bool IsGrounded => Body.Motor.GroundingStatus.IsStableOnGround;

    [Theory]
    [InlineData(Key.D, 1, 0)]
    [InlineData(Key.Left, -1, 0)]
    [InlineData(Key.W, 0, 1)]
    [InlineData(Key.Down, 0, -1)]
    public void KeysRunTheWayTheyPointOnTheScreenHoweverTheCameraIsTurned(Key key, float right, float ahead)
    {
        Game.Drag(ScreenSize / 2, ScreenSize / 2 + new Vector2(250, 0), PointerButton.Secondary);
        Game.Run(0.5f);
        var (eye, from) = (Camera.Main.Node, Body.Node.Position);
        // One of the two factors is zero in each case, so this is a unit vector and the dot
        // products below are cosines: 0.99 allows about 8° of error in the path, 0.95 about 18° in
        // the facing.
        var wanted = eye.Rotation * Vector3.Right * right + eye.Forward.Flat.Normalized * ahead;

        Game.App.Input.ReportKey(key, down: true);
        Game.Run(0.4f);

        Assert.True((Body.Node.Position - from).Normalized.Dot(wanted) > 0.99f);
        Assert.True(Body.Node.Forward.Dot(wanted) > 0.95f);
    }

    [Theory]
    [InlineData(0.15f, 0.15f, 2.1f)]
    [InlineData(0.25f, 0, 10)]
    public void ASlightPushOfTheStickWalksAndAnyMoreRuns(float right, float ahead, float speed)
    {
        var stick = SceneManager.Root.GetBelow<VirtualJoystick>()!.Widget.ScreenRect;
        // The two pushes are 0.21 and 0.25 long before scaling, so the change from walking to
        // running must lie between them. The pointer is placed before the button goes down, so
        // that the press lands on the stick.
        Game.App.Input.ReportPointer(stick.Center + new Vector2(right, ahead) * stick.Size.X * 0.33f);
        Game.App.Input.ReportButton(PointerButton.Primary, down: true);
        Game.Run(0.4f);
        var from = Body.Node.Position;
        Game.Run(0.2f);

        var velocity = (Body.Node.Position - from) / 0.2f;
        // Speed is measured over 0.2 s once the body is under way. The direction is in world axes,
        // which works because the view has not been turned: (0.15, 0.15) at 2.1 gives about (1.48,
        // 0, 1.48).
        Assert.True(Vector3.Distance(velocity, new Vector3(right, 0, ahead).Normalized * speed) < 0.2f, $"{velocity}");
    }

    [Theory]
    [InlineData(PointerButton.Secondary, 0.3f, true, true)]
    [InlineData(PointerButton.Primary, 0.6f, true, true)]
    [InlineData(PointerButton.Primary, 0.3f, true, false)]
    [InlineData(PointerButton.Secondary, 0.6f, false, false)]
    public void ADragToTheRightAndUpLooksRightAndUp(PointerButton button, float across, bool switchedOn, bool turns)
    {
        PlayerPrefX.SetBool(KeyGame.CAN_ROTATE_CAMERA, switchedOn);
        // 0.3 is left of the middle of the screen and 0.6 right of it: the primary button turns
        // the view only from the right, the secondary from the left too.
        var (from, before) = (ScreenSize * new Vector2(across, 0.45f), Camera.Main.Node.Forward);

        Game.Drag(from, from + new Vector2(100, 40), button);
        Game.Run(0.5f);

        var change = Camera.Main.Node.Forward - before;
        Assert.True(turns ? change is { X: > 0.2f, Y: > 0.05f } : change.Length() < 0.001f, $"{change}");
    }

    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.25f, false)]
    public void TheKeyStillJumpsJustAfterAnEdge(float secondsLate, bool jumps)
    {
        // Lifting the body takes the ground away without a jump, so the time since it last stood
        // starts here.
        Put(Body, Body.Node.Position + Vector3.Up * 10);
        Game.Run(secondsLate);

        Game.Press(Key.Space);

        Assert.Equal(jumps, Rises());
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    [InlineData(20)]
    public void APressOnTheGroundLeavesOnTheNextStep(int framesPerSecond)
    {
        Game.FramesPerSecond = framesPerSecond;
        var log = LogTakeOffs();
        // Frames and steps line up again after 6 frames at 60 a second (5 steps), after 3 at 30
        // and after 2 at 20.
        for (var frames = 0; frames < 6; frames++) // Every way that a press can fall between the steps of 50 a second.
        {
            for (var frame = 0; frame < frames; frame++)
                Game.Step();
            var stepsBefore = log.Steps;

            Game.Press(Key.Space);
            Game.RunUntil(() => log.TakeOffs.Count > 0, withinSeconds: 0.2f);

            // With 7 steps counted before the press, the take-off must carry 8. Single also fails
            // on a second take-off.
            Assert.Equal(stepsBefore + 1, log.TakeOffs.Single().Step);
            // An old entry would end the next wait at once. Landing then puts the body back on the
            // ground for the next press.
            log.TakeOffs.Clear();
            Land();
        }
    }

    [Theory]
    [InlineData(60, 0.05f, true)]
    [InlineData(30, 0.05f, true)]
    [InlineData(60, 0.3f, false)]
    public void AKeyPressedJustBeforeALandingLeavesOnTheLanding(int framesPerSecond, float secondsEarly, bool jumps)
    {
        Game.FramesPerSecond = framesPerSecond;
        var (floor, log) = (Body.Node.Position, LogTakeOffs());
        Put(Body, floor + Vector3.Up * 8);
        // The first drop only times the fall. The second starts from the same height, so the press
        // can be placed secondsEarly before touchdown.
        var fall = Land();
        Game.Run(0.5f);

        Put(Body, floor + Vector3.Up * 8);
        Game.Run(fall - secondsEarly);
        Assert.False(IsGrounded);
        Game.Press(Key.Space);
        Game.Run(secondsEarly + 0.1f);

        // A kept press must give exactly one take-off, in the very step that lands; a press made
        // too early gives none.
        bool[] takeOffsOnLanding = jumps ? [true] : [];
        Assert.Equal(takeOffsOnLanding, log.TakeOffs.Select(takeOff => takeOff.OnLanding));
        Assert.Equal(jumps, Player.trailParticle.IsPlaying);
    }

    [Fact]
    public void TheButtonJumpsFromTheGroundOnceTheCooldownHasPassedAndNotWhileThePlayerIsHeld()
    {
        var (button, log) = (Game.FindControl("Jump")!, LogTakeOffs());
        Game.Click(button);
        Land();
        Game.Click(button); // Back down within 0.8 s of the last jump.
        // Long enough for a wrongly kept click to show, and for the cooldown to run out before the
        // next click.
        Game.Run(0.2f);
        Assert.Single(log.TakeOffs);

        Game.Click(button);
        Game.Run(0.1f);
        Assert.Equal(2, log.TakeOffs.Count);

        // Lets the second jump and its cooldown end, so that only being in the air can refuse the
        // next click.
        Game.Run(1);
        Put(Body, Body.Node.Position + Vector3.Up * 3);
        Game.Run(0.3f);
        Game.Click(button); // In the air: the button keeps no press for the landing.
        Land();
        Game.Run(0.3f);
        Assert.Equal(2, log.TakeOffs.Count);

        // The body stands and the cooldown is over, so only the hold can stop this click.
        Player.IsHeldStill = () => true;
        Game.Click(button);
        Game.Run(0.3f);
        Assert.Equal(2, log.TakeOffs.Count);
    }

    private TakeOffLog LogTakeOffs()
    {
        var log = TakeOffLog.On(Body);
        Game.Step(); // The log counts from the next step on.
        return log;
    }

    /// <summary>Runs until the body, which has just left the ground or been put in the air, stands again; returns the seconds that took.</summary>
    private float Land() => Game.RunUntil(() => !IsGrounded) + Game.RunUntil(() => IsGrounded);

    /// <summary>
    /// Call it straight after the press: the height is read first, and a body that merely falls
    /// can't gain the 1 unit asked for.
    /// </summary>
    private bool Rises()
    {
        var from = Body.Node.Position.Y;
        Game.Run(0.3f);
        return Body.Node.Position.Y > from + 1;
    }

    /// <summary>Counts the fixed steps, and notes for each take-off its step and whether that step was the one that landed.</summary>
    private sealed class TakeOffLog : Component
    {
        public int Steps { get; private set; }
        public List<(int Step, bool OnLanding)> TakeOffs { get; } = [];

        public static TakeOffLog On(CharacterController body)
        {
            var log = body.Node.Add(new TakeOffLog());
            // On a landing step the body was not stable before and is now, which gives true; a
            // jump from standing was stable before, which gives false.
            body.TookOff += () => log.TakeOffs.Add((log.Steps, body.Motor is { WasStableOnGround: false, GroundingStatus.IsStableOnGround: true }));
            return log;
        }

        protected override void FixedUpdate() => Steps++;
    }
}
