namespace MainGame.Characters.Bots;

/// <summary>Notices a body that has stayed within a unit of one spot for too long.</summary>
public struct StuckDetector
{
    private const float timeAllowNotMove = 2;

    private Vector3 lastPosNotMove;
    private float lastTimeNotMove;

    /// <summary>Answers true once, and then starts counting again.</summary>
    public bool IsStuckAt(Vector3 position)
    {
        var stayed = HelperFunction.DistanceCheck(position, lastPosNotMove) < 1;
        if (stayed && Time.Now - lastTimeNotMove <= timeAllowNotMove)
            return false;
        (lastPosNotMove, lastTimeNotMove) = (position, Time.Now);
        return stayed;
    }
}
