namespace MainGame.Rounds.Ranking;

/// <summary>Decides who goes on and who is out in one round, and sends the player on when it is settled.</summary>
public partial class RankManager(RoundHud hud) : Component
{
    private const float BannerSeconds = 3;
    private const float ReviveTimeScale = 0.1f;

    private int shownRank;
    private int currentRound;

    public static RankManager Instance => InstanceOf<RankManager>.InScene;

    /// <summary>The player's place as things stand.</summary>
    public int PlayerRank { get; set; } = 1;

    protected static Properties PlayerEntry => PlayerDataManager.Instance.PlayerEntry;
    protected bool IsFinal => currentRound == Round.Final;

    /// <summary>How many places there are to be had.</summary>
    protected int Limit => Round.Qualifiers(currentRound);

    protected static bool TimeOver
    {
        get => GameManager.Instance.TimeOver;
        set => GameManager.Instance.TimeOver = value;
    }

    private static bool isRaceMap => DestinationManager.Instance.IsRaceMap();

    /// <summary>The one report of a finish or an elimination. Answers the place on a race, and 0 once the round is over.</summary>
    public int FinishRank(int index)
    {
        if (TimeOver)
            return 0;
        if (isRaceMap)
            return GetRaceMapRank(index);
        _ = IsFinal ? SingleSurvivor(index) : MultipleSurvivor(index);
        return Properties.Unplaced;
    }

    public void ShowQualified()
    {
        TurnOffController();
        StartRoutine(IEQualified());
    }

    public void ShowEliminated() => UIDotween.Popup(hud.imgEliminated);

    public void TurnOffController() => hud.Joystick.Node.Active = hud.Jump.Node.Active = false;

    /// <summary>Pays the player's place and leaves the map.</summary>
    public void LoadEnding()
    {
        ReportGameOver(withCoins: true);
        if (IsFinal)
            ScenesManager.Instance.LoadEnding(1);
        else
            ScenesManager.Instance.LoadTransitScreen();
    }

    public void ShowRevive(Action callbackReviveFail)
    {
        Time.Scale = ReviveTimeScale;
        hud.imgEliminated.Active = false; // The offer takes the middle of the view, and the banner's ends would stick out behind it.
        ReviveManager.Instance.ShowPanel(Revive, Refuse);

        void Revive()
        {
            CloseOffer();
            PlayerEntry.Alive = true;
            PlayerDataManager.Instance.SettleSurvivors(Limit);
            ScenesManager.Instance.LoadNextLevel(0);
        }

        void Refuse()
        {
            hud.imgEliminated.Active = true;
            callbackReviveFail();
            CloseOffer();
        }

        static void CloseOffer()
        {
            ReviveManager.Instance.ClosePanel();
            Time.Scale = 1;
        }
    }

    protected override void Start()
    {
        currentRound = ScenesManager.Instance.currentRound;
        playerCount = Pooler.Instance.allDinoPool.Count;
        if (isRaceMap)
            SetUpRace();
        else if (DestinationManager.Instance.currentMap != Map.Soccer)
            SetUpMapSurvivor();
    }

    protected void ShowRank(int rank)
    {
        if (rank != shownRank)
            hud.txtRank.Format("{0}", shownRank = rank);
    }

    protected void ShowCount(int count, int target) => hud.txtFinished.Format("{0}/{1}", count, target);

    private static void Click() => AudioManager.Instance.PlaySoundFX(SoundFX.ClickSound);

    private void Celebrate()
    {
        AudioManager.Instance.PlaySoundFX(SoundFX.Confetti);
        foreach (var confetti in hud.Confetti)
            confetti.Play();
    }

    private void ReportGameOver(bool withCoins) => GameEventTracker.LogGameOver(
        ScenesManager.Instance.GetName(), currentRound, PlayerEntry.Rank,
        withCoins ? GameData.RankToGold[PlayerEntry.Rank - 1] : null, FPS.Instance.StopRecordAndGetAverageFPS());

    private IEnumerable<Wait> IEQualified()
    {
        UIDotween.Popup(hud.imgQualified);
        yield return Wait.Seconds(BannerSeconds);
        UIDotween.PopDown(hud.imgQualified);
        if (isRaceMap)
            Camera.Main.Node.Get<ExampleCharacterCamera>()!.PlayerFinish = true;
        else if (!IsFinal && NetworkChecking.Instance.internetStatus)
            ScenesManager.Instance.LoadTransitScreen();
    }
}
