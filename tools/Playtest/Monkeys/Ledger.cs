/*
 * Sets rises of the coin total against credit for reasons not used before. The wallet's event
 * counts payments as they happen, and Balances, called once after every frame, gathers credit,
 * compares the two and clears the payments. Reasons are plain strings kept for the ledger's whole
 * life, which is what makes each good only once.
 */
using MainGame.Lobby.Pass;
using MainGame.Platform.Calendar;
using MainGame.Playtest.Driving;

namespace MainGame.Playtest.Monkeys;

/// <summary>Checks each payment of coins against a reason for one: a podium, a level, a day, a tier or a watched advert, each good once.</summary>
public sealed class Ledger
{
    private readonly HashSet<string> reasonsSeen = [];
    private CoinManager? wallet;
    private Node? scene;
    private int coins;
    private int payments;
    private int credit;
    private bool advertWasWatched;

    /// <summary>Comes after every frame; false when coins came in it for no new reason.</summary>
    public bool Balances(GameDriver game)
    {
        if (wallet != CoinManager.Instance)
            Follow(CoinManager.Instance);

        var advertIsWatched = game.App.Held && game.Shows("Reward earned!");
        // Only the frame in which the notice appears gives credit, however long it then stays.
        credit += advertIsWatched && !advertWasWatched ? 1 : 0;
        advertWasWatched = advertIsWatched;

        var sceneIsNew = scene != SceneManager.Root;
        // A change of scene throws away unspent credit; the finish scene starts with one, for the
        // podium.
        if (sceneIsNew)
            (scene, credit) = (SceneManager.Root, game.SceneName == ScenesManager.GameFinish ? 1 : 0);
        // Add is true only for a string not seen before, so Count both records the reasons and
        // counts the new ones.
        if (payments > 0 || sceneIsNew)
            credit += Reasons().Count(reasonsSeen.Add);

        // With credit 2 and one payment, this holds and 1 is carried on; with credit 0 it fails,
        // and the shortfall is not carried.
        var balances = payments <= credit;
        (credit, payments) = (Math.Max(credit - payments, 0), 0);
        return balances;
    }

    private static IEnumerable<string> Reasons()
    {
        var season = Prefs.GetString(KeyGame.NEXT_BATTLE_PASS_DATE);
        var tiers = SceneManager.Find<BattlePassManager>()?.GetCurrentBattlePass().Items.Where(item => item.status.isClaimed) ?? [];
        return tiers.Select(item => $"tier {item.data.type} {item.data.id} of {season}")
            .Concat(Enumerable.Range(2, PlayerDataManager.Instance.PlayerData.Level - 1).Select(level => $"level {level}"))
            .Concat(Enumerable.Range(1, SceneManager.Find<DailyRewards>()?.lastReward ?? 0).Select(day => $"day {day}"));
    }

    private void Follow(CoinManager newWallet)
    {
        (wallet, coins) = (newWallet, newWallet.TotalCoin);
        // Spending only moves the base, so coins earned after it still count as a rise.
        wallet.OnTotalCoinChanged += total => (payments, coins) = (payments + (total > coins ? 1 : 0), total);
    }
}
