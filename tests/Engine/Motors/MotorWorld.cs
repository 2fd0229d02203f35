/*
 * Gives motor tests a sandbox with a character, building blocks for its surroundings and a record
 * of its steps. The constructor joins the motor to a Recorder, through which a test steers,
 * launches or turns the character and learns what the motor asked and touched. Tests place solids
 * with Box, Floor or Ramp, may set one moving with Drive, and then call Run or Walk, which step
 * the sandbox and refill Path. Disposing of the world disposes of the sandbox.
 */
using MainGame.Playtest.Benchmarks;

namespace MainGame.Tests.Engine.Motors;

/// <summary>A small world with one character in it, and a record of every step that the character took.</summary>
public sealed class MotorWorld : IDisposable
{
    private readonly Sandbox sandbox = new();

    public MotorWorld()
    {
        Motor = Root.Child("Character").Add(new CharacterMotor());
        Motor.Controller = Hero = new Recorder(Motor);
    }

    public Node Root => sandbox.Root;
    public CharacterMotor Motor { get; }
    public Recorder Hero { get; }
    public Vector3 Position => Motor.TransientPosition;
    public List<(Vector3 Position, bool Grounded)> Path { get; } = [];
    /// <summary>
    /// Compares neighbouring entries of the latest run, so it needs at least two steps; with fewer,
    /// Max throws on the empty sequence.
    /// </summary>
    public float LongestStep => Path.Zip(Path.Skip(1), (a, b) => Vector3.Distance(a.Position, b.Position)).Max();

    public Node Box(Vector3 center, Vector3 size, Vector3 turn = default)
    {
        var box = MotorCourse.Block(Root, center, size);
        box.LocalEulerAngles = turn;
        return box;
    }

    public Node Floor(float top = 0) => Box(new Vector3(0, top - 0.5f, 0), new Vector3(200, 1, 200));

    /// <summary>A ramp 40 long that begins at z = 2 on the floor; a negative angle leads down.</summary>
    public Node Ramp(float degrees)
    {
        var turn = Quaternion.Euler(-degrees, 0, 0);
        // Turning the offset along with the box keeps its upper near edge on the floor at z = 2 at
        // any angle; at 0 degrees the centre is (0, -0.5, 22).
        return Box(new Vector3(0, 0, 2) + turn * new Vector3(0, -0.5f, 20), new Vector3(20, 1, 40), new Vector3(-degrees, 0, 0));
    }

    public static void Drive(Node platform, Vector3 velocity = default, Vector3 degreesPerSecond = default) =>
        platform.Add(new Mover { Controller = new SteadyMotion(platform, velocity, degreesPerSecond) });

    /// <summary>Lets the character settle, and then walks it for a while.</summary>
    public void Walk(Vector3 velocity, float seconds)
    {
        Run(0.1f);
        // The steering stays in force after the walk, so a later Run goes on walking.
        Hero.Steer = _ => velocity;
        Run(seconds);
    }

    public void Run(float seconds)
    {
        Path.Clear();
        // Rounding keeps a quotient such as 50.9999 from losing a step.
        for (var step = 0; step < MathF.Round(seconds / Time.FixedDeltaTime); step++)
        {
            sandbox.Step(Time.FixedDeltaTime);
            Path.Add((Position, Motor.GroundingStatus.IsStableOnGround));
        }
    }

    public void Dispose() => sandbox.Dispose();

    /// <summary>A walker that can be launched and stood upright, and that notes what the motor tells it.</summary>
    public sealed class Recorder(CharacterMotor motor) : Walker(motor), IMotorController
    {
        public Vector3? Launch { get; set; }
        public Func<Vector3, Vector3>? UpAt { get; set; }
        public Collider? Refused { get; set; }
        public HashSet<Collider> AskedAbout { get; } = [];
        public HashSet<Collider> Touched { get; } = [];

        public override void UpdateRotation(ref Quaternion rotation, float deltaTime)
        {
            // Turns from the present up direction by the smallest rotation, applied on top of the
            // old one, so the heading is carried along. Without UpAt the rotation is left alone.
            if (UpAt is not null)
                rotation = Quaternion.FromTo(Motor.CharacterUp, UpAt(Motor.TransientPosition)) * rotation;
        }

        public override void UpdateVelocity(ref Vector3 velocity, float deltaTime)
        {
            // The base sets the walking velocity first, so that a launch can replace it whole. The
            // launch is then cleared and acts for one step only.
            base.UpdateVelocity(ref velocity, deltaTime);
            if (Launch is not { } launch)
                return;
            (velocity, Launch) = (launch, null);
            Motor.ForceUnground();
        }

        /// <summary>
        /// This and the method below are not overrides; the interface named on the class is what
        /// brings the motor's calls here. With Refused null, nothing is refused.
        /// </summary>
        public bool IsColliderValidForCollisions(Collider collider)
        {
            AskedAbout.Add(collider);
            return collider != Refused;
        }

        public void OnDiscreteCollisionDetected(Collider collider) => Touched.Add(collider);
    }

    private sealed class SteadyMotion(Node node, Vector3 velocity, Vector3 degreesPerSecond) : IMoverController
    {
        /// <summary>
        /// Adds one step's motion to the node's present pose, so the speed stays constant for as
        /// long as the world runs. The turn is multiplied on the left and so goes about the world's
        /// axes.
        /// </summary>
        public void UpdateMovement(out Vector3 goalPosition, out Quaternion goalRotation, float deltaTime) =>
            (goalPosition, goalRotation) = (node.Position + velocity * deltaTime, Quaternion.Euler(degreesPerSecond * deltaTime) * node.Rotation);
    }
}
