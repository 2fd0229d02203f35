/*
 * Checks how a race is settled: who takes a place, who goes on, what the player is paid and what
 * the analytics report says. StartAlone switches the bots off, and each test then sets characters
 * past the line in a chosen order or lets the clock run out. SecondsTo plays on to the next scene
 * and returns how long that took, and AssertOneReport reads the "game_over" event from the log.
 * Bots that are switched off stay in the roster and still count for places.
 */
using System.Text.Json.Nodes;
using MainGame.Platform.Cloud;

namespace MainGame.Tests.Game.Rounds.Ranking;

public sealed class RankManagerTests : RaceFixture
{
    [Theory]
    [InlineData(1, 20)]
    [InlineData(2, 10)]
    public void PlacesGoByArrivalAndThoseWhoTookThemGoOn(int round, int places)
    {
        StartAlone(round);
        var arrivals = Bots.Take(places).ToList();

        // Six bots go first so that the player's arrival is the seventh.
        Arrive(arrivals[..6]);
        ArriveAsPlayer();
        Game.Run(0.5f);
        Assert.True(Game.Shows("QUALIFIED!") && Game.Shows($"7/{places}"));
        Assert.Null(Game.FindControl("Jump"));
        Game.Run(4);
        Assert.True(Vector3.Distance(Camera.Main.Node.Position, Finish + new Vector3(0, 7, 9)) < 1);

        // With 20 places, 13 more bots take ranks 8 to 20, which fills the field and ends the
        // round. The one bot held back then crosses too late and must stay unplaced.
        Arrive(arrivals[6..^1]);
        Assert.True(TimeOver);
        Cross(arrivals[^1]);
        Game.Run(0.05f);
        Assert.False(arrivals[^1].finish);
        Assert.Equal([.. Enumerable.Range(1, places).Except([7]), Properties.Unplaced], arrivals.Select(bot => bot.properties.Rank));

        Assert.InRange(SecondsTo(ScenesManager.KnockOut), 2.9f, 3.2f);
        Game.Step();
        Assert.Equal(arrivals[..^1].Select(bot => bot.properties), Roster.Bots.Where(bot => bot.Alive));
        AssertOneReport(rank: 7, gold: null);
    }

    [Theory]
    [InlineData(1, 20)]
    [InlineData(2, 10)]
    public void OfTwoBotsThatCrossInOneFrameForTheLastPlaceOnlyOneFinishes(int round, int places)
    {
        StartAlone(round);
        Arrive(Bots.Take(places - 1));
        var pair = Bots.Skip(places - 1).Take(2).ToList();

        // Both are set down before another frame runs, so the game finds them over the line in the
        // same frame, with one place left.
        pair.ForEach(Cross);
        Game.RunUntil(() => TimeOver, withinSeconds: 1);
        Game.Run(1.5f);

        Assert.Equal(places, Bots.Count(bot => bot.finish));
        // Either bot may win the place, so the roles are read from the outcome.
        var (taker, late) = pair[0].finish ? (pair[0], pair[1]) : (pair[1], pair[0]);
        Assert.Equal((places, Properties.Unplaced), (taker.properties.Rank, late.properties.Rank));
        Assert.Equal((false, true), (late.finish, late.Node.Parent!.Active));
    }

    /// <summary>
    /// The rank is the live place, but never one that goes on. With nobody ahead in round 1 the
    /// live place would be 1, yet 20 places go on, so the player gets 21; with 30 bots ahead it is
    /// 31.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 21, 20)]
    [InlineData(1, 30, 31, 15)]
    [InlineData(2, 0, 11, 36)]
    public void APlayerPutOutByTheClockIsNeverPaidAPlaceThatGoesOn(int round, int botsAhead, int rank, int gold)
    {
        StartAlone(round);
        StandBehind(botsAhead);

        RunOutTheClock();
        Assert.Contains("0:00", Game.Texts);
        // Time slows when the second chance is offered, and the verdict is held back until the
        // player declines.
        Assert.InRange(Game.RunUntil(() => Time.Scale < 1), 1.65f, 1.8f);
        Game.Run(0.5f);
        Assert.Equal((true, false), (Game.Shows("Second chance"), Game.Shows("ELIMINATED!")));
        Game.Click("No thanks");
        Assert.True(Game.Shows("ELIMINATED!"));
        SecondsTo(ScenesManager.KnockOut);

        Assert.Equal((false, rank, 1f), (Roster.PlayerEntry.Alive, Roster.PlayerEntry.Rank, Time.Scale));
        AssertOneReport(rank, gold);
    }

