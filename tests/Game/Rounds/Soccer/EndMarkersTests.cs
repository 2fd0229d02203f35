using MainGame.Playtest.Rounds;
using MainGame.Rounds.Soccer;

namespace MainGame.Tests.Game.Rounds.Soccer;

/// <summary>
/// Where the signs of the two goals can be read: on the screen, not faded, and clear of the counters, the clock and the scores along
/// the top, which cover the middle of a goal seen from afar.
/// </summary>
public sealed class EndMarkersTests
{
    private static ExamplePlayer Player => Pooler.Instance.Player.Get<ExamplePlayer>()!;

    /// <summary>The seeds seat the player on either team.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void EachGoalIsMarkedWhereItMattersAndClearOfTheTopOfTheScreen(int seed)
    {
        using var game = new GameDriver(seed);
        game.EnterRound(Map.Soccer, Round.First);
        Pooler.Instance.Node.GetAllBelow<SoccerAI>().ForEach(bot => bot.Node.Active = false);
        game.Run(1.5f);
        var team = Player.teamId;
        Assert.Equal(seed - 1, team);
        var seats = Pooler.Instance.allDinoPool.Select(root => (root.Get<ITeamMember>()!.teamId, Spot: root.Children[0].Position)).ToList();
        var top = BandAlongTheTop();

        // At kick-off everybody faces the centre spot, and their own goal lies aside or behind them.
        foreach (var (_, seat) in seats.Where(seat => seat.teamId == team))
        {
            Stand(game, seat, towards: Vector3.Zero);
            Assert.True(Signs("DEFEND!").Any(sign => Readable(sign, top)), $"no sign of the player's goal reads from {seat}");
        }

        // Nor does it point the way to a goal that is in the picture.
        var ownGoal = new Vector3(0, 0, Pitch.GoalLineOf(team) + MathF.Sign(Pitch.GoalLineOf(team)) * 2);
        Stand(game, ownGoal, towards: ownGoal * 2);
        Assert.DoesNotContain(Signs("DEFEND!"), sign => sign.Enabled && sign.Wording.Shown != "DEFEND!");

        // Once the play has begun, the sign no longer points the way, and the goal behind the player is not marked in the picture.
        game.RunToGo();
        game.Run(5);
        Stand(game, seats.Where(seat => seat.teamId == team).MinBy(seat => MathF.Abs(seat.Spot.X)).Spot, towards: Vector3.Zero);
        Assert.DoesNotContain(Signs("DEFEND!"), sign => Readable(sign, top));

        // Turned to either goal, its signs read.
        foreach (var (from, goal) in ((int, int)[])[(0, 0), (0, 1), (1, 0), (1, 1)])
        {
            var start = seats.First(seat => seat.teamId == from).Spot;
            Stand(game, start, towards: new Vector3(0, 0, Pitch.GoalLineOf(goal)));
            Assert.Contains(Signs(goal == team ? "DEFEND!" : "SCORE HERE!"), sign => Readable(sign, top));
        }

        // From the player's own goal, the far goal lies high in the picture, behind the clock and the scores.
        Stand(game, ownGoal, towards: new Vector3(0, 0, Pitch.GoalLineOf(1 - team)));
        Assert.Contains(Signs("SCORE HERE!"), sign => Readable(sign, top));
        Assert.Empty(game.Errors);
    }

    private static void Stand(GameDriver game, Vector3 spot, Vector3 towards)
    {
        Player.Character.Motor.SetPosition(spot + Vector3.Up * 0.1f);
        Player.Character.Motor.SetRotation(Quaternion.Look((towards - spot).Flat));
        Player.CharacterCamera.SetFollowTransform(Player.Character.CameraFollowPoint);
        game.Run(0.5f);
    }

    private static List<Label3D> Signs(string words) =>
        [.. SceneManager.FindAll<Label3D>().Where(label => label.Node.Name is "Target" or "Home" && label.Wording.Shown.Contains(words))];

    /// <summary>The lowest edge, in pixels from the bottom, of the counters, the clock and the scores along the top of the screen.</summary>
    private static float BandAlongTheTop()
    {
        var top = Stage.Current.Canvases.SelectMany(canvas => canvas.SelfAndDescendants(activeOnly: true)).OfType<Label>()
            .Select(label => (label.Parent as Widget)?.ScreenRect ?? label.ScreenRect).Where(rect => rect.Min.Y > Stage.Current.ScreenSize.Y * 0.7f).ToList();
        Assert.True(top.Count >= 5, "the scores, the clock and the counters");
        return top.Min(rect => rect.Min.Y);
    }

    /// <summary>Whether the whole of a sign is on the screen, not faded, and below the band along the top.</summary>
    private static bool Readable(Label3D sign, float bandBottom)
    {
        var (camera, screen) = (Camera.Main, Stage.Current.ScreenSize);
        var distance = Vector3.Distance(camera.Node.Position, sign.Node.Position);
        if (!sign.Enabled || distance < sign.VisibleBeyond || distance > sign.VisibleWithin || camera.ToScreen(sign.Node.Position) is not var (pixel, depth))
            return false;
        var halfSign = new Vector2(0.3f * sign.Wording.Shown.Length, 0.5f) * sign.Size * screen.Y / 2 / (camera.HalfSlopes(screen).Y * depth);
        var area = new Rect(pixel - halfSign, 2 * halfSign);
        return area.Min.X > 0 && area.Max.X < screen.X && area.Min.Y > 0 && area.Max.Y < bandBottom;
    }
}
