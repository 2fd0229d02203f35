/*
 * Checks the defaults of a new installation and then that values set through the service and
 * through Prefs can be read back after a restart.
 */
using MainGame.Services.Preferences;

namespace MainGame.Tests.Services.Preferences;

public sealed class PreferenceServiceTests
{
    [Fact]
    public void AFreshInstallHasItsDefaultsAndWhatIsSetOutlivesTheRun()
    {
        using var game = new GameDriver();
        var saved = PreferenceService.Instance;
        Assert.Equal(
            (true, 0, 0, 60), (saved.IsFirstOpen(), saved.GetLastTimeShowInters(), saved.GetCountInterShow(), saved.GetLastGameFPS()));

        Prefs.SetInt("is_first_open", 2);
        // This is beyond the largest int, 2,147,483,647, so it survives only if stored as a long.
        saved.SetLastTimeShowInters(5_000_000_000);
        saved.IncreaseInterShow();
        saved.IncreaseInterShow();
        // Writes are kept when their frame ends, so this step must come before the restart.
        game.Step();
        game.Restart();

        Assert.Equal((false, 5_000_000_000, 2), (saved.IsFirstOpen(), saved.GetLastTimeShowInters(), saved.GetCountInterShow()));
        Assert.Equal("5000000000", Prefs.GetString("last_time_inters"));
    }
}
