/*
 * Builds the start scene: the sky first, then one loader node whose components are given the
 * services, the managers and the overlays as lists of templates. The order within the lists and
 * between them matters, since a later object may reach an earlier one through its singleton
 * instance.
 */
using MainGame.Lobby.Leaderboard;
using MainGame.Match.Revive;
using MainGame.Services.Attribution;
using static MainGame.Engine.Scenes.Template;

namespace MainGame.Startup;

/// <summary>The first scene. It creates everything that lives for the whole run; each of those may rely on the ones before it.</summary>
public static class StartScene
{
    private static Template[] Services =>
    [
        Holding(() => new FirebaseService()),
        Holding(() => new AppsflyerService()),
        Holding(() => new AdService()),
        Holding(() => new ResumeAdsHandle()),
        Holding(() => new InAppReviewService()),
    ];

    /// <summary>
    /// AudioManager can stand before PlayerDataManager and ScenesManager because it reaches them
    /// only when a scene has loaded, not in its Initial.
    /// </summary>
    private static Template[] Managers =>
    [
        Holding(() => new AudioManager()),
        Holding(() => new SkinTextureMapper()),
        Holding(() => new SkinManager()),
        Holding(() => new PlayerDataManager()),
        Holding(() => new ScenesManager()),
        Holding(() => new QuestManager(QuestManager.Table)),
        Holding(() => new CoinManager()),
        Holding(() => new LeaderboardController()),
    ];

    /// <summary>
    /// These follow the services because the start screen's LoadingScreen calls AdService and
    /// FirebaseService.
    /// </summary>
    private static Template[] Overlays =>
    [
        new(ToastLayout.Build),
        new(CloseScreenLayout.Build),
        new(RateMeLayout.Build),
        new(SceneLoading.LoadingOverlayLayout.Build),
        new(DiagnosticsLayout.Build),
        new(ReviveLayout.Build),
        new(WaitLoadingAdsLayout.Build),
        new(StartScreenLayout.Build),
    ];

    public static void Build(Node root)
    {
        root.Attach(StartScreenLayout.Sky());
        var loader = root.Child("Loader");
        loader.Add(new DateTimePlayGame());
        loader.Add(new SingletonLoader(Services, Managers));
        // Added after the SingletonLoader, which holds the services and managers that the overlays
        // use.
        loader.Add(new SingletonLoaderScript(Overlays));
    }
}
