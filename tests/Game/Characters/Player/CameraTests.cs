using MainGame.Tests.Game.Rounds;

namespace MainGame.Tests.Game.Characters.Player;

public sealed class CameraTests : RaceFixture
{
    public CameraTests()
    {
        StartAlone();
        Put(Body, SceneManager.FindTagged(Tags.StartingGround)!.GetBelow<Collider>()!.Bounds.Center with { Y = Body.Node.Position.Y });
        Game.Run(1);
    }

    private static Vector3 Eye => Camera.Main.Node.Position;

    /// <summary>How high above the player's feet the lens must be to keep its near plane out of a character who jumps behind them.</summary>
    internal static float OverAJumpingHead(CharacterBody body) =>
        CharacterModel.Height + body.JumpUpSpeed * body.JumpUpSpeed / (2 * -body.Gravity.Y) + Camera.Main.Near;

    [Fact]
    public void LoweredAsFarAsItGoesTheLensStaysOverTheCharactersHeads()
    {
        Player.CharacterCamera.UpdateWithInput(0, 0, new Vector3(0, 1000, 0));
        Game.Run(0.5f);

        var feet = Body.Node.Position;
        Assert.True(Eye.Y - feet.Y > OverAJumpingHead(Body), $"the lens is {Eye.Y - feet.Y} above the player's feet, among the characters");
    }

    /// <summary>A slab just clear of the player's head, through which the camera's usual point lies, like a plank tipping over a rider who slid off it.</summary>
    [Theory]
    [InlineData(1.7f, true)]
    [InlineData(3.2f, false)]
    public void ASolidThroughTheFollowedPointNeverComesBetweenTheCameraAndThePlayer(float above, bool throughTheFollowedPoint)
    {
        var feet = Body.Node.Position;
        SceneManager.Root.Attach(new Node("Slab") { Position = feet + Vector3.Up * (above + 0.4f), Layer = Layers.Ground })
            .Add(new BoxCollider(new Vector3(30, 0.8f, 30)));
        Assert.Equal(throughTheFollowedPoint, Body.CameraFollowPoint.Position.Y > above + feet.Y);

        Game.Run(1);

        var middle = feet + Vector3.Up * 0.8f;
        Assert.False(Physics.Raycast(Eye, middle - Eye, Vector3.Distance(Eye, middle), LayerMask.Of(Layers.Ground), out var hit), $"{hit.Collider?.Node.Name} in the way");
        Assert.InRange(Vector3.Distance(Eye, middle), throughTheFollowedPoint ? 0.3f : 3, float.MaxValue);
    }

    /// <summary>
    /// A bot set down on the way from the player toward the lens, at so many units back from the player, to the side and above the
    /// floor (a bot in mid-jump): left undrawn while it covers the player's middle or stands about the lens, and drawn again once it has
    /// gone on, or once the player has left the round. One further back, under the lens's line, or beside or ahead of the player, hides
    /// nothing and is drawn.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0, 0, false)] // Right behind the player.
    [InlineData(1.5f, 2, 0, true)]
    [InlineData(-2, 0, 0, true)] // Ahead of the player.
    [InlineData(5, 0, 0, true)] // Under the line, which passes over its head.
    [InlineData(8, 0, 1.7f, false)] // Jumping up by the lens.
    public void ABotInTheWayOfThePlayerIsLeftUndrawnWhileItIsThere(float back, float side, float up, bool drawn)
    {
        var bot = Bots[0];
        bot.Node.Parent!.Active = true;
        var feet = Body.Node.Position;
        var behind = (Eye - feet).OnPlane(Vector3.Up).Normalized;
        var place = feet + behind * back + behind.Cross(Vector3.Up) * side + Vector3.Up * up;
        var looks = bot.Node.GetAllBelow<SkinnedMeshRenderer>();
        var name = bot.Node.GetBelow<TextFollow>()!.Node;
        bot.Motor.SetPosition(place);
        Game.Step();
        Assert.All(looks, look => Assert.Equal(drawn, look.Enabled));
        Assert.Equal(drawn, name.Active);

        bot.Motor.SetPosition(feet - behind * 6);
        Game.Step();
        Assert.All(looks, look => Assert.True(look.Enabled));
        Assert.True(name.Active);

        bot.Motor.SetPosition(place);
        Game.Step();
        Pooler.Instance.Player.Active = false;
        Assert.All(looks, look => Assert.True(look.Enabled));
        Assert.True(name.Active);
    }
}
