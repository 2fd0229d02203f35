/*
 * Stages the prompts that open over the lobby. InLobby opens the lobby, lets it settle, triggers
 * one prompt and runs on until it has come in. The notice shot goes its own way because it needs
 * permission beforehand and a jump of the clock.
 */
using MainGame.Platform.Notifications;
using MainGame.Playtest.Driving;

namespace MainGame.Playtest.Shots;

/// <summary>The rate and update prompts, the store's sheets, notifications and the scene-load overlay.</summary>
public sealed class PromptShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        InLobby("Prompt-rate", _ => RateMeDialog.Instance.ShowRateDialog()),
        InLobby("Prompt-update-soft", _ => InAppUpdateDialog.Instance.ShowInAppUpdateDialog("1.2.0", UPDATE_MODE.SoftUpdate)),
        InLobby("Prompt-update-forced", _ => InAppUpdateDialog.Instance.ShowInAppUpdateDialog("2.0.0", UPDATE_MODE.ForceUpdate)),
        InLobby("Prompt-store-page", game =>
        {
            InAppReviewService.instance.OpenStoreReview();
            game.Click("4 stars");
        }),
        InLobby("Prompt-store-review", _ => InAppReviewService.instance.RateAndReview(() => { })),
        InLobby("Prompt-store-update", _ => Platform.Store.LocalStore.Current.StartUpdate(Platform.Store.UpdateFlow.Flexible)),
        InLobby("Prompt-permission", _ =>
        {
            // Clears the stored permission value first, so that the request is made as if for the
            // first time.
            Prefs.DeleteKey(NotificationCenter.PermissionKey);
            NotificationCenter.Current.RequestPermission();
        }),
        InLobby("Prompt-scene-load", _ =>
            SceneLoading.LoadingScreen.Instance.Show(SceneManager.LoadAsync(SceneManager.Scene(ScenesManager.Menu)))),
        new("Prompt-notice", game =>
        {
            NotificationCenter.Current.AnswerPermission(allowed: true);
            game.OpenLobby();
            game.Run(1);
            Notification.SetDailyRewardNotification(1);
            // Moving the game's clock on by a day makes the scheduled notice due without playing
            // through that day. The run after it gives the game frames in which to notice.
            game.Clock.Now += TimeSpan.FromDays(1);
            game.Run(1);
        }),
    ];

    private static Shot InLobby(string name, Action<GameDriver> open) => new(name, game =>
    {
        game.OpenLobby();
        game.Run(2);
        open(game);
        game.Run(0.8f);
    });
}
