/*
 * Runs the battle-pass window. The constructor puts the contents of both tabs into the layout and
 * attaches this component to the popup's widget. OnCreate wires the buttons; OnEnable picks a tab,
 * subscribes to the pass and quest managers and draws the current state, and OnDisable
 * unsubscribes. While the window is open, manager events drive it: experience moves the level bar,
 * the clock rewrites the time left, and pass or quest changes refresh the badges. The last level
 * shown and the running tween carry over from one progress update to the next.
 */
namespace MainGame.Lobby.Pass;

/// <summary>The battle-pass window: switches its tabs, and keeps the level, the badges and the season's time current.</summary>
public sealed class BattlePassPanel : Component, IWidget
{
    private const int TestExp = 20;
    private const float NewSeasonDelaySeconds = 0.1f;
    /// <summary>
    /// A share of the bar: within one level, a change of up to a twentieth is set at once instead
    /// of sliding.
    /// </summary>
    private const float SmallestSlide = 0.05f;

    private static readonly Color colorButtonActive = Palette.Pink;
    private static readonly Color colorButtonInactive = Tone.Quiet.Darker(0.2f);

    private readonly BattlePassLayout view = new();
    private readonly BattlePassManager battlePassManager;
    private readonly BattlePassContentUI battlePassContentUI;
    private Tween? tweenProgressLevel;
    /// <summary>
    /// The level last written to the label, against which UpdateProgress recognises a level-up.
    /// </summary>
    private int shownLevel;

    /// <summary>Builds the window, hidden; switch its node on to open it.</summary>
    public BattlePassPanel(BattlePassManager battlePassManager)
    {
        this.battlePassManager = battlePassManager;
        var tiers = new BattlePassScrollerController(view.scroller, battlePassManager, view.goRewardPanel);
        battlePassContentUI = view.TiersTab.Add(new BattlePassContentUI(view.scroller.Widget, tiers));
        view.QuestsTab.Add(new QuestContentUI(view, battlePassManager));
        Widget.Add(this);
    }

    public Widget Widget => view.popup.Widget;

    protected override void OnCreate()
    {
        view.btnBack.onClick += Close;
        view.btnBattlePass.onClick += () => ActiveBattlePassContentUI(true);
        view.btnQuest.onClick += () => ActiveBattlePassContentUI(false);
        view.btnPlusExp.onClick += () => battlePassManager.IncreaseExp(TestExp);
    }

    protected override void OnEnable()
    {
        // HasQuestNoClaimed also lights the quest badge, so the window opens on the tab that has
        // something waiting there, and otherwise on the tiers.
        ActiveBattlePassContentUI(!QuestManager.Instance.HasQuestNoClaimed());
        battlePassManager.OnBattlePassChanged += OnBattlePassChanged;
        battlePassManager.OnRemainTimeTick += OnRemainTimeTick;
        battlePassManager.OnExpChanged += OnExpChanged;
        QuestManager.Instance.OnQuestsHasChanged += OnQuestsHasChanged;
        // Drawing at once also brings shownLevel up to date, so levels gained while the window was
        // closed set off no medal animation.
        UpdateProgress(immediate: true);
        OnRemainTimeTick(battlePassManager.remainTimeSpan);
        GameEventTracker.LogBattlePassScreenOpen();
    }

    protected override void OnDisable()
    {
        // Each subscription made in OnEnable needs its match here, or a reopened window would
        // handle the same event twice.
        battlePassManager.OnBattlePassChanged -= OnBattlePassChanged;
        battlePassManager.OnRemainTimeTick -= OnRemainTimeTick;
        battlePassManager.OnExpChanged -= OnExpChanged;
        QuestManager.Instance.OnQuestsHasChanged -= OnQuestsHasChanged;
    }

    private static void Paint(AnimatedButton tab, bool isActive) =>
        tab.image.Picture = Theme.Slab(isActive ? colorButtonActive : colorButtonInactive);

    private void Close()
    {
        view.popup._Close();
        AdService.instance.DisplayBanner();
    }

