/*
 * Checks when the game's rating dialog may open and when the store's review sheet gives way to its
 * fallback. The tests work in the lobby, move the clock to a chosen moment, ask for the dialog and
 * look at whether its container is active.
 */
namespace MainGame.Tests.Game.Prompts;

public sealed class RateMeDialogTests : IDisposable
{
    private readonly GameDriver game = new();

    public RateMeDialogTests() => game.OpenLobby();

    public void Dispose() => game.Dispose();

    [Fact]
    public void NotNowHoldsForThreeDaysFromTheShowing()
    {
        var shownAt = game.Clock.Now;
        Assert.True(OpensAt(shownAt));
        Answer("Not now");

        // Three days are 259200 seconds. The wait includes that last second, so the dialog opens
        // only at 259201.
        Assert.False(OpensAt(shownAt.AddSeconds(259200)));
        Assert.True(OpensAt(shownAt.AddSeconds(259201)));
    }

    [Theory]
    [InlineData("Never", false)]
    [InlineData("Rate", true)]
    public void RatingOrRefusingEndsItForGood(string answer, bool goesToStore)
    {
        OpensAt(game.Clock.Now);
        Answer(answer);

        Assert.Equal(goesToStore, game.Shows("Tumblix in the store"));
        Assert.Equal(goesToStore, game.Events().Contains("""rate_me_click {"days":0}"""));
        game.Restart();
        Assert.False(OpensAt(game.Clock.Now.AddYears(1)));
    }

    [Fact]
    public void TheStoresReviewSheetShowsOnceInARunAndNotWhenTheStoreFails()
    {
        // The callback runs when no sheet is shown: once for the second request of this run, then
        // once more after the restart, where only the failing store can be the reason.
        var refusals = 0;
        InAppReviewService.instance.RateAndReview(() => refusals++);
        game.Click("Done");
        Assert.Equal(0, refusals);
        InAppReviewService.instance.RateAndReview(() => refusals++);

        game.RestartWith(PlatformSettings.FileName, """{ "storeFails": true }""");
        InAppReviewService.instance.RateAndReview(() => refusals++);
        Assert.Equal(2, refusals);
    }

    private bool OpensAt(DateTimeOffset moment)
    {
        game.Clock.Now = moment;
        RateMeDialog.Instance.ShowRateDialog();
        return RateMeDialog.Instance.goContainer.Active;
    }

    private void Answer(string caption)
    {
        game.Click(caption);
        // Closing takes some frames after the click; without the wait, the next OpensAt could find
        // the old dialog still active.
        game.RunUntil(() => !RateMeDialog.Instance.goContainer.Active);
    }
}
