namespace MainGame.Rounds.StatuesGame;

/// <summary>The player under the bear's eye: how far they have moved since it looked.</summary>
public sealed class StatuesGamePlayer(RoundHud hud, ExampleCharacterCamera camera) : ExamplePlayer(hud, camera), IStatue
{
    public float distanceMoveInRedLight { get; set; }
    public Vector3 lastPosInRedLight { get; set; }
    public bool isShot { get; set; }
    public Vector3 Position => Character.Motor.TransientPosition;
    public bool HasCrossed => Position.Z >= Character.lastPoint.Z;
}
