namespace MainGame.Rounds.Soccer;

/// <summary>
/// Turns the player's camera at kick-off to look down the pitch toward the goal that the player's team attacks. The players stand
/// round the centre circle facing its spot, so a camera behind them would otherwise look across the pitch at the far stands.
/// </summary>
public sealed class KickOffView(ExampleCharacterCamera camera) : Component
{
    protected override void Update()
    {
        var team = Pooler.Instance.Player.Get<ExamplePlayer>()!.teamId;
        camera.FaceAlong(team == 0 ? Vector3.Forward : -Vector3.Forward); // Blue attacks toward +z, orange toward -z.
        Enabled = false;
    }
}
