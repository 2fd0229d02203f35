/*
 * Stages the battle pass, its quests and the daily gift calendar by driving the lobby as a player
 * would. OpenPass prepares experience, claims and quest progress before it opens the pass, and
 * ClaimTier builds on it. OpenCalendar claims its way to the wanted day, and ClaimDay goes on to
 * claim that day as well.
 */
using MainGame.Lobby.Pass;
using MainGame.Playtest.Driving;

namespace MainGame.Playtest.Shots;

/// <summary>The quests, the battle pass and the daily gifts.</summary>
public sealed class RewardShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("rewards-quests", game => OpenPass(game, exp: 110)),
        new("rewards-quests-claiming", game => OpenPass(game, exp: 120, "Claim", settleSeconds: 0.15f)),
        new("rewards-pass-new", game => OpenPass(game, exp: 0, "Rewards")),
        new("rewards-pass", game => OpenPass(game, exp: 160, "Rewards")),
        new("rewards-pass-last", game => OpenPass(game, exp: 1800, "Rewards")),
        new("rewards-pass-look", game => ClaimTier(game, "vip-05")),
        new("rewards-pass-coins", game => ClaimTier(game, "free-04")),
        new("rewards-daily", game => OpenCalendar(game, day: 3)),
        new("rewards-daily-waiting", game => ClaimDay(game, day: 4, thenClose: true)),
        new("rewards-daily-coins", game => ClaimDay(game, day: 6)),
        new("rewards-daily-legendary", game => ClaimDay(game, day: 7)),
    ];

    private static void OpenPass(GameDriver game, int exp, string? thenClick = null, float settleSeconds = 1)
    {
        game.OpenLobby();
        var pass = SceneManager.Find<BattlePassManager>()!;
        pass.IncreaseExp(exp);
        // Experience has to be added first, since the level decides what is claimed. At level 5
        // tiers up to 3 are claimed, which leaves tier 4 and later ones unclaimed.
        foreach (var (data, _) in pass.GetCurrentBattlePass().Items.Where(item => item.data.tier < pass.GetCurrentLevel() - 1))
            pass.ClaimBattlePassItem(data.type, data.id, (_, _) => { });
        // Progress shrinks with difficulty: for a required amount of 30, difficulty 0 gets 30 and
        // is complete, 1 gets 15 and 2 gets 10. The list thus shows finished and unfinished quests
        // together.
        foreach (var (data, _) in QuestManager.Instance.GetListCurrentQuest())
            QuestManager.Instance.DoQuest(data.type, data.requireAmount / (1 + (int)data.difficult));
        game.Click("Battle Pass");
        game.Run(0.5f);
        if (thenClick is not null)
            game.Click(thenClick);
        // A short settle time catches an animation that the click began, as in the claiming shot
        // with 0.15 seconds.
        game.Run(settleSeconds);
    }

    private static void ClaimTier(GameDriver game, string id)
    {
        OpenPass(game, exp: 180, "Rewards");
        game.Click(id);
        game.Run(0.3f);
    }

    private static void OpenCalendar(GameDriver game, int day)
    {
        game.OpenLobby();
        game.Click("Daily gift");
        // Each pass claims a gift, closes its message and moves the clock a day on. For day 3 it
        // runs twice, so the third gift is still waiting; for day 1 it does not run.
        for (var earlier = 1; earlier < day; earlier++)
        {
            game.Click("Claim");
            game.Click("Great!");
            game.Clock.Now += TimeSpan.FromDays(1);
        }

        game.Run(1.5f);
    }

    private static void ClaimDay(GameDriver game, int day, bool thenClose = false)
    {
        OpenCalendar(game, day);
        game.Click("Claim");
        game.Run(0.2f);
        if (!thenClose)
            return;
        game.Click("Great!");
        game.Run(2);
    }
}
