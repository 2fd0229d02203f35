/*
 * Connects the calendar's rules in DailyRewards with its window and the lobby's button. Ticks,
 * claims, debug buttons and opening the window lead to UpdateUI or, when just the countdown moved,
 * to UpdateTimeDue, and both end by raising Changed. The state on screen comes from
 * availableReward and lastReward, so CheckRewards has to run before they are drawn. A claim comes
 * back through the Claimed event, where the reward is granted and shown.
 */
using MainGame.Lobby.Prizes;
using MainGame.Platform.Calendar;
using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Lobby.Daily;

/// <summary>Shows the reward calendar and pays its days. It runs as long as the menu does, also while its window is closed.</summary>
public sealed class DailyRewardsPanel : Component, IWidget
{
    private const string CountdownTemplate = "{0} \n<b><size=43>{1}</size></b>";
    private const float ChimeDelaySeconds = 0.3f;

    private readonly DailyRewardsLayout view = new();
    private readonly DailyRewards dailyRewards = new(Content.Json<Reward[]>("tables/daily-rewards.json"));
    private readonly DailyRewardUI[] listDailyRewardUI;
    private Tween? animatorTimeDue;

    public DailyRewardsPanel()
    {
        // Days count from 1 and cards from 0, so card 0 shows day 1 and card 6 shows day 7.
        listDailyRewardUI = [.. view.Days.Select((card, index) => new DailyRewardUI(card, index + 1, dailyRewards.GetReward(index + 1)))];
        // This goes on the window's node, so the banner follows the window. The panel itself goes
        // on the group around it and keeps ticking while the window is closed.
        view.goContainer.Node.Add(new DailyPanel());
        Widget = Group(view.goContainer);
        Widget.Add(dailyRewards);
        Widget.Add(this);
    }

    /// <summary>Raised every second and after a claim, for the lobby's button to follow.</summary>
    public event Action? Changed;

    public Widget Widget { get; }
    public bool isDebug { get; init; }
    public bool ReadyToClaim => dailyRewards.availableReward > 0;
    public bool IsCompleteDailyReward => PlayerPrefX.GetBool(KeyGame.COMPLETE_DAILY_REWARD);
    public string TimeElapseFormatted => dailyRewards.TimeLeftShort;
    public string TimeElapseFormattedHms => dailyRewards.TimeLeftHms;

    /// <summary>
    /// Opening redraws the calendar at once instead of waiting for the next tick.
    /// </summary>
    public void ActiveCanvas(bool isActive)
    {
        if (!isActive)
        {
            view.goContainer._Close();
            return;
        }

        view.goContainer.Node.Active = true;
        UpdateUI();
    }

    protected override void OnCreate()
    {
        dailyRewards.Claimed += OnClaimPrize;
        dailyRewards.Ticked += OnUpdateTickTime;
        view.btnClose.onClick += () => ActiveCanvas(false);
        view.buttonClaim.Clicked += dailyRewards.ClaimPrize;

        view.panelDebug.Active = isDebug;
        view.buttonAdvanceDay.onClick += () => dailyRewards.DebugOffset += TimeSpan.FromDays(1);
        view.buttonAdvanceHour.onClick += () => dailyRewards.DebugOffset += TimeSpan.FromHours(1);
        view.buttonReset.onClick += dailyRewards.Reset;
        view.buttonReloadScene.onClick += () => SceneManager.Load(SceneManager.ActiveScene);
        // Added after the buttons' own handlers, so the redraw runs behind them and sees the
        // shifted clock or the reset.
        foreach (var button in view.panelDebug.GetAllBelow<AnimatedButton>())
            button.onClick += UpdateUI;
        UpdateUI();
    }

