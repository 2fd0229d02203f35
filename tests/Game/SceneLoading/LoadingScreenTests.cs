/*
 * Holds the load of the menu scene behind the overlay and checks when it is let go: hidden after
 * 0.5 seconds it waits 1.5 more, 2 in all, and hidden after 3 it goes at once.
 */
using LoadingScreen = MainGame.SceneLoading.LoadingScreen;

namespace MainGame.Tests.Game.SceneLoading;

public sealed class LoadingScreenTests
{
    [Theory]
    [InlineData(0.5f, 1.5f)]
    [InlineData(3, 0)]
    public void TheHeldSceneGoesOnceTheOverlayIsHiddenAndHasHadItsTime(float hideAfterSeconds, float waitSeconds)
    {
        using var game = new GameDriver();
        game.SkipStartScreen();
        var load = SceneManager.LoadAsync(SceneManager.Scene(ScenesManager.Menu));
        LoadingScreen.Instance.Show(load);
        game.Run(hideAfterSeconds);
        Assert.True(game.Shows("90%") && !load.IsDone);

        LoadingScreen.Instance.Hide();

        Assert.InRange(game.RunUntil(() => load.IsDone), waitSeconds, waitSeconds + 0.1f);
        Assert.False(game.Shows("90%"));
    }
}
