/*
 * Connects the lobby's buttons to what they open, and takes the player from the lobby into a
 * match. OnCreate wires the buttons, while OnEnable and OnDisable add and remove the listeners for
 * coins, pass and quests. Start checks the leaderboard season, picks the backdrop and asks for
 * adverts. A press on play sets the starting flag, slides the buttons away, drops the character
 * and then loads the first phase.
 */
using MainGame.Lobby.Prizes;
using MainGame.Lobby.Profile;
using MainGame.Lobby.Shop;

namespace MainGame.Lobby.Menu;

/// <summary>Runs the lobby: its buttons, the coin counter, and the way into a match.</summary>
public sealed partial class MenuUI(LobbyHud hud) : Component
{
    public const int AdvertCoins = 100;

    private const float CountSeconds = 1;
    private const float SlideSeconds = 0.5f;
    private const float DropSeconds = 0.5f;
    private const float DropHeight = -5;
    private const float LeaveSeconds = 0.8f;

    /// <summary>Lets the pass load, or start a new season, on the same load of the lobby before its card is read.</summary>
    private const float PassStatusDelaySeconds = 0.1f;

    private bool starting;
    /// <summary>
    /// The number on the counter at this moment, which lags behind the player's total while a count
    /// runs.
    /// </summary>
    private int currentGoldUI;
    private Tween? counting;

    public required LobbyCamera camera { get; init; }
    public required Node backgroundHolder { get; init; }
    public required RotateShowCse playerRotateScript { get; init; }

    /// <summary>The podium's lid, which holds the showcase's shadow.</summary>
    public required Node goShadow { get; init; }

    public required InventoryController inventoryController { get; init; }
    public required Node goBtnChangeName { get; init; }
    public required Popup popupAdReward { get; init; }
    public required Widget dialogLayer { get; init; }
    public required AnimatedButton btnWatchAdGetCoin { get; init; }

    protected override void OnCreate()
    {
        hud.btnPlayGame.onClick += Starting;
        hud.btnInventory.onClick += OpenInventory;
        inventoryController.Closed += CloseInventory;
        hud.btnBattlePass.onClick += OpenBattlePass;
        hud.btnLeaderboard.onClick += OpenLeaderboard;
        hud.btnStatus.onClick += OpenLeaderboard;
        hud.btnPlusCoin.onClick += OpenAdPanel;
        btnWatchAdGetCoin.onClick += RewardAd;
    }

    protected override void OnEnable()
    {
        // The coin and quest managers are reached through static instances, so a listener left on
        // them could still be called after the lobby has gone. Each subscription here needs its
        // removal in OnDisable.
        CoinManager.Instance.OnTotalCoinChanged += OnCoinUpdate;
        battlePassManager.OnBattlePassChanged += OnBattlePassChanged;
        QuestManager.Instance.OnQuestsHasChanged += OnQuestsHasChanged;
    }

    protected override void Start()
    {
        CheckAddUserscore();
        InitBackground();
        ShowBannerFirstTime();
        this.DelayFunction(RefreshBattlePassStatus, PassStatusDelaySeconds);
        GameEventTracker.LogScreenViewLobby();
        AdService.instance.LoadAds();
    }

    protected override void OnDisable()
    {
        CoinManager.Instance.OnTotalCoinChanged -= OnCoinUpdate;
        battlePassManager.OnBattlePassChanged -= OnBattlePassChanged;
        QuestManager.Instance.OnQuestsHasChanged -= OnQuestsHasChanged;
    }

    private static void ShowBannerFirstTime()
    {
        Log.Info("TestX banner loaded and show");
        AdService.instance.DisplayBanner();
    }

    /// <summary>Sends a widget off the nearer side of the screen.</summary>
    private static void SlideOut(Widget element)
    {
        // Worked in canvas units from the middle of the screen. On a screen 1920 units wide, an
        // element 600 to the right goes to 960 * 1.5 = 1440, a shift of 840. An element exactly in
        // the middle goes left.
        var fromMiddle = (element.ScreenRect.Center.X - Stage.Current.ScreenSize.X / 2) / Canvas.PixelsPerUnit;
        var target = Stage.Current.ScreenSize.X / 2 / Canvas.PixelsPerUnit * (fromMiddle > 0 ? 1.5f : -1.5f);
        element.TakesPointer = false;
        // The shift is added to the anchored position, so it works whatever the element is
        // anchored to.
        element.TweenAnchoredX(element.Anchored.X + target - fromMiddle, SlideSeconds).Eased(Ease.Linear);
    }

