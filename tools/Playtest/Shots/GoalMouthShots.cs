using MainGame.Playtest.Driving;
using MainGame.Playtest.Rounds;
using MainGame.Rounds.Soccer;

namespace MainGame.Playtest.Shots;

/// <summary>
/// The player in a goal mouth of Two-Ball Cup, looking out to the pitch, into the net and along the goal line, and in the other team's
/// goal under the arrow that points at it.
/// </summary>
public sealed class GoalMouthShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        InGoal("out", quarterTurns: 0),
        InGoal("across", quarterTurns: 1),
        InGoal("in", quarterTurns: 2),
        InGoal("theirs", quarterTurns: 2, theirs: true),
    ];

    private static Shot InGoal(string looking, int quarterTurns, bool theirs = false) => new($"{Map.Soccer}-goalmouth-{looking}", game =>
    {
        game.EnterRound(Map.Soccer);
        game.RunToGo();
        var player = Pooler.Instance.Player.Get<ExamplePlayer>()!;
        var end = MathF.Sign(Pitch.GoalLineOf(theirs ? 1 - player.teamId : player.teamId));

        // Deep in the mouth, by a post, facing out to the pitch with the camera behind.
        player.Character.Motor.SetPosition(new Vector3(5, 1, end * (Pitch.HalfLength + Pitch.GoalDepth - 1.5f)));
        player.Character.Motor.SetRotation(Quaternion.Look(new Vector3(0, 0, -end)));
        player.CharacterCamera.SetFollowTransform(player.Character.CameraFollowPoint);
        game.Run(0.5f);
        for (var turn = 0; turn < quarterTurns; turn++)
            game.Drag(new Vector2(800, 400), new Vector2(1175, 400), frames: 6); // A swipe over the right half of the screen turns the camera.

        game.Run(1.5f);
    });
}
