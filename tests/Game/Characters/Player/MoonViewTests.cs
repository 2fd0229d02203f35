using MainGame.Playtest.Rounds;
using MainGame.Rounds.Planet;

namespace MainGame.Tests.Game.Characters.Player;

public sealed class MoonViewTests : IDisposable
{
    private readonly GameDriver game = new();

    public MoonViewTests()
    {
        game.EnterRound(Map.Planet);
        Pooler.Instance.Node.GetAllBelow<BaseAIController>().ForEach(bot => bot.Node.Parent!.Active = false);
        SceneManager.Find<PlanetManager>()!.StopRoutines(); // No meteor puts the player out while the view is measured.
        game.RunToGo();
    }

    private static ExampleCharacterCamera Lens => Pooler.Instance.Player.Get<ExamplePlayer>()!.CharacterCamera;
    private static CharacterController Body => Pooler.Instance.Player.Get<ExamplePlayer>()!.Character;
    private static Orbit Moon => SceneManager.Find<Orbit>()!;

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The player stands at so many degrees from the top of the moon, round its spin or toward the end of its axle, and turns the view
    /// about and tips it as low or as high as it goes. Wherever the spin carries them and whichever way the view is turned, the lens
    /// stays over the ground that curves away under them and looks at them over it, never through the moon.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 52)]
    [InlineData(90, false, 0, 12)] // On the side, where the spin carries them down.
    [InlineData(150, false, 90, 65)] // Underneath.
    [InlineData(85, true, 180, 12)] // By the end of the axle, up almost along the way that the view first looked.
    [InlineData(-120, true, -90, 12)]
    public void ThePlayerIsAlwaysSeenOverTheMoon(float fromTheTop, bool towardTheAxle, float turnedDegrees, float pitchDegrees)
    {
        var away = Quaternion.AngleAxis(fromTheTop, towardTheAxle ? Vector3.Right : Vector3.Forward) * Vector3.Up;
        Body.Motor.SetPosition(Moon.Node.Position + away * (Moon.Radius + 0.1f));
        game.Run(0.5f);
        Lens.UpdateWithInput(0, 0, new Vector3(turnedDegrees, Lens.DefaultVerticalAngle - pitchDegrees, 0) / Lens.RotationSpeed);

        for (var step = 0; step < 20; step++)
        {
            game.Run(0.1f);
            var (eye, middle) = (Camera.Main.Node.Position, Body.Node.Position + Body.Node.Up * 0.8f);
            var overTheMoon = Vector3.Distance(eye, Moon.Node.Position) - Moon.Radius;
            Assert.True(overTheMoon > 1, $"the lens is {overTheMoon} over the moon");
            var inTheWay = Physics.Raycast(eye, middle - eye, Vector3.Distance(eye, middle), LayerMask.Of(Layers.Ground), out var hit);
            Assert.False(inTheWay, $"{hit.Collider?.Node.Name} stands between the lens and the player");
            var offCentre = MathF.Acos(Math.Clamp(Vector3.Dot(Camera.Main.Node.Forward, (middle - eye).Normalized), -1, 1)) / Scalar.DegreesToRadians;
            Assert.True(offCentre < Camera.Main.FieldOfView / 2, $"the player is {offCentre}° off the middle of the picture");
        }
    }
}
