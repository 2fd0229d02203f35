using MainGame.Playtest.Rounds;

namespace MainGame.Tests.Game.Characters.Player;

public sealed class FallViewTests : IDisposable
{
    private readonly GameDriver game = new();

    private static CharacterController Body => Pooler.Instance.Player.Get<ExamplePlayer>()!.Character;

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The player runs on from a piece of the course and drops into the gap after it, the piece behind it and the camera, and stays in sight
    /// until the water under the course (or the depths, where there is none) swallows them. Scenery that has no collider, such as the
    /// ice stilts under Sleigh Way's floes, is kept out of the view by keeping the camera above the floors.
    /// </summary>
    [Theory]
    [InlineData(Map.Race1, false)] // The deck before the see-saws; nothing stands under the course.
    [InlineData(Map.Race4, true)] // A floe of the frozen lake.
    public void APlayerFallingIntoAGapIsNeverLongOutOfSight(Map map, bool cameraStaysAboveTheFloors)
    {
        game.EnterRound(map, Round.First);
        Pooler.Instance.Node.GetAllBelow<BaseAIController>().ForEach(bot => bot.Node.Parent!.Active = false);
        game.RunToGo();
        var piece = PieceBeforeAGap(map);
        Body.Motor.SetPosition(piece.Center with { Y = piece.Max.Y + 0.1f });
        game.Run(1);
        Body.Motor.SetPosition(piece.Center with { Y = piece.Max.Y + 0.1f });
        game.App.Input.ReportKey(Key.W, down: true);
        game.RunUntil(() => Body.Node.Position.Y < piece.Max.Y - 0.5f, withinSeconds: 6);

        var (hidden, longest, lowestEye) = (0f, 0f, float.MaxValue);
        var depths = SceneManager.Root.GetAllBelow<Waterline>().Select(water => water.Node.Get<Collider>()!.Bounds.Max.Y).DefaultIfEmpty(-40).Max();
        while (Body.Node.Position.Y + 0.8f > depths)
        {
            game.Run(0.05f);
            var (eye, middle) = (Camera.Main.Node.Position, Body.Node.Position + Vector3.Up * 0.8f);
            lowestEye = MathF.Min(lowestEye, eye.Y);
            var inTheWay = Physics.Raycast(eye, middle - eye, Vector3.Distance(eye, middle), LayerMask.Of(Layers.Ground), out _);
            hidden = inTheWay ? hidden + 0.05f : 0;
            longest = MathF.Max(longest, hidden);
        }

        Assert.True(longest < 0.2f, $"the player was out of sight for {longest} s"); // A blink, while the camera drops past the edge.
        if (cameraStaysAboveTheFloors)
            Assert.True(lowestEye > piece.Max.Y, $"the camera went down to {lowestEye}, under the floors at {piece.Max.Y}");
    }

    private static Bounds PieceBeforeAGap(Map map)
    {
        var ground = SceneManager.Root.GetAllBelow<Collider>().Where(collider => !collider.IsTrigger).Select(collider => collider.Bounds);
        if (map == Map.Race4)
        {
            var floes = ground.Where(piece => piece.Extents is { X: > 1 and < 3, Z: > 1 and < 3 } && piece.Max.Y is > -1.5f and < 1.5f).ToList();
            var firstRow = floes.Min(floe => floe.Center.Z);
            return floes.Where(floe => floe.Center.Z == firstRow).OrderBy(floe => floe.Center.X).ElementAt(1); // No floe lies straight ahead of it.
        }

        var plank = SceneManager.Root.GetAllBelow<SeeSaw>().Select(seeSaw => seeSaw.Node.Get<Collider>()!.Bounds).MinBy(bounds => bounds.Center.Z);
        return new Bounds(plank.Center with { Z = plank.Min.Z - 3.5f }, plank.Extents with { Z = 0.1f });
    }
}
