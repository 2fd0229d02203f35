namespace MainGame.Rounds.Planet;

/// <summary>The glowing ring on the ground where a meteor will strike. It keeps to the ground while the moon shrinks, and fades once struck.</summary>
/// <param name="targetMesh">The ring itself, lying across its node's forward axis.</param>
/// <param name="pillar">The light that stands over the ring until the meteor strikes.</param>
public sealed class MeteorTarget(MeshRenderer targetMesh, MeshRenderer pillar, MeteorTarget.Looks looks) : Component, IMaterialsToCome
{
    private const float FadeSeconds = 2;

    /// <summary>A waiting marker throbs, so that it catches the eye among the craters.</summary>
    private const float PulsesPerSecond = 2.5f;

    private const float PulseDepth = 0.35f;

    private Orbit? orbit;
    private Vector3 childScale;
    private float fadeLeft;

    /// <summary>Whether the meteor has struck, and the scorch is fading.</summary>
    public bool isDamaged => fadeLeft > 0;

    /// <summary>Both curves are of the moon's shrink, 0 when smallest and 1 when largest.</summary>
    public sealed record Looks(Curve radiusCurve, Curve childScaleCurve, Material target, Color colorTarget, Material damaged, Color colorDamaged);

    public IEnumerable<(MeshRenderer Renderer, Material Material)> MaterialsToCome => [(targetMesh, looks.target), (targetMesh, looks.damaged)];

    public void Initial(Orbit planet)
    {
        orbit = planet;
        fadeLeft = 0;
        (targetMesh.Material, targetMesh.Color) = (looks.target, looks.colorTarget);
        pillar.Node.Active = true;
        FollowGround();
    }

    public void DamagedTarget()
    {
        (targetMesh.Material, targetMesh.Color) = (looks.damaged, looks.colorDamaged);
        pillar.Node.Active = false;
        fadeLeft = FadeSeconds;
    }

    protected override void Update()
    {
        if (orbit is null)
            return;
        FollowGround();
        if (fadeLeft <= 0)
        {
            var dim = PulseDepth * (0.5f + 0.5f * MathF.Sin(Time.Now * MathF.Tau * PulsesPerSecond));
            targetMesh.Color = Color.Lerp(looks.colorTarget, Palette.Coral.WithAlpha(looks.colorTarget.A), dim);
            return;
        }

        fadeLeft -= Time.DeltaTime;
        targetMesh.Color = looks.colorDamaged.WithAlpha(looks.colorDamaged.A * MathF.Max(fadeLeft, 0) / FadeSeconds);
        if (fadeLeft <= 0)
            this.Recycle();
    }

    private void FollowGround()
    {
        var shrink = orbit!.Shrink;
        Node.Position = Node.Position.Normalized * looks.radiusCurve.Evaluate(shrink);
        childScale = targetMesh.Node.LocalScale;
        childScale.Z = looks.childScaleCurve.Evaluate(shrink);
        targetMesh.Node.LocalScale = childScale;
    }
}
