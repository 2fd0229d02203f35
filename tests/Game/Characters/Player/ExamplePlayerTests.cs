using MainGame.Tests.Game.Rounds;

namespace MainGame.Tests.Game.Characters.Player;

public sealed class ExamplePlayerTests : RaceFixture
{
    public ExamplePlayerTests()
    {
        StartAlone();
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
        Game.App.Input.ReportPointer(stick.Center + new Vector2(right, ahead) * stick.Size.X * 0.33f);
        Game.App.Input.ReportButton(PointerButton.Primary, down: true);
        Game.Run(0.4f);
        var from = Body.Node.Position;
        Game.Run(0.2f);

        var velocity = (Body.Node.Position - from) / 0.2f;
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
        Put(Body, Body.Node.Position + Vector3.Up * 10);
        Game.Run(secondsLate);

        Game.Press(Key.Space);

        Assert.Equal(jumps, Rises());
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(5, false)]
    public void TheKeyIsRememberedJustBeforeALanding(float height, bool jumps)
    {
        var floor = Body.Node.Position.Y;
        Put(Body, Body.Node.Position + Vector3.Up * 8);
        Game.RunUntil(() => Body.Node.Position.Y < floor + height);

        Game.Press(Key.Space);
        Game.RunUntil(() => Body.Node.Position.Y < floor + 0.3f);

        Assert.Equal(jumps, Rises());
    }

    [Fact]
    public void TheButtonJumpsOnlyFromTheGroundAndNotWhileThePlayerIsHeld()
    {
        var button = Game.FindControl("Jump")!;
        Game.Click(button);
        Assert.True(Rises());

        Game.Click(button);
        Game.RunUntil(() => IsGrounded);
        Assert.False(Rises());

        Player.IsHeldStill = () => true;
        Game.Click(button);
        Assert.False(Rises());
    }

    private bool Rises()
    {
        var from = Body.Node.Position.Y;
        Game.Run(0.3f);
        return Body.Node.Position.Y > from + 1;
    }
}
