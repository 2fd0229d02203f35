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
            return Stop(error.Message);
        }
    }

    public static int Fail(string reason)
    {
        Console.Error.WriteLine($"Tumblix: {reason}");
        return 1;
    }

    /// <summary>Says why on the console and, for a player started from a desktop, in a window of its own.</summary>
    private static int Stop(string reason)
    {
        var code = Fail(reason);
        ReasonWindow.Show(reason);
        return code;
    }

    private static int PlayAndReportCrash(App app)
    {
        var logPath = DataFolder.Current.LogPath;

        // Another thread cannot open a window while the game's own may still be open.
        AppDomain.CurrentDomain.UnhandledException += (_, onAnotherThread) => Environment.Exit(Crashed(onAnotherThread.ExceptionObject, Fail));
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
            return Crashed(error, Stop);
        }

        int Crashed(object error, Func<string, int> say)
        {
            app.Log.Write(LogKind.Exception, $"{error}");
            return say($"Something went wrong and the game had to stop. The details are in {logPath}");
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
