namespace MainGame.Characters.Bots;

/// <summary>A bot's brain: each frame of play it decides where to look, whether to run and whether to jump.</summary>
public abstract class BaseAI(BaseAIController body) : Component
{
    protected AICharacterInputs inputs;

    public BaseAIController AIController => body;
    public Node trfEmojiHolder { get; } = new("Emoji");
    public bool WantsToMove => inputs.MoveVector != Vector3.Zero;

    /// <summary>Seconds of play so far. The bot stands still until this passes <see cref="randTime"/>, so a crowd never starts as one.</summary>
    protected float timer { get; set; }

    protected float randTime { get; set; }
    protected Vector3 Forward => body.Motor.CharacterForward;
    protected virtual Skin Look => PlayerDataManager.Instance.DinoList[body.index].skin;

    protected override void OnCreate() => randTime = Rng.Game.Range(0f, 1f);

    protected override void OnEnable()
    {
        StartRoutine(ShowEmojis());
        SkinManager.Instance.ApplyCharacterSkin(Node, Look);
    }

    protected override void Update()
    {
        if (GameManager.Instance.RoundStarting())
            return;
        timer += Time.DeltaTime;
        if (timer > randTime)
            Steer();
        else
            inputs.MoveVector = Vector3.Zero;
        body.SetInputs(ref inputs);
    }

    /// <summary>A bot's emoji gives way, as its name does, where it would lie over the player or the countdown.</summary>
    protected override void LateUpdate() => trfEmojiHolder.Active = !TextFollow.GivesWay(trfEmojiHolder.Position);

    /// <summary>Fills in <see cref="inputs"/>; what it leaves alone keeps last frame's value.</summary>
    protected abstract void Steer();

    /// <summary>A bot always runs the way it faces, and turns toward where it wants to be.</summary>
    protected void HeadFor(Vector3 point) => (inputs.LookVector, inputs.MoveVector) = ((point - body.GetCurrentPosition()).Normalized, Forward);

    /// <summary>Stands still for a while.</summary>
    protected void Pause(float seconds) => (timer, randTime) = (0, seconds);

    private IEnumerable<Wait> ShowEmojis()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Cosmetic.Range(0.5f, 30));
            EmojiManager.Instance.ShowRandomEmoji(trfEmojiHolder);
        }
    }
}
