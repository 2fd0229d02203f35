/*
 * Runs the end screen from payment to departure. OnCreate binds the buttons and puts the panels at
 * their starting places; Start then grants everything the rank earns and starts ShowResults, which
 * only displays it step by step. Gained levels wait in LevelUp and are paid when its panel opens,
 * or by Leave if the player goes sooner. The ways out appear after the count, or after the wheel's
 * prize is claimed or dismissed when there is a wheel.
 */
using MainGame.Prompts;

namespace MainGame.Match.Ending;

/// <summary>The end of every match: it pays for the player's place at once, then shows what was paid and the ways on.</summary>
public sealed partial class EndSceneScript : Component
{
    private const float PanelX = 332;
    private const float HiddenWheelX = 700;
    private const float FirstPauseSeconds = 0.8f;
    private const float SlideSeconds = 0.8f;
    private const float interval = 0.5f;
    private const float RatePromptSeconds = 5.3f;
    /// <summary>
    /// Ranks count from 1, so the winner and the runner-up are asked.
    /// </summary>
    private const int WorstRankAskedToRate = 2;

    private bool isLeaving;

    public required Podium Podium { get; init; }
    public required LevelUpPanel LevelUp { get; init; }
    public required RewardCounter Gold { get; init; }
    public required RewardCounter Exp { get; init; }
    public required Widget rectUIPart { get; init; }
    public required Label txtRankResult { get; init; }
    public required Image RankPlate { get; init; }
    public required Label txtTrophyResult { get; init; }
    public required Widget goUINextGame { get; init; }
    public required AnimatedButton btnMenu { get; init; }
    public required AnimatedButton btnLoadNextGame { get; init; }

    private static IAdService Adverts => AdService.instance;

    protected override void OnCreate()
    {
        BindOffers();
        btnMenu.onClick += () => Leave(LeaveToMenu);
        btnLoadNextGame.onClick += () => Leave(LeaveToNextGame);
        // With several levels this runs after each panel, so the buttons can pop more than once.
        LevelUp.Closed += () => Pop(btnMenu, btnLoadNextGame, btnTwiceReward);
        rectUIPart.Anchored = rectUIPart.Anchored with { X = PanelX };
        rectSpinnerDialog.Anchored = rectSpinnerDialog.Anchored with { X = HiddenWheelX };
        Adverts.HideBanner();
    }

    protected override void Start()
    {
        var rank = PlayerDataManager.Instance.PlayerEntry.Rank;
        var player = PlayerDataManager.Instance.PlayerData;
        // The change depends on the trophies held before this match, so it is worked out ahead of
        // AddTrophy.
        var trophy = GameData.TrophyChange(player.Trophy, rank);

        Podium.Show(rank);
        // The tables start at index 0 and ranks at 1: first place reads entry 0. A rank of 0 or
        // one beyond the table has no entry.
        Gold.Grant(GameData.RankToGold[rank - 1]);
        Exp.Grant(GameData.RankToExp[rank - 1]);
        player.AddTrophy(trophy);

        txtRankResult.Format("#{0}!", rank);
        PlaceLook.Of(rank).Dress(RankPlate, txtRankResult);
        // A negative number brings its own sign, so only zero and gains get a plus: 12 shows as
        // "+12", -5 as "-5".
        txtTrophyResult.Format(trophy >= 0 ? "+{0}" : "{0}", trophy);
        StartRoutine(ShowResults());
        ProgressQuests(rank);
        AskForRating(rank);
        GameEventTracker.LogScreenViewGameover();
    }

    /// <summary>
    /// The limits are inclusive and nested, so one match can advance several quests: rank 15 counts
    /// for both of the last two, rank 18 only for the limit of 20.
    /// </summary>
    private static void ProgressQuests(int rank)
    {
        if (rank <= Podium.Places)
            QuestManager.Instance.DoQuest(QuestType.WinNMatch, 1);
        if (rank <= 20)
            QuestManager.Instance.DoQuest(QuestType.RankMore20InNMatch, 1);
        if (rank <= 15)
            QuestManager.Instance.DoQuest(QuestType.RankMore15InNMatch, 1);
    }

    private static void Pop(params AnimatedButton[] buttons)
    {
        foreach (var button in buttons)
            UIDotween.Popup(button.Node);
    }

    private static void LeaveToMenu() => Adverts.ShowInter("EndGame", () =>
    {
        // Loading and saving wait for the callback of the advert. Leave has paid the unseen levels
        // by then, so the save includes them.
        ScenesManager.Instance.LoadMenu();
        PlayerDataManager.Instance.SavePlayerData();
    });

    private static void LeaveToNextGame()
    {
        QuestManager.Instance.DoQuest(QuestType.UseNextGameNTimes, 1);
        GameEventTracker.LogGameClickPlay(ScenesManager.GameFinish, "next_game");
        Adverts.ShowInter("NextGame", ScenesManager.Instance.Load1stPhase);
    }

    private void AskForRating(int rank)
    {
        // Every finished match is counted, whether or not the player is asked to rate.
        Prefs.SetInt(KeyGame.COUNT_GAME_PLAY, Prefs.GetInt(KeyGame.COUNT_GAME_PLAY) + 1);
        if (rank <= WorstRankAskedToRate && RemoteConfig.Current.GetBool(ConfigConstants.KeyRatingPopup))
            this.DelayFunction(RateMeDialog.Instance.ShowRateDialog, RatePromptSeconds);
    }

    private IEnumerable<Wait> ShowResults()
    {
        yield return Wait.Seconds(FirstPauseSeconds);
        yield return Wait.For(rectUIPart.TweenAnchoredX(-PanelX, SlideSeconds).Eased(Ease.OutBack));
        yield return Wait.For(Gold.Count());
        yield return Wait.Seconds(interval);
        yield return Wait.For(Exp.Count());
        yield return Wait.For(UIDotween.Popup(btnTwiceReward.Node));

        // With the wheel on screen the leave buttons are held back; ClaimPrize or DismissPrize
        // brings them later.
        if (PlayerDataManager.Instance.enableSpinnerReward)
            yield return Wait.For(rectSpinnerDialog.TweenAnchoredX(0, SlideSeconds).Eased(Ease.OutBack));
        else
            ShowLeaveButtons();
        // This starts a routine of its own and does not wait for it. With no level gained it opens
        // nothing.
        LevelUp.ShowGainedLevels();
    }

    private void ShowLeaveButtons()
    {
        goUIClaimer.Active = false;
        goUINextGame.Active = true;
        Pop(btnMenu, btnLoadNextGame);
    }

    private void Leave(Action way)
    {
        if (isLeaving || isWatchingAdvert)
            return;
        // Set before anything else happens, so a second press on either button cannot pay or load
        // twice.
        isLeaving = true;
        // Levels whose panel never opened are paid here, and this has to come before the way out,
        // which may save the player's data.
        LevelUp.PayUnseenLevels();
        way();
    }
}
