namespace MainGame.Rounds.CrownSteal;

/// <summary>A crown, which leaps to the head of anyone without one who touches its wearer.</summary>
public sealed class Crown : Component
{
    private const float timeCooldownActiveCollide = 0.3f;
    private const float LeapHeight = 1.1f;
    private const float Earshot = 12;

    private static readonly Quaternion rotationSpeed = Quaternion.Euler(0, 2.5f, 0);

    private static readonly ParticleStyle Glitter = ParticleStyles.Stars with
    {
        Burst = 0,
        Rate = 3,
        Size = (0.16f, 0.3f),
        Speed = (0.8f, 2),
        SpreadDegrees = 60,
        Area = new Vector3(0.4f, 0.1f, 0.4f),
    };

    private readonly Node look = new("Look") { LocalScale = new Vector3(1.8f) };
    private readonly ParticleEmitter psHit = new(ParticleStyles.Stars);
    private readonly AudioSource audioSource = new() { Clip = SoundBank.Clip("CrownSwap") };
    private bool canCollide = true;

    private Crown(CrownWearer holder) => Holder = holder;

    public CrownWearer Holder { get; private set; }

    /// <summary>Makes a crown on someone's head.</summary>
    public static Crown On(CrownWearer holder)
    {
        var node = new Node("Crown");
        var crown = node.Add(new Crown(holder));
        node.Add(new SphereCollider(0.95f) { Center = Vector3.Up * -0.9f, IsTrigger = true }); // Round the wearer, who would otherwise keep everyone off.
        node.Add(crown.audioSource);
        node.Add(new ParticleEmitter(Glitter) { PlayOnEnable = true });
        node.Attach(crown.look).Show(Props.Crown, Props.Gold);
        node.Child("Effects").Child("Hit").Add(crown.psHit); // One step removed, or it would play along with the glitter.
        holder.EquipCrown(node);
        crown.Leap(node.Position + Vector3.Up * 3);
        return crown;
    }

    public float GetCurCharacterHoldTime() => Holder.timeHoldCrown;

    protected override void FixedUpdate() => Node.LocalRotation *= rotationSpeed;

    protected override void OnTriggerEnter(Collider other)
    {
        if (canCollide && other.Node.Get<CrownWearer>() is { hasCrown: false } thief)
            OnHitCharacter(other, thief);
    }

    private void OnHitCharacter(Collider touching, CrownWearer thief)
    {
        var (from, contact) = (look.Position, touching.ClosestPoint(Node.Position));
        UnlinkWithCharacter();
        (Holder = thief).EquipCrown(Node);
        psHit.Node.Position = contact;
        psHit.Play();
        Leap(from);
    }

    private void UnlinkWithCharacter()
    {
        Holder.UnequipCrown();
        canCollide = false;
        this.DelayFunction(() => canCollide = true, timeCooldownActiveCollide);

        // Twenty crowns would make a din if each were heard across the garden.
        audioSource.Volume = Scalar.InverseLerp(Earshot, 2, Vector3.Distance(Node.Position, Pooler.Instance.Player.Children[0].Position));
        audioSource.Mute = AudioManager.Instance.EffectsAreMuted;
        audioSource.Play();
    }

    /// <summary>The crown is on its new head already; only its look arcs over.</summary>
    private void Leap(Vector3 from)
    {
        look.Position = from;
        look.TweenValue(0, 1, timeCooldownActiveCollide, t => look.Position = Vector3.Lerp(from, Node.Position, t) + Vector3.Up * 4 * t * (1 - t) * LeapHeight)
            .Eased(Ease.Linear);
    }
}
