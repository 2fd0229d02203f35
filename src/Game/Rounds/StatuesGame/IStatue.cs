namespace MainGame.Rounds.StatuesGame;

/// <summary>Someone the bear watches: how far they have moved since it last looked, and whether it has fired at them.</summary>
public interface IStatue
{
    float distanceMoveInRedLight { get; set; }
    Vector3 lastPosInRedLight { get; set; }
    bool isShot { get; set; }
    Vector3 Position { get; }

    /// <summary>Over the line, and out of the bear's reach.</summary>
    bool HasCrossed { get; }
}
