/*
 * Opens the rate popup when ShowRateDialog is called and two saved values allow it: a flag that
 * ends the asking for good, and the time of the last showing. Rate and Never both end in
 * CloseForGood, which sets the flag, while Not now only closes. Opening the store page counts as a
 * rating, whatever the player does there.
 */
using MainGame.Platform.Store;

namespace MainGame.Prompts;

/// <summary>Asks the player to rate the game, at most once in three days and never again after a rating or a refusal.</summary>
public sealed class RateMeDialog : Singleton<RateMeDialog>
{
    public const string IS_NEVER_SHOW_RATE = "RATE_ME_NEVER_SHOW";
    public const string LAST_TIME_SHOW_RATE = "LAST_TIME_SHOW_RATE";

    /// <summary>Three days, in seconds.</summary>
    private const long RatePeriodSeconds = 259200;

    public required Popup popup { get; init; }
    public required AnimatedButton btnRate { get; init; }
    public required AnimatedButton btnNotNow { get; init; }
    public required AnimatedButton btnNever { get; init; }
    public Node goContainer => popup.Node;

    public void ShowRateDialog()
    {
        var now = ToolUtils.GetCurrentUnixTimestampSeconds();
        // A gap of exactly 259200 seconds is still too soon; one second more is enough.
        if (PlayerPrefX.GetBool(IS_NEVER_SHOW_RATE) || now - PlayerPrefX.GetLong(LAST_TIME_SHOW_RATE) <= RatePeriodSeconds)
            return;
        goContainer.Active = true;
        // Saved on showing rather than on an answer, so a prompt left unanswered also starts the
        // three days.
        PlayerPrefX.SetLong(LAST_TIME_SHOW_RATE, now);
    }

    public void RateMeInStore()
    {
        GeneralGameEventTracker.LogRateMeClick();
        AdService.instance.DontShowResumeAds();
        LocalStore.Current.OpenPage();
    }

    public void CloseRateDialog() => popup._Close();

    protected override void Initial()
    {
        btnNotNow.onClick += CloseRateDialog;
        btnNever.onClick += CloseForGood;
        btnRate.onClick += () =>
        {
            RateMeInStore();
            CloseForGood();
        };
    }

    private void CloseForGood()
    {
        PlayerPrefX.SetBool(IS_NEVER_SHOW_RATE, true);
        CloseRateDialog();
    }
}
