namespace MainGame.Playtest.Driving;

/// <summary>Brings the game to the moments between rounds without playing any: the menu, the maps and the end are empty scenes.</summary>
public static class BetweenRounds
{
    private const int GameFinishIndex = 4;

    extension(GameDriver game)
    {
        /// <summary>Puts the empty scenes into the build and opens the empty menu.</summary>
        public GameDriver WithEmptyMaps()
        {
            SceneManager.Register(
            [
                new(SceneCatalog.MenuIndex, ScenesManager.Menu, _ => { }),
                new(GameFinishIndex, ScenesManager.GameFinish, _ => { }),
                .. Enum.GetValues<Map>().Select(map => new SceneDefinition(map.BuildIndex, map.ToString(), _ => { })),
            ]);
            game.Open(ScenesManager.Menu);
            PlayerDataManager.Instance.UpdateConfigData();
            return game;
        }

        /// <summary>Opens the knock-out scene after a round that so many started, and in which the last bot came first.</summary>
        public void KnockOutAfter(Map map, int round, int playerPlace, bool playerIsOut = false)
        {
            var roster = PlayerDataManager.Instance;
            (ScenesManager.sceneToLoad, ScenesManager.Instance.currentRound) = (map.BuildIndex, round);
            if (round > Round.First)
                roster.SettleSurvivors(Round.Qualifiers(round - 1));
            roster.ResetRank();
            foreach (var (ahead, bot) in roster.Bots.Where(bot => bot.Alive).Reverse().Index())
                bot.Rank = ahead + 1 < playerPlace ? ahead + 1 : ahead + 2;
            (roster.PlayerEntry.Rank, roster.PlayerEntry.Alive) = (playerPlace, !playerIsOut);
            game.Open(ScenesManager.KnockOut);
        }
    }
}
