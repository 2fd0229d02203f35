/*
 * Holds ready-made particle styles in static fields, and an extension method that puts one to
 * work. Emitter makes a new child node at the given local position and adds a ParticleEmitter with
 * the style to it, so one parent can carry several effects at different places. It returns the
 * emitter for the caller to use. The styles are shared by their users, so a variant should be a
 * copy made with "with".
 */
namespace MainGame.Effects;

/// <summary>The effects that many scenes share.</summary>
public static class ParticleStyles
{
    /// <summary>
    /// Must stay above Confetti: static fields are set in the order they are written, and Confetti
    /// would otherwise take a null material.
    /// </summary>
    private static readonly Material Paper = new() { Glow = 1, DoubleSided = true, CastsShadow = false };

    /// <summary>A fountain of paper along the emitter's up axis.</summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Mesh = Shapes.Quad(new Vector2(1, 0.6f)),
        Material = Paper,
        Colors = Palette.Party,
        Burst = 90,
        Lifetime = (1.8f, 3),
        Size = (0.18f, 0.34f),
        Speed = (7, 17),
        SpreadDegrees = 35,
        Gravity = new Vector3(0, -7, 0),
        Drag = 2,
        SpinDegreesPerSecond = 520,
        SizeOverLife = Curve.Linear((0, 1), (0.85f, 1), (1, 0)),
    };

    /// <summary>Kicked up by running feet.</summary>
    public static readonly ParticleStyle Dust = new()
    {
        Burst = 2,
        Lifetime = (0.3f, 0.5f),
        Size = (0.2f, 0.38f),
        Speed = (0.6f, 1.6f),
        SpreadDegrees = 70,
        Area = new Vector3(0.2f, 0, 0.2f),
    };

    /// <summary>The cloud in which something vanishes.</summary>
    public static readonly ParticleStyle Poof = new()
    {
        Colors = [Color.White, Palette.Cream],
        Burst = 16,
        Lifetime = (0.45f, 0.8f),
        Size = (0.5f, 1),
        Speed = (3, 7),
        Area = new Vector3(0.3f),
        Drag = 5,
    };

    /// <summary>
    /// Speed and gravity set the height together: leaving drag aside, a drop sent straight up at 15
    /// climbs 15² / (2 × 24), about 4.7 units, one at 6 only 0.75.
    /// </summary>
    public static readonly ParticleStyle Splash = new()
    {
        Colors = [Color.White, Palette.Sky, Palette.Sky.Lighter(0.5f)],
        Burst = 36,
        Lifetime = (0.7f, 1.2f),
        Size = (0.35f, 0.9f),
        Speed = (6, 15),
        SpreadDegrees = 28,
        Area = new Vector3(0.6f, 0, 0.6f),
        Gravity = new Vector3(0, -24, 0),
    };

    /// <summary>Stars that fly from a hit or a prize.</summary>
    public static readonly ParticleStyle Stars = new()
    {
        Mesh = Shapes.Prism(Shapes.Outline(5, 0.5f, 0.24f), 0.16f, rounding: 0.05f),
        Material = Material.Lamp with { Glow = 0.6f, ReceivesShadow = false },
        Colors = [Palette.Sun, Palette.Cream],
        Burst = 10,
        Lifetime = (0.5f, 0.8f),
        Size = (0.35f, 0.6f),
        Speed = (4, 8),
        Drag = 4,
        SpinDegreesPerSecond = 400,
    };

    /// <summary>Puts an effect on a new child of a node.</summary>
    public static ParticleEmitter Emitter(this Node parent, ParticleStyle style, Vector3 localPosition = default) =>
        parent.Child("Effect", localPosition).Add(new ParticleEmitter(style));
}
