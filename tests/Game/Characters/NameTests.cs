/*
 * Checks that a bot's name label and emoji are hidden together when the bot stands just ahead of
 * the player. The constructor turns names on, starts a round alone and sets the player on the
 * starting ground.
 */
using MainGame.Tests.Game.Rounds;

namespace MainGame.Tests.Game.Characters;

public sealed class NameTests : RaceFixture
{
    public NameTests()
    {
        Roster.showName = true;
        StartAlone();
        Put(Body, SceneManager.FindTagged(Tags.StartingGround)!.GetBelow<Collider>()!.Bounds.Center with { Y = Body.Node.Position.Y });
        Game.Run(1);
    }

    [Theory]
    [InlineData(0, 3, true, false)]
    [InlineData(0.8f, 5, true, false)]
    [InlineData(5, 3, true, true)]
    [InlineData(0, 3, false, true)]
    public void ABotsNameAndEmojiGiveWayWhereTheyWouldCoverThePlayer(float right, float ahead, bool playerInRound, bool shows)
    {
        var bot = Bots[0];
        bot.Node.Parent!.Active = true;
        Put(bot, Body.Node.Position + new Vector3(right, -0.1f, ahead));
        // With the player out of the round there is nobody to cover, so the same place ahead
        // leaves both showing.
        Body.Node.Active = playerInRound;

        Game.Run(0.05f);

        Assert.Equal(shows, bot.Node.GetBelow<Label3D>()!.Enabled);
        Assert.Equal(shows, bot.Node.Parent.GetBelow<BaseAI>()!.trfEmojiHolder.Active);
    }
}