    /// <summary>
    /// Redraws everything, restarting the throbs of the strip and the available card.
    /// </summary>
    private void UpdateUI()
    {
        dailyRewards.CheckRewards();
        foreach (var cell in listDailyRewardUI)
        {
            // Availability is tested first, because the available day also lies beyond lastReward.
            // With lastReward 2 and availableReward 3, days 1 and 2 are claimed, 3 is available
            // and 4 to 7 are not. With availableReward 0, day 3 is unavailable too.
            cell.Refresh(cell.Day == dailyRewards.availableReward ? DailyRewardState.Available
                : cell.Day > dailyRewards.lastReward ? DailyRewardState.Unavailable
                : DailyRewardState.Claimed);
        }

        view.buttonClaim.Node.Active = ReadyToClaim;
        view.textTimeDue.Style = view.textTimeDue.Style with { Size = ReadyToClaim ? 40 : 28 };
        animatorTimeDue?.Kill();
        // While a gift waits, the strip is a raised green slab to press; otherwise an inset well, so the countdown never looks like a button.
        view.imgTimeDue.Scaled(1).Picture = ReadyToClaim ? Theme.Slab(Tone.Go, radius: 26) : Theme.Well(Palette.Violet.Lighter(0.25f), radius: 26);
        view.textTimeDue.Filling(20, 6, 20, ReadyToClaim ? 6 + Theme.Lip : 6); // A well has no lip to stand on.
        animatorTimeDue = ReadyToClaim ? view.imgTimeDue.TweenScale(1.05f, 0.6f).Eased(Ease.InOutSine).Looped(LoopKind.Yoyo) : null;
        UpdateTimeDue();
    }

    /// <summary>
    /// Writes the strip's text from the state that CheckRewards left. A waiting gift comes before
    /// the message that the calendar is complete, and the countdown shows when neither applies.
    /// </summary>
    private void UpdateTimeDue()
    {
        if (ReadyToClaim)
            view.textTimeDue.Format("<b>{0}</b>", new Phrase(ScriptTerms.Tap_Anywhere_to_claim));
        else if (IsCompleteDailyReward)
            view.textTimeDue.Text = ScriptTerms.Claimed_All_Daily_Reward;
        else
            view.textTimeDue.Format(CountdownTemplate, new Phrase(ScriptTerms.Claimed_and_Comback_again), TimeElapseFormattedHms);
        Changed?.Invoke();
    }

    /// <summary>
    /// Redraws fully just when readiness flips. Doing so every second would restart the throbbing
    /// animations each time and they would never play through smoothly.
    /// </summary>
    private void OnUpdateTickTime()
    {
        var wasReady = ReadyToClaim;
        dailyRewards.CheckRewards();
        if (ReadyToClaim == wasReady)
            UpdateTimeDue();
        else
            UpdateUI();
    }

    private void OnClaimPrize(int day)
    {
        // The flag must be set before UpdateUI, which picks the closing text by it and raises
        // Changed, on which the lobby's button hides itself.
        if (day == dailyRewards.Count)
            PlayerPrefX.SetBool(KeyGame.COMPLETE_DAILY_REWARD, true);
        UpdateUI();

        var reward = dailyRewards.GetReward(day);
        view.panelReward.Caption.Format("{0} {1}", reward.Amount, new Phrase(reward.TypeTerm));
        // Grant runs while the arguments are evaluated, so the reward is already paid when its
        // panel appears.
        view.panelReward.Show(Grant(reward), reward.Rarity, isCoin: reward.Rarity is null);
        AudioManager.Instance.PlaySoundFX(SoundFX.ClickSound);
        Notification.SetDailyRewardNotification(day);
        this.DelayFunction(() => AudioManager.Instance.PlaySoundFX(SoundFX.CollectStar), ChimeDelaySeconds);
        GameEventTracker.LogDailyRewardClaim(day);
    }

    /// <summary>Gives the reward and returns the picture of what was given.</summary>
    private static Picture Grant(Reward reward)
    {
        // A rarity means a look, whose picture is known once LookPrizes has picked it. Coins are
        // added to the total and keep the picture from the table.
        if (reward.Rarity is { } rarity)
            return LookPrizes.RewardItemByRarelity(rarity).image;
        CoinManager.Instance.PlusCoin(reward.Amount);
        return reward.Picture;
    }
}
