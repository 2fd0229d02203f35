/*
 * Starts the game on saves that hold rubbish or are damaged as a whole, and checks that it still
 * plays and what becomes of the coins. The first test spoils one key at a time on top of a sound
 * snapshot, the second overwrites the save file between two runs in one folder, and the third
 * plays a match on a spoilt coin count. Errors logged by the driver are part of each result.
 */
using MainGame.Playtest.Matches;
using MainGame.Playtest.Rounds;

namespace MainGame.Tests.Game.Startup;

public sealed class BadSaveTests
{
    [Theory]
    [InlineData("}{ rubbish", "de-DE")]
    [InlineData("-2147483648", "tr-TR")]
    public void WhicheverKeyHoldsRubbishTheGameGoesOnAndKeepsTheCoins(string rubbish, string culture)
    {
        using var game = new GameDriver(culture: culture, beforeFirstFrame: () => Prefs.SetInt(KeyGame.TOTAL_COIN, 5000));
        game.OpenLobby();
        game.EndMatchIn(place: 1);
        var store = App.Get<PreferenceStore>();
        var sound = store.Keys.ToDictionary(key => key, key => store[key]);
        // The constants of KeyGame are read by reflection, so keys that this save never stored are
        // spoilt too.
        var gameKeys = typeof(KeyGame).GetFields().Select(field => (string)field.GetValue(null)!);

        foreach (var key in sound.Keys.Union(gameKeys))
        {
            game.Restart(() =>
            {
                // Puts back the snapshot before one key is spoilt; a key the snapshot lacks is set
                // to null. The list is made first because the loop writes to the store it reads
                // from.
                foreach (var other in App.Get<PreferenceStore>().Keys.Union(sound.Keys).ToList())
                    App.Get<PreferenceStore>()[other] = sound.GetValueOrDefault(other);
                Prefs.SetString(key, rubbish);
            });
            // The second restart runs on whatever the game made of the rubbish in the first.
            game.Restart();
            game.ReachMenu();
            ScenesManager.Instance.Load1stPhase();
            game.RunUntil(() => Maps.OfScene(SceneManager.ActiveScene.BuildIndex) is not null);

            // Only rubbish in the coin key itself may cost coins, and even then the total stays
            // between 0 and 5300.
            Assert.InRange(CoinManager.Instance.TotalCoin, key == KeyGame.TOTAL_COIN ? 0 : 5300, 5300);
            Assert.All(game.Errors, error => Assert.Contains(key, error));
            game.Errors.Clear();
        }
    }

    [Fact]
    public void ASaveDamagedAfterALongRunLosesOnlyWhatCameAfterItsLastSceneChange()
    {
        using var folder = new TemporaryFolder();
        int coins;
        using (var game = new GameDriver(dataFolder: folder.Location))
        {
            game.OpenLobby();
            game.EndMatchIn(place: 1);
            game.Open(ScenesManager.Menu);
            coins = CoinManager.Instance.TotalCoin;
        }

        File.WriteAllText(folder.PathOf("save.db"), new string('x', 8192));
        using var again = new GameDriver(dataFolder: folder.Location);
        // Without this check, a game that lost everything could pass with 0 equal to 0.
        Assert.True(coins > 0);
        Assert.Equal(coins, CoinManager.Instance.TotalCoin);
        Assert.Contains("damaged", Assert.Single(again.Errors));
    }

    [Fact]
    public void AMatchPlayedOnASaveThatHeldRubbishIsPlayedAndFailsForIt()
    {
        using var game = new GameDriver(beforeFirstFrame: () => Prefs.SetString(KeyGame.TOTAL_COIN, "}{ rubbish"));

        var result = Assert.Single(new MatchPlayer(game, PlayerMode.Idle).Play(2));
        Assert.Equal(3, result.Maps.Count);
        Assert.Equal(1, result.Errors);
    }
}
