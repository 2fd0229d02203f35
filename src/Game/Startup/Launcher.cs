using System.Globalization;

namespace MainGame.Startup;

/// <summary>What one run of the game is given from outside.</summary>
public sealed record LaunchOptions(string DataFolder, int Seed, TimeProvider WallClock, CultureInfo SystemCulture);

/// <summary>Starts the game.</summary>
public static class Launcher
{
    /// <summary>Makes a run whose first frame opens the start scene.</summary>
    /// <param name="prepare">Sees the run before the platform is installed, in time to listen to its log.</param>
    public static App Launch(LaunchOptions options, Action<App>? prepare = null)
    {
        var app = new App(options.Seed, options.WallClock);
        try
        {
            prepare?.Invoke(app);
            LocalPlatform.Install(app, options.DataFolder, options.SystemCulture);
            SettingSave.Load();
            SceneManager.Register(SceneCatalog.All);
            SceneManager.Load(SceneManager.Scene(SceneCatalog.StartIndex));
            return app;
        }
        catch
        {
            app.Dispose();
            throw;
        }
    }
}
