using MainGame.Playtest.Rounds;
using MainGame.Rounds.Soccer;

namespace MainGame.Playtest.Players;

/// <summary>Runs round behind the nearer ball and drives it at the other team's goal, as the signs over the goals say.</summary>
[Plays(Map.Soccer)]
public sealed class SoccerPlayer : AutoPlayer
{
    private const float GoRoundBy = 3.2f;
    private const float BehindBy = 2.6f;

    private readonly List<BallController> balls = SceneManager.FindAll<BallController>();

    protected override (Vector3 Direction, bool Jump) Decide()
    {
        var ball = balls.Where(ball => ball.Node.Position.Y > 0).MinBy(ball => Vector3.Distance(ball.Node.Position, Position));
        if (ball is null)
            return (Toward(Vector3.Zero), false);

        var goal = new Vector3(0, 0, Pitch.GoalLineOf(1 - Player.teamId));
        var (at, aim) = (ball.Node.Position, (goal - ball.Node.Position).Flat.Normalized);
        var spot = at - aim * BehindBy;
        var (fromBall, along) = ((Position - at).Flat, (Position - at).Flat.Dot(aim));
        if (along > -1)
        {
            // On the wrong side: go round, on whichever side is nearer.
            var side = Vector3.Up.Cross(aim) * MathF.Sign(fromBall.Dot(Vector3.Up.Cross(aim)) + 0.01f);
            spot = at + side * GoRoundBy - aim * BehindBy;
        }
        else if ((Position - spot).Flat.Length() < 1.5f)
        {
            spot = at + aim;
        }

        return (Toward(spot), false);
    }
}

/// <summary>Counts the goals of each team.</summary>
[Plays(Map.Soccer)]
public sealed class GoalCounter : ScoreKeeper
{
    private readonly SoccerGameManager manager = SceneManager.Find<SoccerGameManager>()!;

    public override int[] Goals => [.. manager.teamScore];
}
