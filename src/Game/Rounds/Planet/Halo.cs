namespace MainGame.Rounds.Planet;

/// <summary>A soft glow round the moon's rim: a ring through its middle that always faces the camera, so the moon hides its inner part.</summary>
public sealed class Halo(Node camera) : Component
{
    private const float Reach = 1.45f;

    private static readonly Color Glow = Color.Rgb(0xB59CFF);

    /// <summary>A ring facing up, from a little inside a moon of this radius out to its reach, fading as it goes out.</summary>
    public static Mesh Ring(float radius) =>
        Shapes.Disc(radius * Reach, segments: 48, holeRadius: radius * 0.9f)
            .Painted(point => Glow.WithAlpha(0.5f * Scalar.InverseLerp(radius * Reach, radius, point.Length())));

    protected override void LateUpdate() => Node.Rotation = Quaternion.FromTo(Vector3.Up, camera.Position - Node.Position);
}
