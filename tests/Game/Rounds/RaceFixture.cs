using MainGame.Playtest.Rounds;

namespace MainGame.Tests.Game.Rounds;

/// <summary>The real game on Sky Sprint, with ways to put characters where a test needs them.</summary>
public abstract class RaceFixture : IDisposable
{
    protected GameDriver Game { get; } = new();

    protected static PlayerDataManager Roster => PlayerDataManager.Instance;
    protected static ExamplePlayer Player => Pooler.Instance.Player.Get<ExamplePlayer>()!;
    protected static CharacterController Body => Player.Character;
    protected static List<BaseAIController> Bots => [.. Pooler.Instance.Node.GetAllBelow<BaseAIController>()];
    protected static Vector3 Finish => DestinationManager.Instance.GetFinishPos();
    protected static bool TimeOver => GameManager.Instance.TimeOver;

    public void Dispose()
    {
        Game.Dispose();
        Assert.Empty(Game.Errors);
    }

    protected static void Put(CharacterBody body, Vector3 ground) => body.Motor.SetPosition(ground + Vector3.Up * 0.1f);

    /// <summary>Plays up to "GO!" with the bots switched off, so that nobody moves or arrives unasked.</summary>
    protected void StartAlone(int round = Round.First)
    {
        Game.EnterRound(Map.Race1, round);
        Bots.ForEach(bot => bot.Node.Parent!.Active = false);
        Game.RunToGo();
    }

    /// <summary>Sets bots down just past the line, one after the other.</summary>
    protected void Arrive(IEnumerable<BaseAIController> bots)
    {
        foreach (var bot in bots)
        {
            Cross(bot);
            Game.RunUntil(() => bot.finish, withinSeconds: 1);
            bot.Node.Parent!.Active = false;
        }
    }

    /// <summary>Wakes a bot just past the line; it notices in the next frame.</summary>
    protected static void Cross(BaseAIController bot)
    {
        bot.Node.Parent!.Active = true;
        Put(bot, Finish + Vector3.Forward);
    }

    protected void ArriveAsPlayer()
    {
        Put(Body, Finish + Vector3.Forward);
        Game.RunUntil(() => Roster.PlayerEntry.Rank != Properties.Unplaced, withinSeconds: 1);
    }

    protected void RunOutTheClock() => Game.RunUntil(() => TimeOver, withinSeconds: 91);
}
