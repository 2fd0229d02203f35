/*
 * Enters the first soccer round with the player on either team and checks, half a second in, that
 * the camera faces the goal that team attacks from behind the player.
 */
using MainGame.Playtest.Rounds;

namespace MainGame.Tests.Game.Rounds.Soccer;

public sealed class KickOffViewTests
{
    /// <summary>The seeds seat the player on either team: blue attacks toward +z, orange toward -z.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, -1)]
    public void AtKickOffTheCameraLooksDownThePitchTowardTheGoalThatThePlayersTeamAttacks(int seed, int attacking)
    {
        using var game = new GameDriver(seed);
        game.EnterRound(Map.Soccer, Round.First);
        game.Run(0.5f);

        var (eye, player) = (Camera.Main.Node, Pooler.Instance.Player.Get<ExamplePlayer>()!.Character.Node.Position);
        Assert.Equal(seed - 1, Pooler.Instance.Player.Get<ExamplePlayer>()!.teamId);
        // OnPlane leaves the camera's downward tilt out, so only its heading counts; 0.99 allows
        // about 8 degrees to either side.
        Assert.True(eye.Forward.OnPlane(Vector3.Up).Normalized.Z * attacking > 0.99f, $"the camera looks along {eye.Forward}");
        Assert.True((player - eye.Position).Dot(eye.Forward) > 5, "the player is not ahead of the camera");
        Assert.Empty(game.Errors);
    }
}
