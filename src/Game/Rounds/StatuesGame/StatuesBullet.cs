/*
 * Carries a shot from the bear to its target and reports the hit. Build assembles the node to
 * copy; OnEnable resets a copy for its next flight, and Initial must then give it a target and a
 * callback. FixedUpdate steers it until its trigger meets the target's own node or the target
 * leaves the scene, and both ways end in Land. The landed cork stays on, hidden and with its
 * collider off, until FixedUpdate recycles it.
 */
namespace MainGame.Rounds.StatuesGame;

/// <summary>The bear's cork: it flies from the gun, turns after its target every step, and bursts on it.</summary>
public sealed class StatuesBullet : Component
{
    private const float Radius = 1.1f;

    /// <summary>How long the trail lingers where the cork burst.</summary>
    private const float TrailSeconds = 2;

    /// <summary>Aimed at the middle of a character, not at its feet.</summary>
    private static readonly Vector3 ChestHeight = Vector3.Up * 1.1f;

    private static readonly ParticleStyle Trail = ParticleStyles.Dust with
    {
        Colors = [Palette.Sun, Palette.Orange, Palette.Cream],
        Burst = 0,
        Rate = 90,
        Lifetime = (0.35f, 0.6f),
        Size = (0.9f, 1.5f),
        Speed = (0, 0.4f),
        SizeOverLife = Curve.Linear((0, 1), (1, 0)),
    };

    private static readonly Mesh Cork = new MeshBuilder()
        .Add(Shapes.Sphere(Radius, segments: 12), Palette.Sun)
        .Add(Shapes.Torus(Radius * 0.9f, 0.14f, segments: 14, sides: 6), Palette.Coral, turn: Vector3.Right * 90)
        .Build();

    /// <summary>
    /// Land stops the emitter, so PlayOnEnable is what starts the trail again when a cork is
    /// reused.
    /// </summary>
    private readonly ParticleEmitter projectileParticle = new(Trail) { PlayOnEnable = true };
    private Node? targetTransform;
    private Action? onHit;
    /// <summary>
    /// Infinity stands for still in flight, which is what HasLanded tests.
    /// </summary>
    private float landedAt = float.PositiveInfinity;

    /// <summary>Units a second.</summary>
    public float speed { get; init; } = 100;

    public required Template impactParticle { get; init; }
    public Template? muzzleParticle { get; init; }

    /// <summary>A cork to copy.</summary>
    public static Node Build(StatuesBullet bullet)
    {
        var node = new Node("Bullet") { Layer = Layers.Props };
        node.Add(bullet);
        node.Add(new SphereCollider(Radius) { IsTrigger = true });
        // Look has to be the first child, since OnEnable and Land switch it through Children[0].
        node.Child("Look").Show(Cork, Material.Lamp);
        node.Child("Trail").Add(bullet.projectileParticle);
        return node;
    }

    public void Initial(Node target, Action onHit)
    {
        (targetTransform, this.onHit) = (target, onHit);
        Node.Rotation = Quaternion.Look(Aim - Node.Position);
        if (muzzleParticle is not null)
            ObjectPool.Spawn(muzzleParticle, localPosition: Node.Position);
    }

    private Vector3 Aim => targetTransform!.Position + ChestHeight;
    private bool HasLanded => landedAt < float.PositiveInfinity;

    protected override void OnEnable()
    {
        landedAt = float.PositiveInfinity;
        Node.Get<Collider>()!.Enabled = true;
        Node.Children[0].Active = true;
    }

    protected override void FixedUpdate()
    {
        if (HasLanded)
        {
            if (Time.Now - landedAt > TrailSeconds)
                Node.Recycle();
            return;
        }

        // A target that has left the scene (over the line, say) is let go.
        if (targetTransform is not { IsLive: true })
        {
            // Ends the flight without calling onHit, so nobody is killed.
            Land();
            return;
        }

        var toward = Aim - Node.Position;
        Node.Rotation = Quaternion.Look(toward);
        // Capped at the distance left so that the cork can't overshoot: at speed 100 and a step of
        // 0.02 s it moves 2 units, but only 0.5 when 0.5 remain.
        Node.Position += Node.Forward * MathF.Min(speed * Time.FixedDeltaTime, toward.Length());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Whatever else the cork touches is ignored, and a landed one can't call onHit again.
        if (HasLanded || other.Node != targetTransform)
            return;
        onHit?.Invoke();
        Land();
    }

    private void Land()
    {
        landedAt = Time.Now;
        ObjectPool.Spawn(impactParticle, localPosition: Node.Position, localRotation: Quaternion.Euler(0, 1, 0));
        projectileParticle.Stop();
        Node.Get<Collider>()!.Enabled = false;
        Node.Children[0].Active = false;
    }
}
