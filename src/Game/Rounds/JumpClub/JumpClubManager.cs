namespace MainGame.Rounds.JumpClub;

/// <summary>Turns the sticks ever faster, and tells the bots how near the low one is and where they may walk.</summary>
/// <param name="rotateStickCheckerTransform">A point on the stick that has to be jumped.</param>
public sealed class JumpClubManager(IReadOnlyList<RotateStick> rotateSticks, Node rotateStickCheckerTransform) : Component
{
    private const float difficultIncreaseSpeed = 0.5f;
    private const float radius = 10;

    private static readonly LayerMask destinationMask = LayerMask.Of(Layers.Destinations);

    private readonly List<Collider> nearby = [];

    /// <summary>How many times their first speed the sticks turn at.</summary>
    public float Difficult { get; set; } = 1;

    /// <summary>The degrees from the checker to a point, round the hub: positive when the point lies clockwise of it, seen from above.</summary>
    public float GetAngleWithChecker(Vector3 targetPos)
    {
        var (checker, target) = (Node.ToLocal(rotateStickCheckerTransform.Position).Flat, Node.ToLocal(targetPos).Flat);
        return MathF.Atan2(checker.Cross(target).Y, checker.Dot(target)) * Scalar.RadiansToDegrees;
    }

    /// <summary>The patches within a short walk of a point. The list holds until the next call.</summary>
    public IReadOnlyList<Collider> CheckDestination(Vector3 originPos)
    {
        Physics.OverlapSphere(originPos, radius, destinationMask, nearby);
        return nearby;
    }

    protected override void Update()
    {
        if (GameManager.Instance.RoundStarting())
            return;
        Difficult += Time.DeltaTime * difficultIncreaseSpeed;
        for (var i = 0; i < rotateSticks.Count; i++)
            (rotateSticks[i].isStartRotate, rotateSticks[i].difficult) = (true, Difficult);
    }
}
