/*
 * Holds a round's state in a few flags and one clock. StartGame runs the countdown routine, which
 * clears waitingForStart at "GO!"; from then until TimeOver is set, Update moves the clock on. On
 * a race map it also asks RankManager to end the round once the clock has run out. While the
 * connection is down, the clock stands still and so does the motor loop, through the test that
 * OnEnable gives it.
 */
using MainGame.Lobby.Leaderboard;

namespace MainGame.Rounds;

/// <summary>Runs one round: the countdown, the clock, and the two questions that everything asks: may I move yet, and is it over?</summary>
public class GameManager(RoundHud hud) : Component
{
    public const float RaceSeconds = 90;

    private const float DescriptionSlide = 800;

    private static readonly (string Text, Color Color)[] Counts = [("3", new(1, 0, 0)), ("2", new(1, 0.64f, 0)), ("1", new(1, 235 / 255f, 4 / 255f))];

    private bool waitingForStart = true;
    private bool raceMap;
    /// <summary>
    /// No clamped second equals -1, so the first call to SetClock always writes the text.
    /// </summary>
    private int shownSeconds = -1;

    public static GameManager Instance => InstanceOf<GameManager>.InScene;

    /// <summary>Set by whoever settles the round; from then on characters stand still and no place changes.</summary>
    public bool TimeOver { get; set; }

    /// <summary>The round's clock in seconds: down on a race, up elsewhere.</summary>
    public float time { get; protected set; }

    protected RoundHud Hud => hud;
    protected bool IsPlaying => !RoundStarting() && !TimeOver;

    public static void SyncDataLeaderboardWithLocal(UserScore userScore) => LeaderboardMerge.Run(userScore);

    /// <summary>True until "GO!", and again for good if a needed connection is lost.</summary>
    public bool RoundStarting() => waitingForStart || !NetworkChecking.Instance.internetStatus;

    public bool RoundFinish() => TimeOver;

    public void StartGame()
    {
        hud.txtRounds.Format("ROUND {0}", ScenesManager.Instance.currentRound);
        StartRoutine(IECountDown());
    }

    /// <summary>
    /// The countdown is left out of this test, so motors still step before "GO!"; only
    /// RoundStarting tells that nobody may move yet.
    /// </summary>
    protected override void OnEnable() => MotorLoop.Current.IsPaused = () => TimeOver || !NetworkChecking.Instance.internetStatus;

    /// <summary>
    /// The test reads this manager's TimeOver, so it must not outlast the manager.
    /// </summary>
    protected override void OnDisable() => MotorLoop.Current.IsPaused = null;

    protected override void Start()
    {
        FPS.Instance.StartRecordFPS();
        // Needed before the clock is set: it picks both the starting value and the direction
        // Update counts in.
        raceMap = DestinationManager.Instance.IsRaceMap();
        SetClock(raceMap ? RaceSeconds : 0);
        GameEventTracker.LogScreenViewPlaygame();
    }

    protected override void Update()
    {
        if (!IsPlaying)
            return;
        SetClock(time + (raceMap ? -Time.DeltaTime : Time.DeltaTime));
        if (raceMap && time <= 0)
            RankManager.Instance.GameOver();
    }

    protected void SetClock(float seconds)
    {
        time = seconds;
        // Fractions are dropped, so 75.9 shows as 1:15, and a race shows 0:00 during its last
        // second. The clamp keeps a frame that overshoots zero from showing a negative time.
        var whole = Math.Max((int)seconds, 0);
        if (whole != shownSeconds)
            hud.txtRoundTimer.Format("{0}:{1:00}", (shownSeconds = whole) / 60, whole % 60);
    }

    private IEnumerable<Wait> IECountDown()
    {
        hud.rectMapDesc.TweenAnchoredX(DescriptionSlide, 1);
        yield return Wait.Seconds(1);
        UIDotween.Popup(hud.RoundPlaque);
        yield return Wait.Seconds(1);

        AudioManager.Instance.PlaySoundFX(SoundFX.CountDown);
        foreach (var (text, color) in Counts)
        {
            ShowCount(text, color);
            yield return Wait.Seconds(1);
        }

        ShowCount("GO!", new Color(0, 1, 0));
        if (!AudioManager.Instance.CheckMute())
            AudioManager.Instance.PlayMusic();
        // Five seconds of waits come before this, two for the description and plaque and three for
        // the counts. The clock runs from here while the routine goes on to tidy the screen.
        waitingForStart = false;
        yield return Wait.Seconds(1);

        UIDotween.PopDown(hud.txtCountDown);
        UIDotween.PopDown(hud.RoundPlaque);
        hud.rectMapDesc.TweenAnchoredX(-DescriptionSlide, 1);
        yield return Wait.Seconds(2);
        hud.txtCountDown.Active = hud.RoundPlaque.Active = false;
        hud.rectMapDesc.KillTweens(complete: true);
    }

    private void ShowCount(string text, Color color)
    {
        (hud.txtCountDown.Text, hud.txtCountDown.Color) = (text, color);
        UIDotween.Popup(hud.txtCountDown);
    }
}
