using System.Globalization;

namespace MainGame.Playtest.Driving;

/// <summary>The real game, launched on a data folder of its own.</summary>
public sealed class GameDriver : Driver
{
    private readonly TemporaryFolder? temporary;
    private readonly int seed;

    /// <summary>Launches the game and runs its first frame, after which every persistent manager exists.</summary>
    /// <param name="beforeFirstFrame">May fill the preference store, as an earlier run would have.</param>
    public GameDriver(int seed = 1, string? dataFolder = null, Action? beforeFirstFrame = null, string culture = "en-US")
    {
        this.seed = seed;
        DataFolder = dataFolder ?? (temporary = new TemporaryFolder()).Location;
        Culture = CultureInfo.GetCultureInfo(culture);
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

    /// <summary>Goes straight to a scene.</summary>
    public void Open(string sceneName)
    {
        SceneManager.Load(SceneManager.Scene(sceneName));
        Step();
    }

    public override void Dispose()
    {
        base.Dispose();
        temporary?.Dispose();
    }

    private void Launch(Action? beforeFirstFrame)
    {
        App = Launcher.Launch(new LaunchOptions(DataFolder, seed, Clock, Culture), ListenTo);
        beforeFirstFrame?.Invoke();
        Step();
    }
}
