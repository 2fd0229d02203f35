using MainGame.Playtest.Rounds;
using MainGame.Rounds.StatuesGame;

namespace MainGame.Playtest.Shots;

/// <summary>Bear Watch when it matters: the bear has turned round, and a cork is on its way.</summary>
public sealed class BearWatchShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new($"{Map.StatuesGame}-shooting", game =>
        {
            game.EnterRound(Map.StatuesGame);
            game.RunToGo();
            game.RunUntil(() => SceneManager.Find<StatuesBullet>() is not null, withinSeconds: 40);
            game.Run(1.6f);
        }),
    ];
}
