using MainGame.Playtest.Driving;

namespace MainGame.Playtest.Players;

/// <summary>Plays a round as a fair player would: with a finger on the stick and one on the jump key, knowing only what the screen shows.</summary>
public abstract class AutoPlayer
{
    private readonly VirtualJoystick stick = SceneManager.Find<VirtualJoystick>()!;

    protected ExamplePlayer Player { get; } = Pooler.Instance.Player.Get<ExamplePlayer>()!;
    protected CharacterMotor Motor => Player.Character.Motor;
    protected Vector3 Position => Motor.TransientPosition;
    protected bool IsOnGround => Motor.GroundingStatus.IsStableOnGround;

    /// <summary>Which way the body runs over the ground.</summary>
    protected Vector3 Heading => Motor.Velocity.OnPlane(Motor.CharacterUp).Normalized;

    /// <summary>Whether the body, in the air, comes down on something within the coming frame.</summary>
    protected bool IsLanding
    {
        get
        {
            var sinking = -Motor.Velocity.Dot(Motor.CharacterUp) * Time.DeltaTime;
            return sinking > 0 && HasGround(Position + Motor.Velocity.OnPlane(Motor.CharacterUp) * Time.DeltaTime, depth: sinking + 0.1f);
        }
    }

    /// <summary>The player's own whims; drawing on the game's source would change what the bots do.</summary>
    protected Random Whim { get; } = new(App.Current.Seed);

    /// <summary>The player for the map that is open.</summary>
    public static AutoPlayer ForThisMap() => Discovery.ForMap<AutoPlayer, PlaysAttribute>(plays => plays.Maps)
        ?? throw new NotSupportedException($"Nobody knows how to play {DestinationManager.Instance.currentMap}.");

    /// <summary>Works the controls for the coming frame.</summary>
    public void Play(Driver game)
    {
        var input = game.App.Input;
        var playing = stick.IsRunning && Player.IsRunning && !GameManager.Instance.RoundStarting();
        input.ReportKey(Key.Space, down: false);
        if (playing)
        {
            var (direction, jump) = Decide();
            var ahead = Camera.Main.Node.Forward.OnPlane(Motor.CharacterUp).Normalized;
            var push = new Vector2(direction.Dot(Motor.CharacterUp.Cross(ahead)), direction.Dot(ahead));
            input.ReportPointer(stick.Widget.ScreenRect.Center + push * stick.Widget.ScreenRect.Size.X / 3);
            input.ReportKey(Key.Space, jump);
        }

        input.ReportButton(PointerButton.Primary, playing);
    }

    /// <summary>Where to run (a unit vector in the world, or zero to stand) and whether to jump.</summary>
    protected abstract (Vector3 Direction, bool Jump) Decide();

    protected Vector3 Toward(Vector3 point) => (point - Position).OnPlane(Motor.CharacterUp).Normalized;

    /// <summary>Whether there is something to stand on at a spot, not far below.</summary>
    protected bool HasGround(Vector3 spot, float depth = 3) =>
        Physics.Raycast(spot + Motor.CharacterUp * 1.5f, -Motor.CharacterUp, 1.5f + depth, LayerMask.All.Without(Layers.Characters), out _);

    /// <summary>What stands in the way at a height, other characters aside.</summary>
    protected Hit? Obstacle(Vector3 direction, float distance, float height) =>
        Physics.Raycast(Position + Motor.CharacterUp * height, direction, distance, LayerMask.All.Without(Layers.Characters), out var hit)
        && hit.Normal.Dot(Motor.CharacterUp) < 0.7f ? hit : null;
}
