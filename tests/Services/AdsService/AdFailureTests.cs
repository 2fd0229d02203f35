/*
 * Launches the game on platform settings that make adverts fail and checks that callers still get
 * their answer, that the failure is reported and that loading is retried at the expected pace. The
 * tests steer failures through the settings text, then read the outcome from callbacks and from
 * the event files behind the fixture's Events and GapsBetween.
 */
namespace MainGame.Tests.Services.AdsService;

public sealed class AdFailureTests : AdvertFixture
{
    [Theory]
    [InlineData("""{ "offline": true }""", "rewarded_not_ready type=Gold reason=NoInternet")]
    [InlineData("""{ "noFill": true }""", "inters_not_ready source=InGame reason=NoFills")]
    [InlineData("""{ "adLoadsFail": true }""", "banner_show_fail error=InternalError")]
    [InlineData("""{ "adLoadSeconds": 60 }""", "rewarded_not_ready type=Gold reason=NoFills")]
    [InlineData("""{ "adDisplaysFail": true }""", "inters_show_fail source=InGame ads_network=House error=DisplayFailed")]
    [InlineData("""{ "adDisplaysFail": true, "adDisplaySeconds": 3 }""", "rewarded_show_fail error=DisplayFailed")]
    public void Every_caller_is_answered_once_and_the_player_goes_on(string platform, string report)
    {
        Launch(platform);
        Game.ReachMenu();
        // Launch disposes the first game but keeps the folder, so this run starts on whatever
        // files the first one left.
        Launch(platform);
        Game.ReachMenu();
        Game.Run(1);
        var (outcomes, completions) = (new List<RewardedState>(), 0);

        Ads.ShowInter("InGame", () => completions++);
        Game.Run(5);
        Ads.ShowReward("Gold", outcomes.Add);
        Game.Run(10);

        Assert.Equal(1, completions);
        Assert.Equal([RewardedState.NotAvailable], outcomes);
        Assert.False(Game.App.Held);
        Assert.NotEmpty(Game.Pressables);
        Assert.Contains(report, Events(""));
        Assert.All(Game.Errors, error => Assert.Contains("Check update error", error));
    }

    [Fact]
    public void Full_screen_loads_are_retried_ever_more_slowly()
    {
        LaunchWithAdverts("""{ "noFill": true, "adLoadSeconds": 0 }""");

        // The wait doubles from 2 up to a ceiling of 64. These gaps add up to 190 seconds, so all
        // eight failures fall within the 200 watched. One second of slack is allowed because
        // GapsBetween looks only once a second.
        int[] expected = [2, 4, 8, 16, 32, 64, 64];
        var gaps = GapsBetween("inters_load_fail", seconds: 200);
        Assert.Equal(expected, gaps, (wanted, seen) => Math.Abs(wanted - seen) <= 1);
    }

    [Fact]
    public void A_banner_is_reloaded_four_times_and_a_success_starts_the_count_again()
    {
        LaunchWithAdverts("""{ "noFill": true }""");
        Game.Run(30);
        // One first attempt and four reloads make five failures.
        Assert.Equal(5, Events("banner_show_fail").Count);

        var failing = PlatformSettings.Current;
        // Default settings let one load succeed, which clears the count. The failing settings then
        // yield five more failures, ten in all.
        Game.App.Provide(new PlatformSettings());
        Ads.LoadAds();
        Game.Run(1);
        Game.App.Provide(failing);
        Ads.LoadAds();
        Game.Run(30);

        Assert.Equal(10, Events("banner_show_fail").Count);
    }
}
