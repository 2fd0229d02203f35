namespace MainGame.Rounds.Planet;

/// <summary>What is seen where a meteor catches someone: stars burst from the spot and the character is hurled off the moon, tumbling.</summary>
public sealed class Flattened(ParticleEmitter burst, Node flung) : Component
{
    private const float FlightSeconds = 1.2f;
    private const float ThrowSpeed = 16;
    private const float SideSpeed = 4;
    private const float Pull = 12;
    private const float SpinDegreesPerSecond = 600;

    private Vector3 velocity;
    private Vector3 spinAxis;
    private float flightLeft;

    /// <summary>Plays the effect at the node, whose up axis points away from the ground, with the character in its own look.</summary>
    public void Play(Skin look)
    {
        burst.Play();
        SkinManager.Instance.ApplyCharacterSkin(flung, look);
        CharacterModel.AnimatorOf(flung, look.characterModelType).SetTrigger(AnimatorIds.Struck);
        var (up, side) = (Node.Up, Node.Right * Rng.Cosmetic.Range(-1f, 1f) + Node.Forward * Rng.Cosmetic.Range(-1f, 1f));
        (flung.LocalPosition, flung.LocalRotation, flung.Active) = (Vector3.Zero, Quaternion.Identity, true);
        (velocity, spinAxis, flightLeft) = (up * ThrowSpeed + side * SideSpeed, side.Cross(up).Normalized, FlightSeconds);
    }

    protected override void Update()
    {
        if (flightLeft <= 0)
            return;
        var deltaTime = Time.DeltaTime;
        velocity -= flung.Position.Normalized * Pull * deltaTime;
        flung.Position += velocity * deltaTime;
        flung.Rotation = Quaternion.AngleAxis(SpinDegreesPerSecond * deltaTime, spinAxis == Vector3.Zero ? Node.Right : spinAxis) * flung.Rotation;
        flung.LocalScale = new Vector3(MathF.Min(1, flightLeft / FlightSeconds * 2));
        if ((flightLeft -= deltaTime) <= 0)
            flung.Active = false;
    }
}
