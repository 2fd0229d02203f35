/*
 * Follows a rewarded advert from request to outcome: watched to the end, skipped, interrupted by
 * the background, asked for twice or switched off. The callbacks collect in the outcomes list, so
 * comparing it with a one-element list proves both the answer and that it came once. The events of
 * the analytics and attribution files are compared in order where the funnel matters.
 */
using MainGame.Platform.Attribution;

namespace MainGame.Tests.Services.AdsService;

public sealed class RewardedTests : AdvertFixture
{
    private readonly List<RewardedState> outcomes = [];

    [Fact]
    public void A_watched_advert_holds_the_game_pays_once_and_leaves_its_funnel()
    {
        LaunchWithAdverts();
        Ads.ShowReward("Gold", outcomes.Add);
        // Game time is noted here and compared once the countdown has run out. Equal values show
        // that it stood still while the advert played.
        var heldAt = Time.Now;
        Game.Click("Poster");
        Game.Press(Key.Space);
        Assert.False(InputState.Current.WasPressed(Key.Space));
        Game.RunUntil(() => Game.Shows("Reward earned!"));
        Assert.Equal(heldAt, Time.Now);
        // Earning the reward does not yet pay it: the caller is told only after the advert has
        // been closed by WatchAdvert.
        Assert.Empty(outcomes);

        Game.WatchAdvert();
        Game.Run(3);

        Assert.Equal([RewardedState.Completed], outcomes);
        // The second rewarded_ready belongs to the next advert, loaded after this one was used up.
        Assert.Equal(
            [
                "rewarded_ready", "rewarded_click_to_show type=Gold ads_network=", "rewarded_show type=Gold", "rewarded_click type=Gold",
                "rewarded_complete type=Gold", "rewarded_ready",
            ],
            Events("rewarded"));
        Assert.Equal(
            ["af_rewarded_api_called", "af_rewarded_ad_eligible", "af_rewarded_ad_displayed", "af_rewarded_api_called"],
            Events("af_rewarded", LocalAttribution.FileName));
        Assert.Contains(
            "ad_impression ad_platform=MAX ad_source=House ad_unit_name=Rewarded ad_format=Rewarded currency=USD value=0", Events("ad_"));
        Assert.Contains("ad_revenue network=House mediation_network=3 revenue=0 currency=USD", Events("ad_", LocalAttribution.FileName));
    }

    [Fact]
    public void A_skip_is_told_after_two_real_seconds_even_when_the_game_is_slowed()
    {
        LaunchWithAdverts();
        // At a tenth of normal speed, two seconds of game time would last twenty real ones. The
        // range below therefore holds only if the delay ignores the scale.
        Time.Scale = 0.1f;
        Ads.ShowReward("Revive", outcomes.Add);
        Game.Click("Skip advert");

        Assert.InRange(Game.RunUntil(() => outcomes.Count > 0), 1.6f, 2.1f);
        Assert.Equal([RewardedState.Skip], outcomes);
        Assert.Equal(["rewarded_skip type=Revive"], Events("rewarded_skip"));
    }

    [Fact]
    public void A_skip_in_the_last_frame_of_the_countdown_earns_nothing()
    {
        const float frame = 0.25f;
        LaunchWithAdverts();
        Ads.ShowReward("Gold", outcomes.Add);
        while (!Game.Shows("Reward in 1"))
            Game.Step(frame);
        // With left at 1, 0.75 and 0.5 this steps three times and stops at 0.25, so exactly one
        // frame of the countdown remains.
        for (var left = 1f; left > frame; left -= frame)
            Game.Step(frame);

        // The pointer, the press and the release are reported without a step between them, so the
        // click and the end of the countdown fall into the same frame. The skip must win.
        Game.App.Input.ReportPointer(Game.FindControl("Skip advert")!.Widget.ScreenRect.Center);
        Game.App.Input.ReportButton(PointerButton.Primary, down: true);
        Game.App.Input.ReportButton(PointerButton.Primary, down: false);
        Game.Step(frame);
        Game.Run(3);

        Assert.Equal([RewardedState.Skip], outcomes);
    }

    [Fact]
    public void Time_in_the_background_is_not_watching()
    {
        LaunchWithAdverts();
        Ads.ShowReward("Gold", outcomes.Add);
        Game.App.SetInBackground(true);
        // Ten seconds are twice the five of the countdown, which still stands at its start
        // afterwards.
        Game.Run(10);
        Game.App.SetInBackground(false);

        Assert.True(Game.Shows("Reward in 5"));
    }

    [Fact]
    public void A_second_request_cannot_take_the_outcome_of_the_first()
    {
        LaunchWithAdverts();
        var second = new List<RewardedState>();
        Ads.ShowReward("Gold", outcomes.Add);
        // The second caller gets its own refusal, while the first keeps its callback and its type
        // in the event.
        Ads.ShowReward("Unlock", second.Add);
        Game.WatchAdvert();

        Assert.Equal([RewardedState.Completed], outcomes);
        Assert.Equal([RewardedState.NotAvailable], second);
        Assert.Equal(["rewarded_complete type=Gold"], Events("rewarded_complete"));
    }

    [Fact]
    public void Switched_off_it_answers_at_once_and_reports_nothing()
    {
        LaunchWithAdverts(remote: """{ "rewarded_enabled": false }""");
        Ads.ShowReward("Gold", outcomes.Add);

        // No frame has run since the request, so the answer must come from within the call.
        Assert.Equal([RewardedState.NotAvailable], outcomes);
        Assert.Empty(Events("rewarded"));
    }
}
