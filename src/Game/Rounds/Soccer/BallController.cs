namespace MainGame.Rounds.Soccer;

/// <summary>One of the two balls: it flies off whoever runs into it, keeps to a top speed, and scores when it drops through a goal mouth.</summary>
public sealed class BallController(SoccerGameManager soccerGameManager) : Component, IPlayerContact
{
    public const float Radius = 2.25f;

    /// <summary>A ball lower than this has gone through a goal mouth.</summary>
    public const float GoalHeight = -5;

    private const float RespawnSeconds = 3;
    private const float HighestRiseSpeed = 8;
    private const float KickSoundSeconds = 0.3f;
    private const float Earshot = 14;

    public static readonly Vector3 KickOffSpot = new(0, 5, 0);

    /// <summary>The last one of each team to touch the ball, by team.</summary>
    private readonly Node?[] lastPlayerEachTeamTouch = new Node?[2];

    private readonly AudioSource kick = new() { Clip = SoundBank.Clip("BallKick") };
    private Vector3 leftOffset;
    private Vector3 rightOffset;
    private float quietUntil;

    /// <summary>The share of its speed that the ball loses in a frame.</summary>
    public float SlowDownImpact { get; init; }

    public float MaxVelocity { get; init; }
    public float PushFactor { get; init; }

    /// <summary>Where blue players go round to, to push the ball toward +z; the first point is on the +x side.</summary>
    public required Node LeftTargets { get; init; }

    /// <summary>Where orange players go round to, to push the ball toward -z; the first point is on the +x side.</summary>
    public required Node RightTargets { get; init; }

    public RigidBody rig { get; } = new() { Mass = 1, Friction = 0.4f, Bounciness = 0.55f, AngularDamping = 0.01f };
    public bool IsRespawningBall { get; private set; }
    /// <summary>Blue scores at the +z end, orange at the -z end and on the line between.</summary>
    public static int ScoringTeam(float z) => z > 0 ? 0 : 1;

    public void OnHit(Node hitter, Vector3 hitNormal, Vector3 hitPoint, int team)
    {
        lastPlayerEachTeamTouch[team] = hitter;
        rig.AddForce(new Vector3(-hitNormal.X * PushFactor, PushFactor, -hitNormal.Z * PushFactor));
        Thud(hitPoint);
    }

    public void OnPlayerRunsInto(CharacterController player, Collider collider, Vector3 hitNormal, Vector3 hitPoint) =>
        OnHit(player.player.Node, hitNormal, hitPoint, player.player.teamId);

    protected override void OnCreate() => Node.Add(kick);

    protected override void Start() => (leftOffset, rightOffset) = (LeftTargets.Position - Node.Position, RightTargets.Position - Node.Position);

    protected override void Update()
    {
        var velocity = rig.Velocity.ClampedTo(MaxVelocity);
        velocity.Y = MathF.Min(velocity.Y, HighestRiseSpeed);
        rig.Velocity = velocity * (1 - SlowDownImpact);

        if (Node.Position.Y < GoalHeight && !IsRespawningBall)
        {
            IsRespawningBall = true;
            var team = ScoringTeam(Node.Position.Z);
            soccerGameManager.OnTeamScored(team, lastPlayerEachTeamTouch[team]);
            this.DelayFunction(Respawn, RespawnSeconds);
        }

        LeftTargets.Position = Node.Position + leftOffset;
        RightTargets.Position = Node.Position + rightOffset;
    }

    /// <summary>Puts the ball somewhere else at once, without its being seen on the way.</summary>
    public void PutAt(Vector3 position)
    {
        Node.Position = position;
        PoseSmoother.On(Node).Teleported();
    }

    private void Respawn()
    {
        Array.Clear(lastPlayerEachTeamTouch);
        PutAt(KickOffSpot);
        IsRespawningBall = false;
    }

    /// <summary>Only the knocks near the player are heard, and not every step of a long push.</summary>
    private void Thud(Vector3 at)
    {
        if (Time.Now < quietUntil || AudioManager.Instance.EffectsAreMuted)
            return;
        quietUntil = Time.Now + KickSoundSeconds;
        kick.Volume = Scalar.InverseLerp(Earshot, 3, Vector3.Distance(at, Pooler.Instance.Player.Children[0].Position));
        kick.Play();
    }
}