    private void ActiveBattlePassContentUI(bool isBattlePassActive)
    {
        (view.TiersTab.Active, view.QuestsTab.Active) = (isBattlePassActive, !isBattlePassActive);
        Paint(view.btnBattlePass, isBattlePassActive);
        Paint(view.btnQuest, !isBattlePassActive);
        // OnEnable comes through here too, so the banner goes as the window opens; Close asks for
        // it again.
        AdService.instance.HideBanner();
        UpdateBadge();
    }

    private void UpdateBadge()
    {
        view.goBadgeQuestButton.Active = QuestManager.Instance.HasQuestNoClaimed();
        view.goBadgeBattlePassButton.Active = battlePassManager.HasItemNoClaim();
    }

    private void OnBattlePassChanged(BattlePass season) => UpdateBadge();

    /// <summary>Coins from a tier can complete a quest while the window is open.</summary>
    private void OnQuestsHasChanged(IReadOnlyList<Quest> quests) => UpdateBadge();

    private void OnExpChanged() => UpdateProgress(immediate: false);

    private void OnRemainTimeTick(TimeSpan remaining)
    {
        // 26 hours and 30 minutes read "1d 2h"; 59 minutes and 5 seconds read "59m 5s".
        if (remaining.TotalHours >= 1)
            view.txtDayRemain.Format("{0}d {1}h", remaining.Days, remaining.Hours);
        else
            view.txtDayRemain.Format("{0}m {1}s", remaining.Minutes, remaining.Seconds);
        if (remaining == TimeSpan.Zero)
            this.DelayFunction(ShowNewSeason, NewSeasonDelaySeconds); // The manager starts the new season first.
    }

    private void ShowNewSeason()
    {
        if (battlePassContentUI.IsRunning)
            battlePassContentUI.ReloadDataUI();
        UpdateProgress(immediate: false);
    }

    private void UpdateProgress(bool immediate)
    {
        // A slide still under way would keep writing its old ratio over the new one. The field
        // holds whichever half of a two-part slide is running, so this stops either.
        tweenProgressLevel?.Kill();
        var (level, ratio) = (battlePassManager.GetCurrentLevel(), battlePassManager.GetCurrentLevelProgressRatio());
        // Has to be worked out before shownLevel is overwritten below.
        var isLevelUp = !immediate && shownLevel < level;
        view.txtLevel.Format("{0}", shownLevel = level);
        view.txtSeason.Format("{0} {1}", new Phrase(ScriptTerms.SEASON), battlePassManager.GetCurrentSeason());
        if (isLevelUp)
            UIDotween.Popup(view.LevelMedal);

        battlePassManager.GetElapseProgress(out var gained, out var needed);
        // With the bar at 0.5, a ratio of 0.53 in the same level settles at once and 0.8 slides
        // there in 0.3 seconds. A ratio of 0.2 after a level-up first fills the bar in half a
        // second, then runs from 0 to 0.2.
        if (immediate || (!isLevelUp && MathF.Abs(view.sliderLevel.Value - ratio) <= SmallestSlide))
            Settle();
        else if (view.sliderLevel.Value < ratio)
            Slide(view.sliderLevel.Value, ratio, Settle);
        else
            Slide(view.sliderLevel.Value, 1, () => Slide(0, ratio, Settle));

        // Ends on the manager's exact count, since the count shown during a slide is a product cut
        // down to a whole number.
        void Settle() => UpdateElapseProgressExp(ratio, gained, needed);

        // A whole bar takes one second.
        void Slide(float from, float to, Action then) => tweenProgressLevel =
            Node.TweenValue(from, to, to - from, share => UpdateElapseProgressExp(share, (int)(share * needed), needed)).Then(then);
    }

    private void UpdateElapseProgressExp(float share, int currentExpInLevel, int nextExpRequireLevel)
    {
        view.sliderLevel.Value = share;
        view.txtCurrentProgress.Format(battlePassManager.IsLastReward() ? "" : "{0}/{1}", currentExpInLevel, nextExpRequireLevel);
    }
}
