namespace MainGame.Engine.Graphics;

/// <summary>The design of a particle effect. Ranges are drawn anew for each particle.</summary>
public sealed record ParticleStyle
{
    private static readonly Mesh Puff = Shapes.Sphere(0.5f, segments: 8);
    private static readonly Mesh Card = Shapes.Quad(Vector2.One);
    private static readonly Material Soft = new() { Gloss = 0, Glow = 0.55f, CastsShadow = false, ReceivesShadow = false, DoubleSided = true };
    private static readonly Curve PopAndShrink = Curve.Smooth((0, 0.4f), (0.15f, 1), (0.55f, 0.9f), (1, 0));

    /// <summary>One unit across; a small ball unless given.</summary>
    public Mesh Mesh { get; init; } = Puff;

    public Material Material { get; init; } = Soft;
    public bool FacesCamera { get; init; }
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles let out at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second for <see cref="Duration"/> seconds after that.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1);
    public (float Min, float Max) Size { get; init; } = (0.3f, 0.5f);
    public (float Min, float Max) Speed { get; init; } = (1, 3);

    /// <summary>How far from the emitter's up axis a particle may set off: 0 is a jet, 180 every way.</summary>
    public float SpreadDegrees { get; init; } = 180;

    /// <summary>The half sizes of the box in which particles appear.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Gravity { get; init; }
    public float Drag { get; init; }
    public float SpinDegreesPerSecond { get; init; }
    public Curve SizeOverLife { get; init; } = PopAndShrink;
    public Curve? AlphaOverLife { get; init; }

    /// <summary>A particle shrinks away as the camera comes nearer than this, so that it never buries the view.</summary>
    public float FullSizeBeyond { get; init; }

    /// <summary>Whether particles move with the emitter instead of staying behind.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>A style whose particles are a flat picture that faces the camera.</summary>
    public static ParticleStyle Of(Picture picture, Blending blending = Blending.Alpha) =>
        new() { Mesh = Card, FacesCamera = true, Material = Soft with { Texture = picture, Blending = blending, Glow = 1 } };
}
