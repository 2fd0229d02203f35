namespace MainGame.Obstacles;

/// <summary>Sends a cylinder along four points every two seconds: a drop, a long roll and a fall.</summary>
public sealed class CylinderRollingSpawner(IReadOnlyList<Node> listPoint, Template cylinderRollingTemplate, Node containerTransform) : Component
{
    private const float SpawnSeconds = 2;

    /// <summary>Three are under way, and the next may set off just before the oldest is back.</summary>
    private const int MostOnPath = 4;

    private static readonly (float Seconds, Ease Ease)[] Legs = [(1, Ease.InCubic), (4, Ease.Linear), (1, Ease.InSine)];

    public float timeDelay { get; init; }

    protected override void Start()
    {
        ObjectPool.CreatePool(cylinderRollingTemplate, MostOnPath);
        StartRoutine(SendCylinders());
    }

    private IEnumerable<Wait> SendCylinders()
    {
        yield return Wait.Seconds(timeDelay + 1);
        while (true)
        {
            StartRoutine(Run(cylinderRollingTemplate.Spawn(containerTransform)));
            yield return Wait.Seconds(SpawnSeconds);
        }
    }

    private IEnumerable<Wait> Run(Node cylinder)
    {
        cylinder.Position = listPoint[0].Position;
        for (var leg = 0; leg < Legs.Length; leg++)
            yield return Wait.For(cylinder.TweenMove(listPoint[leg + 1].Position, Legs[leg].Seconds).Eased(Legs[leg].Ease));
        cylinder.Recycle();
    }
}
