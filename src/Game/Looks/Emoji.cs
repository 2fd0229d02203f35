/*
 * Turns a LookItem into an icon and a template for a one-particle effect, which EmojiManager
 * instantiates for its pool.
 */
namespace MainGame.Looks;

/// <summary>An emoji: its icon, and the recipe for the effect that shows it over a head.</summary>
public sealed record Emoji(string id, Picture sprite, Template<ParticleEmitter> particleSystem)
{
    /// <summary>
    /// Also times EmojiManager's hiding and taking back of an effect, so both follow the particle's
    /// lifetime.
    /// </summary>
    public const float ShowSeconds = 2.5f;

    private const float Size = 1;

    /// <summary>
    /// Pairs of life share and size: the peak of 1.25 comes at 0.07 of 2.5 seconds, or 0.175
    /// seconds.
    /// </summary>
    private static readonly Curve PopAndBob =
        Curve.Smooth((0, 0), (0.07f, 1.25f), (0.13f, 0.92f), (0.2f, 1), (0.38f, 1.08f), (0.56f, 1), (0.74f, 1.08f), (0.9f, 1), (1, 0));

    internal static Emoji Of(LookItem item)
    {
        var sprite = item.Art("emojis");
        var style = ParticleStyle.Of(sprite) with
        {
            Burst = 1,
            Lifetime = (ShowSeconds, ShowSeconds),
            Size = (Size, Size),
            Speed = (1, 1),
            SpreadDegrees = 0,
            Drag = 4,
            SizeOverLife = PopAndBob,
            FullSizeBeyond = 7,
            FollowsEmitter = true,
        };
        return new Emoji(item.Id, sprite, new Template<ParticleEmitter>(() => new Node(item.Name).Add(new ParticleEmitter(style))));
    }
}
