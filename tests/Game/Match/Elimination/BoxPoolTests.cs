/*
 * Plays the scene that follows a round: the field is seated, the losers drop, the player's result
 * is shown and the match moves on. KnockOutAfter sets up the round just played, then the tests let
 * time run and look at the scene, the roster and the sounds. The empty maps given to the driver in
 * the field stand in for the real ones when the next scene loads. Dispose closes the driver after
 * each case.
 */
using MainGame.Match.Elimination;
using KnockOutSeat = MainGame.Match.Elimination.Seat;

namespace MainGame.Tests.Game.Match.Elimination;

public sealed class BoxPoolTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().WithEmptyMaps();

    private static PlayerDataManager Roster => PlayerDataManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A player who is out goes to GameFinish in any of these rounds, while a qualified one goes on
    /// to the next map. The two round 2 rows differ only in the map, yet place 3 is shown as 3
    /// after Race2 and as 10 after JumpClub.
    /// </summary>
    [Theory]
    [InlineData(Map.Race1, 1, 12, false, 50, 20, "12", "JumpClub")]
    [InlineData(Map.BlockParty, 1, 33, true, 40, 20, "33", "GameFinish")]
    [InlineData(Map.Race2, 2, 3, false, 20, 10, "3", "Hexagon")]
    [InlineData(Map.JumpClub, 2, 3, false, 20, 10, "10", "Hexagon")]
    [InlineData(Map.Race3, 3, 7, true, 10, 9, "7", "GameFinish")]
    public void TheFieldIsSeatedTheLosersFallAndTheMatchMovesOn(
        Map map, int round, int place, bool isOut, int seated, int standing, string shownPlace, string nextScene)
    {
        var heard = new List<string>();
        // Listening starts before the scene is set up, so no sound of the sequence is missed.
        game.App.Audio.VoiceStarted += voice => heard.Add(voice.Clip.Name);
        game.KnockOutAfter(map, round, place, isOut);
        game.Run(1.5f);
        Assert.Equal(seated, SceneManager.FindAll<CharacterModel>().Count);
        // The roster is already settled while the losers still sit in view; the models catch up
        // during the next 8.2 seconds.
        Assert.Equal(standing, Roster.AliveCount());

        game.Run(8.2f);
        Assert.Equal(standing, SceneManager.FindAll<CharacterModel>().Count);
        Assert.True(game.Shows(shownPlace) && game.Shows(isOut ? "Knocked out" : "Qualified!"));
        // The player's own fall is not counted among the clicks. With 40 seated, 20 standing and
        // the player out, 19 others drop; with 10 and 9 none do.
        var othersDropped = seated - standing - (isOut ? 1 : 0);
        Assert.Equal((othersDropped, 1), (heard.Count(clip => clip == "ClickSound"), heard.Count(clip => clip == (isOut ? "Lose" : "Win"))));
        Assert.Null(game.FindControl("Next round"));

        game.RunUntil(() => game.SceneName == nextScene, withinSeconds: 1.1f);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AfterTheFinalNoPlaceChangesAndOnlyFinalistsAreSeated()
    {
        game.KnockOutAfter(Map.StatuesGame, round: 3, playerPlace: 7, playerIsOut: true);
        game.Run(1);
        var finalists = Roster.DinoList.FindAll(entry => entry.Rank != Properties.Unplaced);
        // Ten entries must hold the places 1 to 10 with no gap and no tie.
        Assert.Equal(Enumerable.Range(1, 10), finalists.Select(entry => entry.Rank).Order());

        // Killing a finalist must alter neither the places nor the seating, because seats after
        // the final are drawn by place and not by who is alive.
        finalists[0].Kill();
        Assert.Equal(finalists, new SeatingPlan(3, Map.StatuesGame).DrawSeats(Roster).OrderBy(entry => entry.index));
    }

    [Fact]
    public void WithoutAutomaticTransitTheButtonLeadsOnOnceHoweverOftenItIsPressed()
    {
        game.KnockOutAfter(Map.Race1, round: 1, playerPlace: 1);
        // With the automatic move off, 15 seconds pass without a scene change and the button
        // appears instead.
        Roster.autoTransitScene = false;
        game.Run(15);
        var next = game.FindControl("Next round")!;

        game.Click(next);
        // The second click goes to the same control object; had it counted, the rounds started
        // would be 2.
        game.Click(next);
        game.Run(2);

        Assert.Equal(("JumpClub", 1), (game.SceneName, Prefs.GetInt(GameEventTracker.RoundsStartedKey)));
    }

    [Theory]
    [InlineData(0, -2, false)] // Just in front, its name over the player's character.
    [InlineData(0, 2, false)] // Just behind, its name beside the player's.
    [InlineData(8, 0, true)]
    public void ABotsNameGivesWayWhereItWouldCoverThePlayer(float across, float back, bool shows)
    {
        game.KnockOutAfter(Map.Race1, round: 1, playerPlace: 1);
        game.Run(1.5f);
        var seats = SceneManager.FindAll<KnockOutSeat>();
        var (players, bot) = (seats.Single(seat => seat.IsPlayers), seats.First(seat => !seat.IsPlayers));

        // The bot is moved relative to the player's seat, so the case does not depend on where the
        // seats were drawn.
        bot.Node.Position = players.Node.Position + new Vector3(across, 0, back);
        game.Run(0.05f);

        Assert.Equal(shows, bot.Node.GetBelow<Label3D>()!.Enabled);
    }

    [Fact]
    public void ANameThatLooksLikeATagIsShownAsWritten()
    {
        // The names are set before the scene is built. One has a closing tag and a format
        // placeholder, the other an opening tag.
        SettingSave.playerData.UpdateName("</color><b>{0}");
        Roster.DinoList[48].BotName = "<size=99>Bo";
        game.KnockOutAfter(Map.Race1, round: 1, playerPlace: 1);
        game.Run(1.5f);

        // The label text is parsed as rich text and the runs are joined. A name taken as markup
        // would lose its tags here and no longer match.
        var drawn = SceneManager.FindAll<Label3D>()
            .Select(label => string.Concat(RichText.Parse(label.Wording.Shown).Select(run => run.Text)));
        Assert.Superset(new HashSet<string> { "</color><b>{0}", "<size=99>Bo" }, drawn.ToHashSet());
    }
}
