/*
 * Drives the emote bar in a race with the bots switched off. A picked emote shows on the player
 * for just under three seconds while the bar is away, and the bar goes once the player has
 * finished.
 */
namespace MainGame.Tests.Game.Rounds.Hud;

public sealed class EmojiUITests : RaceFixture
{
    private static IEnumerable<string> Showing => Player.trfEmojiHolder.Children.Where(effect => effect.Active).Select(effect => effect.Name);

    [Fact]
    public void AnEquippedEmojiShowsForAWhileAndThenTheBarRests()
    {
        // Two ids give two buttons in list order, so "Emote 1" plays 05 and there is no third.
        Prefs.SetString(KeyGame.USER_LIST_EMOJI_USE, "05,02");
        StartAlone();

        Game.Click("Emotes");
        Assert.Null(Game.FindControl("Emote 3"));
        Game.Click("Emote 1");

        Assert.Equal([LookTable.Shipped.Emojis.Single(emoji => emoji.Id == "05").Name], Showing);
        Assert.Null(Game.FindControl("Emote 2"));
        Assert.InRange(Game.RunUntil(() => Game.FindControl("Emotes") is not null), 2.7f, 3);
        Assert.Empty(Showing);
    }

    [Fact]
    public void TheBarGoesAtTheFinish()
    {
        StartAlone();
        Assert.NotNull(Game.FindControl("Emotes"));

        ArriveAsPlayer();

        Assert.Null(Game.FindControl("Emotes"));
    }
}
