using MainGame.Playtest.Driving;
using MainGame.Playtest.Players;

namespace MainGame.Playtest.Rounds;

/// <summary>Goes straight into one round of a match, and plays it.</summary>
public static class RoundEntry
{
    /// <summary>The earliest round that a map can seat, which is also its fullest.</summary>
    public static int FirstRoundOf(Map map) => map.CanSeat(Round.First) ? Round.First : Round.First + 1;

    extension(GameDriver game)
    {
        /// <summary>Opens a map with as many living characters as that round has.</summary>
        public void EnterRound(Map map, int round = Round.First)
        {
            var roster = PlayerDataManager.Instance;
            roster.RestartGame();
            if (round > Round.First)
                roster.SettleSurvivors(Round.Qualifiers(round - 1));
            roster.ResetRank();
            (ScenesManager.Instance.currentRound, ScenesManager.sceneToLoad) = (round, map.BuildIndex);
            game.Open(map.ToString());
        }

        public void RunToGo() => game.RunUntil(() => !GameManager.Instance.RoundStarting());

        /// <summary>Lets the automatic player play for a while, or until the round is settled.</summary>
        public void PlayFor(float seconds)
        {
            var (player, until) = (AutoPlayer.ForThisMap(), Time.Now + seconds);
            while (Time.Now < until && !GameManager.Instance.TimeOver)
            {
                player.Play(game);
                game.Step();
            }

            game.App.Input.ReportButton(PointerButton.Primary, down: false);
        }
    }
}
