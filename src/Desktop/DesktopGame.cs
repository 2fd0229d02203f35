using System.Diagnostics;
using System.Globalization;
using MainGame.Desktop.Sound;
using MainGame.Desktop.Windowing;
using MainGame.Platform.Storage;
using MainGame.Startup;

namespace MainGame.Desktop;

/// <summary>Runs the game in a window until it is closed, and says clearly why when it cannot.</summary>
public static class DesktopGame
{
    public static int Run(string dataFolder)
    {
        try
        {
            using var app = Launcher.Launch(new LaunchOptions(dataFolder, Random.Shared.Next(), TimeProvider.System, CultureInfo.CurrentUICulture));
            return PlayAndReportCrash(app);
        }
        catch (DataFolderException error)
        {
            return Fail(error.Message);
        }
    }

    public static int Fail(string reason)
    {
        Console.Error.WriteLine($"Tumblix: {reason}");
        return 1;
    }

    private static int PlayAndReportCrash(App app)
    {
        var logPath = DataFolder.Current.LogPath;
        AppDomain.CurrentDomain.UnhandledException += (_, onAnotherThread) => Environment.Exit(Crashed(onAnotherThread.ExceptionObject));
        try
        {
            Play(app);
            return 0;
        }
        catch (NoDisplayException error)
        {
            return Fail(error.Message);
        }
        catch (Exception error)
        {
            return Crashed(error);
        }

        int Crashed(object error)
        {
            app.Log.Write(LogKind.Exception, $"{error}");
            return Fail($"Something went wrong and the game had to stop. The details are in {logPath}");
        }
    }

    private static void Play(App app)
    {
        using var window = new GameWindow(new WindowOptions());
        using var speaker = Speaker.Open(app);
        var clock = Stopwatch.StartNew();
        var lastFrame = clock.Elapsed;
        while (!window.ShouldClose)
        {
            var now = clock.Elapsed;
            window.ReportTo(app);
            app.Step((float)(now - lastFrame).TotalSeconds);
            window.Draw(app.Stage);
            window.Present(app.TargetFrameRate);
            lastFrame = now;
        }

        app.Quit();
    }
}