    private void InitBackground()
    {
        // An event id without a backdrop falls back to the first child, so the holder must have at
        // least one.
        var backgrounds = backgroundHolder.Children;
        (backgrounds.ElementAtOrDefault(PlayerDataManager.Instance.eventId) ?? backgrounds[0]).Active = true;
    }

    private void OpenInventory()
    {
        // Opening the shop during the start would hide the character that is about to drop, and
        // closing it would put the lid back over the hatch.
        if (starting)
            return;
        inventoryController.Open();
        SetActiveModelPlayer(false);
    }

    private void CloseInventory() => SetActiveModelPlayer(true);

    /// <summary>The shop borrows the podium and the screen; the lobby's character and buttons make way.</summary>
    private void SetActiveModelPlayer(bool isActive)
    {
        playerRotateScript.Node.Active = goShadow.Active = hud.uiLobbyTransform.Active = isActive;
        camera.CoveredAtRight = isActive ? 0 : ShopPanel.Width;
    }

    private void OpenLeaderboard() => leaderboardPanel.Node.Active = true;

    private void OpenAdPanel() => popupAdReward.Node.Active = true;

    private void RewardAd()
    {
        // The coins are granted in the callback; the click is logged here whatever comes of the
        // advert.
        LobbyAdverts.ShowReward(AdsType.Gold, CallBackRewardAdComplete);
        GeneralGameEventTracker.LogRewardClick(AdsType.Gold, AdsSource.EndGame);
    }

    private void CallBackRewardAdComplete()
    {
        CoinManager.Instance.PlusCoin(AdvertCoins);
        PlayerDataManager.Instance.SavePlayerData();
        popupAdReward._Close();
        // The coins fly on the dialogs' layer and not in the popup, which the step before has told
        // to close.
        Sparkles.Fly(Icons.Coin, btnWatchAdGetCoin.Widget, hud.btnPlusCoin.Widget, dialogLayer);
    }

    private void OnCoinUpdate(int totalGold)
    {
        // The old count is stopped first, or two tweens would write to the same label. The new one
        // starts from the number on screen: a count from 0 to 300 that is cut off at 120 goes on
        // from 120.
        counting?.Kill();
        counting = Node.TweenValue(currentGoldUI, totalGold, CountSeconds, ShowGold)
            .Eased(Ease.Linear)
            .Then(() => AudioManager.Instance.PlaySoundFX(SoundFX.GoldCount));
    }

    /// <summary>
    /// The cast drops the fraction. Storing the result in the same step keeps the field equal to
    /// what the label shows.
    /// </summary>
    private void ShowGold(float gold) => hud.txtGoldAmount.Format("{0}", currentGoldUI = (int)gold);

    private void Starting()
    {
        ResumeAdsHandle.StartFirstGame = true;
        if (starting)
            return;
        // A second press would start a second WaitStart and load the phase twice. This class never
        // clears the flag.
        starting = true;
        // The plus button is appended by hand because MenuScene passes it to the screen separately
        // from uiLobbyTransform.
        foreach (var element in hud.uiLobbyTransform.Children.OfType<Widget>().Append(hud.btnPlusCoin.Widget))
            SlideOut(element);
        goShadow.Active = false;
        GeneralGameEventTracker.LogGameClickPlay(ScenesManager.Menu, "play");
        StartRoutine(WaitStart());
    }

    private IEnumerable<Wait> WaitStart()
    {
        goBtnChangeName.Active = false;
        yield return Wait.Seconds(SlideSeconds); // The character hangs over the open hatch for a moment, as in a cartoon.
        playerRotateScript.Node.TweenMoveY(DropHeight, DropSeconds).Eased(Ease.Linear);
        // Counted from the start of the drop, which takes 0.5 seconds. The character falls from
        // 0.5 to 1.0 seconds after the press, and the load follows at about 1.3.
        yield return Wait.Seconds(LeaveSeconds);
        PlayerDataManager.Instance.RestartGame();
        ScenesManager.Instance.Load1stPhase();
    }
}
