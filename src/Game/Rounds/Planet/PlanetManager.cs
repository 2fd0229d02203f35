namespace MainGame.Rounds.Planet;

/// <summary>Sends the meteors in waves that grow, and tells each bot where it would be safe.</summary>
public sealed class PlanetManager(Orbit orbit, PlanetManager.Templates templates) : Component
{
    public const float radiusSpawnMeteor = 60;
    public const float timePerWave = 10;

    /// <summary>From the map's loading, not from "GO!".</summary>
    private const float FirstWaveSeconds = 7;

    /// <summary>A wave's meteors fall within this many seconds of its start.</summary>
    private const float WaveSpreadSeconds = 10;

    private const int FirstWaveMeteors = 20;
    private const float FirstWaveSpeed = 20;
    private const float SpeedGainPerWave = 0.5f;
    private const float FirstDetectionRadius = 11;
    private const float DetectionLossPerWave = 0.4f;

    /// <summary>How far from the centre a bot heads when it flees.</summary>
    private const float DodgeDistance = 30;

    /// <summary>How far ahead of its target an aimed meteor may fall.</summary>
    private const float AimLead = 3;

    private const int PlayerTargetChanceInTen = 4;
    private const float DeathEffectSeconds = 3;

    /// <summary>When, after a wave starts, its meteors aimed at someone fall, give or take 0.2 s.</summary>
    private static readonly float[] AimedSeconds = [1, 4, 7];

    private readonly List<Node> markers = [];

    /// <summary>What the meteors are made of: the rock, its marker, and what is seen when someone is caught.</summary>
    public sealed record Templates(Template<Meteor> meteor, Template<MeteorTarget> marker, Template<Flattened> deathEffect);

    public Node playerControllerTransform => Pooler.Instance.Player.Get<ExamplePlayer>()!.Character.Node;

    /// <summary>The moon shrinks from the first wave on.</summary>
    public bool isPlayingGame { get; private set; }

    /// <summary>How near a marker must be for a bot to flee it; it falls with every wave, so the bots get careless.</summary>
    public float distanceDetectMeteor { get; private set; } = FirstDetectionRadius;

    /// <summary>The markers on the ground now, struck or still waiting. The list holds until the next call.</summary>
    public List<Node> Markers => ObjectPool.GetSpawned(templates.marker, markers);

    public Vector3 GetNewDestination(Node bot)
    {
        var position = bot.Position;
        var (nearest, second) = (Vector3.Zero, Vector3.Zero);
        var (nearestDistance, secondDistance) = (float.PositiveInfinity, float.PositiveInfinity);
        foreach (var marker in Markers)
        {
            var distance = Vector3.Distance(marker.Position, position);
            if (distance >= distanceDetectMeteor)
                continue;
            if (distance < nearestDistance)
                (second, secondDistance, nearest, nearestDistance) = (nearest, nearestDistance, marker.Position, distance);
            else if (distance < secondDistance)
                (second, secondDistance) = (marker.Position, distance);
        }

        if (nearest == Vector3.Zero)
            return GetRandomSpawnPositionInSphere(orbit.Radius);
        var threat = nearest - position + (second == Vector3.Zero ? Vector3.Zero : second - position);
        return (position - threat).Normalized * DodgeDistance;
    }

    public void StartWave(int wave)
    {
        distanceDetectMeteor = FirstDetectionRadius - DetectionLossPerWave * wave;
        var speed = FirstWaveSpeed + SpeedGainPerWave * wave;
        for (var i = 0; i < FirstWaveMeteors + wave; i++)
            this.DelayFunction(() => Launch(GetRandomSpawnPositionInSphere(radiusSpawnMeteor), speed), Rng.Game.Range(0f, WaveSpreadSeconds));
        if (!PlayerDataManager.Instance.PlayerEntry.Alive)
            return;
        foreach (var seconds in AimedSeconds)
            this.DelayFunction(() => Launch(GetRandomSpawnPosBeforePlayer(), speed), Rng.Game.Range(seconds - 0.2f, seconds + 0.2f));
    }

    public void PlayPsPlayerDead(Vector3 position, Skin look)
    {
        var effect = templates.deathEffect.Spawn(Node, Node.ToLocal(position));
        effect.Node.Rotation = Quaternion.FromTo(Vector3.Up, position.Normalized);
        effect.Play(look);
        this.DelayFunction(effect.Recycle, DeathEffectSeconds);
    }

    /// <summary>A point on a sphere round the centre, drawn by whole degrees, so that points crowd toward the z axis.</summary>
    public static Vector3 GetRandomSpawnPositionInSphere(float radius)
    {
        var (sinA, cosA) = MathF.SinCos(Rng.Game.Range(0, 360) * Scalar.DegreesToRadians);
        var (sinB, cosB) = MathF.SinCos(Rng.Game.Range(0, 360) * Scalar.DegreesToRadians);
        return new Vector3(cosA * sinB, sinA * sinB, cosB) * radius;
    }

    /// <summary>High above a spot just ahead of someone.</summary>
    public Vector3 GetRandomSpawnPosBeforePlayer()
    {
        var target = GetRandomPlayerControllerAlive();
        return (target.Position + target.Forward * Rng.Game.Range(0f, AimLead)).Normalized * radiusSpawnMeteor;
    }

    /// <summary>The player four times in ten; otherwise anyone still in the round, the player included.</summary>
    public Node GetRandomPlayerControllerAlive()
    {
        var alive = Pooler.Instance.GetAllAlivePlayer();
        if (alive.Count == 0 || Rng.Game.Range(0, 10) >= 10 - PlayerTargetChanceInTen)
            return playerControllerTransform;
        return Rng.Game.Pick(alive).Children[0];
    }

    protected override void Start()
    {
        ObjectPool.CreatePool(templates.meteor, 40);
        ObjectPool.CreatePool(templates.marker, 40);
        ObjectPool.CreatePool(templates.deathEffect, 10);
        StartRoutine(Waves());
    }

    private IEnumerable<Wait> Waves()
    {
        yield return Wait.Seconds(FirstWaveSeconds);
        isPlayingGame = true;
        for (var wave = 0; ; wave++)
        {
            StartWave(wave);
            yield return Wait.Seconds(timePerWave);
        }
    }

    private void Launch(Vector3 from, float speed)
    {
        var meteor = templates.meteor.Spawn(Node, Node.ToLocal(from));
        meteor.Initial(this, orbit, speed, templates.marker.Spawn(Node));
    }
}
