namespace MainGame.Rounds.Planet;

/// <summary>The moon itself: it spins, shrinks once the meteors come, and pulls every character toward its centre.</summary>
public sealed class Orbit(CharacterController playerController) : Component, IMoverController
{
    /// <summary>The local scale below which the moon shrinks no further; its radius is half its scale.</summary>
    public const float SmallestScale = 15;

    /// <summary>How far the moon shrinks from its first scale.</summary>
    public const float ShrinkRange = 23;

    /// <summary>Scale units a second.</summary>
    private const float ShrinkSpeed = 1 / 3f;

    private readonly List<PlanetAIController> _characterControllersOnPlanet = [];
    private Quaternion _lastRotation;

    public float GravityStrength { get; init; } = 10;
    public Vector3 OrbitAxis { get; init; } = Vector3.Forward;

    /// <summary>Degrees a second.</summary>
    public float OrbitSpeed { get; init; } = 10;

    public Mover PlanetMover { get; } = new();

    public PlanetManager? planetManager { get; set; }

    /// <summary>The height of the ground above the centre.</summary>
    public float Radius => Node.LocalScale.X / 2;

    /// <summary>How much of its shrinking the moon has still to do: 1 at first, 0 when it is done.</summary>
    public float Shrink => (Node.LocalScale.X - SmallestScale) / ShrinkRange;

    public void UpdateMovement(out Vector3 goalPosition, out Quaternion goalRotation, float deltaTime)
    {
        goalPosition = Node.Position;
        goalRotation = _lastRotation = Quaternion.Euler(OrbitAxis * OrbitSpeed * deltaTime) * _lastRotation;
        Pull(playerController);
        foreach (var bot in _characterControllersOnPlanet)
            Pull(bot);
    }

    protected override void OnCreate() => Node.Add(PlanetMover);

    protected override void Start()
    {
        _lastRotation = Node.Rotation;
        PlanetMover.Controller = this;
        StartRoutine(FindCharacters());
    }

    protected override void Update()
    {
        if (planetManager is { isPlayingGame: true } && Node.LocalScale.X > SmallestScale)
            Node.LocalScale -= new Vector3(Time.DeltaTime * ShrinkSpeed);
    }

    private IEnumerable<Wait> FindCharacters()
    {
        while (!Pooler.Instance.isSpawnAllEnemy)
            yield return Wait.NextFrame;
        _characterControllersOnPlanet.AddRange(SceneManager.Root.GetAllBelow<PlanetAIController>());
        StandUp(playerController);
        foreach (var bot in _characterControllersOnPlanet)
            StandUp(bot);
    }

    private void Pull(CharacterBody character) => character.Gravity = (Node.Position - character.Motor.TransientPosition).Normalized * GravityStrength;

    /// <summary>Seats face nowhere in particular; a character must stand on the ground beneath it before its first step.</summary>
    private void StandUp(CharacterBody character)
    {
        Pull(character);
        var up = -character.Gravity.Normalized;
        character.Motor.SetRotation(Quaternion.Look(up.Perpendicular.Cross(up), up));
    }
}
