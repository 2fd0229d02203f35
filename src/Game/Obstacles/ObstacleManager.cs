namespace MainGame.Obstacles;

/// <summary>Launches its children, each a wave of rows of blocks, in turn and for ever: always as far apart, and always faster.</summary>
public sealed class ObstacleManager : Component
{
    private const float FirstWaveSeconds = 3.5f;
    private const float IncreaseEachRound = 0.25f;

    /// <summary>The waves start over once the last row has risen this far.</summary>
    private const float CycleEndHeight = -30;

    private List<List<ObstacleMover>> waves = [];

    /// <summary>The speed before the first wave, in units a second.</summary>
    public required float movingSpeed { get; init; }

    /// <summary>How quickly a row swings upright.</summary>
    public required float rotateSpeed { get; init; }

    /// <summary>Where a rising row begins to swing upright.</summary>
    public required float height { get; init; }

    /// <summary>The first is for blocks that can be jumped; each wave draws one of the others for its walls.</summary>
    public required IReadOnlyList<Material> materials { get; init; }

    /// <summary>The speed of the latest wave.</summary>
    public float MovementSpd { get; private set; }

    private float Distance => FirstWaveSeconds * movingSpeed;

    protected override void OnCreate()
    {
        MovementSpd = movingSpeed;
        SetupObstacles();
        StartRoutine(LaunchWaves());
    }

    private void SetupObstacles()
    {
        waves = [.. Node.Children.Select(group => group.GetAllBelow<ObstacleMover>())];
        foreach (var group in Node.Children)
            Paint(group, materials[Rng.Cosmetic.Range(1, materials.Count)]);
        foreach (var row in waves.SelectMany(rows => rows))
            row.Node.Active = false;
    }

    private void Paint(Node group, Material walls)
    {
        foreach (var block in group.GetAllBelow<MeshRenderer>())
            block.Material = block.Node.Tag switch { Tags.Destination => materials[0], Node.Untagged => walls, _ => block.Material };
    }

    private IEnumerable<Wait> LaunchWaves()
    {
        var lastRow = waves[^1][^1].Node;
        while (true)
        {
            for (var index = 0; index < waves.Count; index++)
            {
                MovementSpd += IncreaseEachRound;
                ActiveWaveObstacle(index);

                // By the way gone and not by the clock: rows stand still while the connection is lost, and would pile up.
                while (waves[index][0].Travelled < Distance)
                    yield return Wait.NextFrame;
            }

            while (lastRow.LocalPosition.Y < CycleEndHeight)
                yield return Wait.NextFrame;
        }
    }

    private void ActiveWaveObstacle(int i)
    {
        foreach (var row in waves[i])
            row.Node.Active = true;
    }
}
