/*
 * Checks where a player or bot returns after dropping off the course: the seat at first, then the
 * checkpoint last stood on. StandOn registers a checkpoint by resting the body on it, and Fall
 * moves the body aside and waits for its return, so they must be called in that order.
 */
using MainGame.Tests.Game.Rounds;

namespace MainGame.Tests.Game.Characters;

public sealed class RespawnTests : RaceFixture
{
    /// <summary>
    /// Sorted by Z, so the index follows the course. Tagged nodes without a collider yield null,
    /// which OfType drops.
    /// </summary>
    private static List<Bounds> CheckPoints =>
        [.. SceneManager.FindAllTagged(Tags.CheckPoint).Select(node => node.Get<Collider>()?.Bounds).OfType<Bounds>().OrderBy(area => area.Center.Z)];

    [Fact]
    public void BeforeAnyCheckpointThePlayerComesBackToTheSeatAtRest()
    {
        StartAlone();
        var seat = Body.Node.Position;

        Fall(Body);
        Game.Run(1);

        Assert.True(Vector3.Distance(seat, Body.Node.Position) < 0.05f);
        Assert.True(Roster.PlayerEntry.Alive);
    }

    [Fact]
    public void ThePlayerComesBackOnTheCheckpointLastStoodOnAndTheCameraFollows()
    {
        StartAlone();
        StandOn(Body, CheckPoints[0]);
        StandOn(Body, CheckPoints[2]);

        // Each fall starts from where the last return left the body, so one return must not use up
        // the checkpoint.
        for (var fall = 0; fall < 10; fall++)
        {
            Fall(Body);
            Game.Run(1);

            AssertOver(CheckPoints[2], Body.Node.Position, margin: 0);
            Assert.True(Body.Motor.GroundingStatus.IsStableOnGround);
            Assert.InRange(Vector3.Distance(Camera.Main.Node.Position, Body.Node.Position), 4, 12);
        }
    }

    [Fact]
    public void ABotComesBackWellInsideEachCheckpointAndHeadsOn()
    {
        StartAlone();
        var bot = Bots[0];
        bot.Node.Parent!.Active = true;

        foreach (var checkPoint in CheckPoints)
        {
            StandOn(bot, checkPoint);
            Fall(bot);

            // Checked before any more frames run, while the bot is still where it was put back.
            AssertOver(checkPoint, bot.Motor.TransientPosition, margin: 1.9f);
            Assert.InRange(bot.GetCurrentDestination().Z - checkPoint.Center.Z, 0, 20);

            bot.Motor.SetPosition(bot.Motor.TransientPosition with { Y = -100 });
            // Called directly, so no frame passes in which the bot could turn before its facing is
            // compared; 0.999 allows about 2.6°.
            bot.RespawnCheck();
            var ahead = (bot.GetCurrentDestination() - bot.Motor.TransientPosition).Flat.Normalized;
            Assert.True(bot.Motor.CharacterForward.Dot(ahead) > 0.999f, $"faces {bot.Motor.CharacterForward}, heads for {ahead}");
        }
    }

    /// <summary>
    /// Height is ignored. On an area from 0 to 10, a margin of 1.9 accepts 1.9 to 8.1.
    /// </summary>
    private static void AssertOver(Bounds area, Vector3 position, float margin)
    {
        Assert.InRange(position.X, area.Min.X + margin, area.Max.X - margin);
        Assert.InRange(position.Z, area.Min.Z + margin, area.Max.Z - margin);
    }

    private void StandOn(CharacterBody body, Bounds area)
    {
        Put(body, area.Center with { Y = area.Max.Y });
        Game.Run(0.2f);
    }

    private void Fall(CharacterBody body)
    {
        Put(body, body.Node.Position with { X = 100 });
        // A plain drop stays near X = 100, so getting below 50 means the body was brought back.
        Game.RunUntil(() => body.Motor.TransientPosition.X < 50, withinSeconds: 5);
    }
}
