namespace MainGame.Characters.Player;

/// <summary>Turns the stick, the jump button and the swipe into the player's moves, and notices the finish line.</summary>
public class ExamplePlayer(RoundHud hud, ExampleCharacterCamera camera) : Component, ITeamMember
{
    private const float timeCooldownJump = 0.8f;
    private const float StickDeadZone = 0.2f;
    private const float TrailIntervalSeconds = 0.1f;
    private const float FarPastFinish = 2;
    private const float SecondsPastFinish = 2;

    private readonly CameraSwipe swipe = new();
    private bool startJump;
    private bool setScore;
    private float lastJumpTime;
    private float lastEmitTrailTime;
    private float spacePressedAt = float.NegativeInfinity;

    public event Action? onPlayerFinishRace;

    public CharacterController Character { get; } = new();
    public ExampleCharacterCamera CharacterCamera => camera;
    public Node trfEmojiHolder { get; } = new("Emoji");
    public ParticleEmitter trailParticle { get; } = new(ParticleStyles.Dust);
    public int teamId { get; set; }

    /// <summary>While a map's rule answers true here, the player can neither run nor jump.</summary>
    public Func<bool>? IsHeldStill { get; set; }

    private bool IsOnStableGround => Character.Motor.GroundingStatus.IsStableOnGround;

    /// <summary>Past the line of a race that is still open; once the last place has gone, crossing is no finish.</summary>
    private bool IsCrossingOpenFinish =>
        !GameManager.Instance.TimeOver && Character.Node.Position.Z >= Character.lastPoint.Z && DestinationManager.Instance.IsRaceMap();

    public void JumpFunc()
    {
        if (IsOnStableGround && Time.Now - lastJumpTime > timeCooldownJump)
            (startJump, lastJumpTime) = (true, Time.Now);
    }

    protected override void OnEnable() => (setScore, lastJumpTime) = (false, 0);

    protected override void Start()
    {
        camera.SetFollowTransform(Character.CameraFollowPoint);
        camera.IgnoredColliders.Clear();
        camera.IgnoredColliders.AddRange(Character.Node.GetAllBelow<Collider>());
        hud.Jump.AddTriggersEvents(PointerEventType.PointerDown, _ => JumpFunc());
    }

    protected override void Update()
    {
        if (GameManager.Instance.RoundStarting())
            return;
        if (!setScore && IsCrossingOpenFinish)
        {
            RankManager.Instance.FinishRank(Character.index);
            setScore = true;
            StartRoutine(Finish());
        }

        HandleCharacterInput();
    }

    protected override void LateUpdate()
    {
        var turn = swipe.Detect();
        camera.UpdateWithInput(Time.DeltaTime, 0, PlayerDataManager.Instance.CanRotateCamera ? turn : Vector3.Zero);
    }

    private void HandleCharacterInput()
    {
        var axes = Vector2.Zero;
        if (IsHeldStill?.Invoke() == true || Character.isBouncing)
        {
            startJump = false;
        }
        else
        {
            axes = hud.Joystick.Axes;
            ReadJumpKey();
            if (IsOnStableGround && MathF.Max(MathF.Abs(axes.X), MathF.Abs(axes.Y)) > StickDeadZone)
            {
                axes = Vector2.Normalize(axes);
                EmitTrail();
            }
        }

        var inputs = new PlayerCharacterInputs(axes.Y, axes.X, camera.Node.Rotation, JumpDown: startJump);
        if (startJump)
        {
            AudioManager.Instance.PlaySoundFX(SoundFX.Jump);
            EmitTrail();
        }

        startJump = false;
        Character.SetInputs(ref inputs);
    }

    /// <summary>The key counts on the ground, and within the grace times just before a landing and just after an edge.</summary>
    private void ReadJumpKey()
    {
        if (InputState.Current.WasPressed(Key.Space) && hud.Jump.IsRunning)
            spacePressedAt = Time.Now;
        if (Time.Now - spacePressedAt <= Character.JumpPreGroundingGraceTime && Character.CanJump)
            (startJump, spacePressedAt) = (true, float.NegativeInfinity);
    }

    private void EmitTrail()
    {
        if (Time.Now - lastEmitTrailTime <= TrailIntervalSeconds)
            return;
        lastEmitTrailTime = Time.Now;
        trailParticle.Play();
    }

    private IEnumerable<Wait> Finish()
    {
        onPlayerFinishRace?.Invoke();
        if (Character.Node.Position.Z < Character.lastPoint.Z + FarPastFinish)
            yield return Wait.Seconds(SecondsPastFinish);
        Node.Active = false;
    }
}
