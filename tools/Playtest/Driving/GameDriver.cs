using System.Globalization;
using MainGame.Platform.Notifications;
using MainGame.Services.AdsService;
using MainGame.Services.AdsService.Manager;

namespace MainGame.Playtest.Driving;

/// <summary>The real game, launched on a data folder of its own.</summary>
public sealed class GameDriver : Driver
{
    public const string CloseAdvert = "Close advert";

    private readonly TemporaryFolder? temporary;
    private readonly int seed;

    /// <summary>Launches the game and runs its first frame, after which every persistent manager exists.</summary>
    /// <param name="beforeFirstFrame">May fill the preference store, as an earlier run would have.</param>
    public GameDriver(int seed = 1, string? dataFolder = null, Action? beforeFirstFrame = null, string culture = "en-US")
    {
        this.seed = seed;
        DataFolder = dataFolder ?? (temporary = new TemporaryFolder()).Location;
        CultureInfo.CurrentCulture = Culture = CultureInfo.GetCultureInfo(culture);
        Launch(beforeFirstFrame);
    }

    public string DataFolder { get; }
    public CultureInfo Culture { get; }

    /// <summary>Ends the run without warning, as a killed process would end, and launches the game again.</summary>
    public void Restart(Action? beforeFirstFrame = null)
    {
        App.Dispose();
        Launch(beforeFirstFrame);
    }

    /// <summary>Passes the start screen as a player would: answers the consent form and closes the app-open advert.</summary>
    public void ReachMenu(bool consent = true) => RunUntil(() =>
    {
        if ((FindControl(consent ? "Accept" : "Decline") ?? FindControl(CloseAdvert)) is { } control)
            Click(control);
        return SceneManager.ActiveScene.BuildIndex == SceneCatalog.MenuIndex;
    });

    /// <summary>Takes the start screen away unpassed, as leaving its scene does. No advert loads until <see cref="StartAdverts"/>.</summary>
    public void SkipStartScreen() => Startup.LoadingScreen.Instance.Node.Active = false;

    /// <summary>For a run that skipped the start screen: starts the advert networks and lets the banner and the other formats load.</summary>
    public void StartAdverts()
    {
        SkipStartScreen();
        AdService.instance.InitAdService(hasUserConsent: true);
        AdService.instance.LoadAds();
        Run(1);
    }

    /// <summary>Sits through a full-screen advert and closes it; a reward has been delivered when this returns.</summary>
    public void WatchAdvert() => Click(CloseAdvert);

    /// <summary>Leaves a rewarded advert early, and waits until its caller has been told.</summary>
    public void SkipAdvert()
    {
        Click("Skip advert");
        RunUntil(() => !RewardedAdManager.Instance.IsShowingAds);
    }

    /// <summary>Goes straight to a scene, past the start screen and without adverts.</summary>
    public void Open(string sceneName)
    {
        SceneManager.Load(SceneManager.Scene(sceneName));
        Step();
    }

    /// <summary>Goes straight to the lobby as a player who has already seen this season announced, so that no dialog covers it.</summary>
    public void OpenLobby()
    {
        PlayerPrefX.SetLong(KeyGame.CURRENT_MONTH_RANK, PlayerDataManager.Instance.rankingMonth);
        Lobby.Leaderboard.LeaderboardController.Instance.UpdateDatabaseReference();
        Open(ScenesManager.Menu);
    }

    public override void Dispose()
    {
        base.Dispose();
        temporary?.Dispose();
    }

    private void Launch(Action? beforeFirstFrame)
    {
        App = Launcher.Launch(new LaunchOptions(DataFolder, seed, Clock, Culture), ListenTo);

        // Unanswered, the question would cover the lobby in every run. Delete the key to be asked.
        if (NotificationCenter.Current.Permission == PermissionStatus.NotRequested)
            NotificationCenter.Current.AnswerPermission(allowed: false);
        beforeFirstFrame?.Invoke();
        Step();
        SceneManager.SceneLoaded += _ => SkipStartScreen();
    }
}