    [Fact]
    public void TheFinalEndsWhenThePlayerArrivesAndPaysThatPlace()
    {
        StartAlone(Round.Final);
        Arrive(Bots.Take(1));
        ArriveAsPlayer();

        Assert.True(TimeOver);
        Assert.InRange(SecondsTo(ScenesManager.GameFinish), 2.45f, 2.7f);
        Game.Step();
        Assert.Equal(200, CoinManager.Instance.TotalCoin);
        AssertOneReport(rank: 2, gold: null);
    }

    [Fact]
    public void AFinalThatRunsOutGivesTheLivePlaceAndNoSecondChance()
    {
        StartAlone(Round.Final);
        // Four bots ahead make the player fifth. In the final no places go on, so the live place
        // stands.
        StandBehind(botsAhead: 4);

        RunOutTheClock();

        // No button is clicked on the way, so an offer that waited for an answer would break this
        // timing.
        Assert.InRange(SecondsTo(ScenesManager.KnockOut), 2.9f, 3.2f);
        Assert.False(Roster.PlayerEntry.Alive);
        AssertOneReport(rank: 5, gold: 48);
    }

    /// <summary>
    /// Killing 40 of the 49 bots leaves only 9 and the player, yet the next round must still field
    /// 20. In round 2, 15 of 19 are killed and 10 are needed.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 20)]
    [InlineData(1, 40, 20)]
    [InlineData(2, 15, 10)]
    public void AReviveLeadsStraightToANextRoundWithAFullField(int round, int botsPutOut, int field)
    {
        // With one map in both lists the next scene is known, whichever round follows.
        Roster.listSceneRound2 = Roster.listSceneRound3 = [Map.Race1.BuildIndex];
        Game.StartAdverts();
        StartAlone(round);
        // Kept because Pooler.Instance belongs to the next round once the scene changes; this one
        // stopping shows that the old round is gone.
        var offered = Pooler.Instance;
        Arrive(Bots.Take(field));
        Bots.Take(botsPutOut).ToList().ForEach(bot => bot.properties.Kill());

        Game.Click("Revive");
        Game.WatchAdvert();
        Game.RunUntil(() => !offered.IsRunning, withinSeconds: 2);

        Assert.Equal((round + 1, field, 1f), (ScenesManager.Instance.currentRound, Pooler.Instance.allDinoPool.Count, Time.Scale));
        Assert.True(Roster.PlayerEntry.Alive);
        Assert.Empty(Reports());
    }

    [Fact]
    public void AnOfferDoesNotFollowAPlayerWhoLeavesOfflineIntoTheMenu()
    {
        Roster.forceOnline = true;
        StartAlone(round: 2);
        Arrive(Bots.Take(10));
        // Going offline only after the field is full lets the round end normally, with the offer
        // already on its way.
        Device.Current.IsOnline = false;
        Game.RunUntil(() => Game.Shows("Second chance"));

        Game.Click("Back to menu");
        SecondsTo(ScenesManager.Menu);
        Game.Run(1);
        Assert.Equal((1f, false), (Time.Scale, Game.Shows("Second chance")));

        // A leftover timer from the abandoned offer would have time to change the scene here.
        Game.Run(12);
        Assert.Equal(ScenesManager.Menu, Game.SceneName);
    }

    /// <summary>
    /// The first botsAhead bots in the list go 5 units in front of the player and the rest 5 units
    /// behind, so the player's live place is botsAhead + 1.
    /// </summary>
    private static void StandBehind(int botsAhead)
    {
        var mark = Body.Node.Position;
        foreach (var (k, bot) in Bots.Index())
            Put(bot, mark + Vector3.Forward * (k < botsAhead ? 5 : -5));
    }

    private float SecondsTo(string scene) => Game.RunUntil(() => Game.SceneName == scene);

    private List<JsonNode> Reports() =>
        [.. Game.EventEntries(CloudSuite.AnalyticsFileName).Where(entry => (string?)entry["name"] == "game_over").Select(entry => entry["parameters"]!)];

    /// <summary>
    /// The player's rank is reported as "progress". A null gold means that the report holds no
    /// amount, even where coins were paid.
    /// </summary>
    private void AssertOneReport(int rank, int? gold)
    {
        var report = Assert.Single(Reports());
        Assert.Equal(("Race1", rank, gold), ((string?)report["level"], (int?)report["progress"], (int?)report["gold"]));
    }
}
