namespace MainGame.Tests.Services.AdsService;

/// <summary>A game launched on given settings files, and what it has written to its event files.</summary>
public abstract class AdvertFixture : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private GameDriver? game;

    protected static IAdService Ads => AdService.instance;
    protected GameDriver Game => game ?? throw new InvalidOperationException("The game has not been launched.");
    protected bool ShowsFullScreenAdvert => Game.App.Held;

    public void Dispose()
    {
        game?.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Launch(string platform = "{}", string remote = "{}")
    {
        game?.Dispose();
        File.WriteAllText(folder.PathOf(PlatformSettings.FileName), platform);
        File.WriteAllText(folder.PathOf(RemoteConfig.FileName), remote);
        game = new GameDriver(dataFolder: folder.Location);
    }

    /// <summary>Launches the game without its start screen, fetches the remote values and loads the adverts.</summary>
    protected void LaunchWithAdverts(string platform = "{}", string remote = "{}")
    {
        Launch(platform, remote);
        Game.SkipStartScreen();
        Game.Run(0.1f);
        Game.StartAdverts();
    }

    /// <summary>The analytics events whose names begin like this, each as "name key=value key=value".</summary>
    protected List<string> Events(string prefix, string file = CloudSuite.AnalyticsFileName) =>
    [
        .. Game.EventEntries(file)
            .Select(entry => entry["name"] + string.Concat(entry["parameters"]!.AsObject().Select(pair => $" {pair.Key}={pair.Value}")))
            .Where(text => text.StartsWith(prefix, StringComparison.Ordinal)),
    ];

    /// <summary>The whole seconds between one event of a kind and the next, over a stretch of time.</summary>
    protected List<int> GapsBetween(string prefix, int seconds)
    {
        var moments = new List<int>();
        for (var second = 0; second < seconds; second++)
        {
            if (Events(prefix).Count > moments.Count)
                moments.Add(second);
            Game.Run(1);
        }

        return [.. moments.Zip(moments.Skip(1), (earlier, later) => later - earlier)];
    }
}
