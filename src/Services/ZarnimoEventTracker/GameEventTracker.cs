/*
 * Sends this game's own events through the inherited LogEvent and adds milestone events for the
 * first 100 rounds started. The milestones hang on a tally kept in Prefs: LogGamePlay raises it
 * and LogGameOver only reads it, so a round must be logged as started before it is logged as over.
 * The other public methods pair a fixed event name with its parameters.
 */
using MainGame.Platform.Storage;
using MainGame.Services.Attribution;

namespace MainGame.Services.ZarnimoEventTracker;

/// <summary>This game's own analytics events, and the milestones of an install's first rounds.</summary>
public abstract class GameEventTracker : GeneralGameEventTracker
{
    public const string RoundsStartedKey = "BUSINESS_GAME_PLAY_COUNT";

    private const int LastMilestone = 100;
    private const int LastWinningRank = 3;
    private const string ScreenClass = "TumblixWindow";

    /// <summary>
    /// The tally is saved before the milestone check, so a stored 99 becomes 100 and still sends
    /// start_level_100; later rounds are only counted.
    /// </summary>
    public static void LogGamePlay(int round, string level, string category)
    {
        LogEvent("game_play", "level", level, "category", category, "days", Days);
        var roundsStarted = Prefs.GetInt(RoundsStartedKey) + 1;
        Prefs.SetInt(RoundsStartedKey, roundsStarted);
        if (roundsStarted <= LastMilestone)
            LogVexelStartLevel(roundsStarted);
    }

    /// <summary>
    /// Success is measured twice. The result is Win only for rank 3 or better, while the win
    /// milestone accepts rank 20 in round 1 and 10 in round 2: rank 8 in round 2 is sent as Lose
    /// and still logs a win milestone.
    /// </summary>
    public static void LogGameOver(string level, int currentRound, int rank, int? gold = null, int? fps = null)
    {
        var result = rank <= LastWinningRank ? GameResult.Win : GameResult.Lose;
        LogEvent(
            "game_over",
            "level", level, "category", currentRound, "progress", rank, "gold", gold,
            "result", result.ToString(), "fps", fps, "days", Days);

        // With no stored tally, the default of 1 treats this as the end of the first round.
        var roundsStarted = Prefs.GetInt(RoundsStartedKey, 1);
        if (roundsStarted > LastMilestone)
            return;
        AppsflyerService.instance.LogEvent("completed_level_" + roundsStarted);
        // The bar follows currentRound, but the number in the event name is the tally.
        if (rank <= currentRound switch { 1 => 20, 2 => 10, _ => LastWinningRank })
            LogWinLevel(roundsStarted);
    }

    public static void LogInventoryOpen() => LogEvent("inventory_open", "days", Days);

    public static void LogSpinnerClick() => LogEvent("spinner_click");

    public static void LogSpinnerDismissReward() => LogEvent("spinner_dismiss_reward");

    public static void LogReviveDialogShow() => LogEvent("revive_dialog_show");

    public static void LogLeaderboardShow() => LogEvent("leaderboard_show");

    public static void LogDailyRewardClaim(int day) => LogEvent("daily_reward_claim", "reward_day", day);

    public static void LogBattlePassScreenOpen() => LogEvent("battle_pass_screen_open");

    public static void LogBattlePassItemClaim(string itemName, string type, int tier) =>
        LogEvent("battle_pass_item_claim", "item", itemName, "type", type, "tier", tier, "days", Days);

    public static void LogQuestItemClaim(string itemName, int currentLevel) =>
        LogEvent("quest_item_claim", "item", itemName, "current_level", currentLevel, "days", Days);

    public static void LogScreenViewLobby() => LogScreenView("lobby");

    public static void LogScreenViewRanking() => LogScreenView("ranking");

    public static void LogScreenViewInventory() => LogScreenView("inventory");

    public static void LogScreenViewSetting() => LogScreenView("setting");

    public static void LogScreenViewPlaygame() => LogScreenView("playgame");

    public static void LogScreenViewGameover() => LogScreenView("gameover");

    private static void LogScreenView(string screen) =>
        LogEvent("screen_view", "firebase_screen", screen, "firebase_screen_class", ScreenClass);

    /// <summary>
    /// Pads to three digits, so 7 gives start_level_007, unlike the unpadded completed_level names.
    /// </summary>
    private static void LogVexelStartLevel(int level) => LogEvent($"start_level_{level:D3}");

    private static void LogWinLevel(int level) => LogEvent($"win_level_{level:D3}");
}
