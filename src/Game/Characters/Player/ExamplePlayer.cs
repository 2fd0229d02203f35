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
    private readonly ClearSight sight = new();
    private bool startJump;
    private bool setScore;
    private float lastJumpTime;
    private float lastEmitTrailTime;
    private long jumpReadFrame = -1;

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

    protected override void OnDisable() => sight.ShowAll();

    protected override void Start()
    {
        camera.SetFollowTransform(Character.CameraFollowPoint);
        camera.IgnoredColliders.Clear();
        camera.IgnoredColliders.AddRange(Character.Node.GetAllBelow<Collider>());
        sight.Watch(SceneManager.Root.GetAllBelow<BaseAIController>());
        hud.Jump.AddTriggersEvents(PointerEventType.PointerDown, _ => JumpFunc());
        Character.TookOff += () =>
        {
            AudioManager.Instance.PlaySoundFX(SoundFX.Jump);
            EmitTrail();
        };
    }

    /// <summary>The first step of a frame hands its jump press to the body, so that the press leaves on that very step.</summary>
    protected override void FixedUpdate()
    {
        if (!GameManager.Instance.RoundStarting())
            HandOverJump();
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

        HandOverJump(); // A frame that ran no step hands its press on here, for the next step.
        HandleCharacterInput();
    }

    protected override void LateUpdate()
    {
        var turn = swipe.Detect();
        if (IsOnStableGround)
            camera.StandsFirm();
        camera.UpdateWithInput(Time.DeltaTime, 0, PlayerDataManager.Instance.CanRotateCamera ? turn : Vector3.Zero);
        sight.Keep(camera.Node.Position, Character.Node);
    }

    private void HandleCharacterInput()
    {
        var axes = Vector2.Zero;
        if (IsHeldStill?.Invoke() != true && !Character.isBouncing)
        {
            axes = hud.Joystick.Axes;
            if (IsOnStableGround && MathF.Max(MathF.Abs(axes.X), MathF.Abs(axes.Y)) > StickDeadZone)
            {
                axes = Vector2.Normalize(axes);
                EmitTrail();
            }
        }

        var inputs = new PlayerCharacterInputs(axes.Y, axes.X, camera.Node.Rotation);
        Character.SetInputs(ref inputs);
    }

    /// <summary>
    /// Passes the frame's press to the body once. The key counts anywhere: the body keeps a press made just before a landing and
    /// takes one made just after an edge. The button counts on the ground, once the cooldown has passed.
    /// </summary>
    private void HandOverJump()
    {
        if (jumpReadFrame == Time.Frame)
            return;
        jumpReadFrame = Time.Frame;
        var pressed = startJump || InputState.Current.WasPressed(Key.Space) && hud.Jump.IsRunning;
        startJump = false;
        if (pressed && IsHeldStill?.Invoke() != true && !Character.isBouncing)
            Character.PressJump();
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
