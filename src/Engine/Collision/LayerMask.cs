/*
 * Keeps one bit per layer, so layers 0 and 3 make 1 + 8 = 9, and answers with new masks instead of
 * changing one.
 */
namespace MainGame.Engine.Collision;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    /// <summary>
    /// The shift uses only the low five bits of its count, so layers must stay within 0 to 31.
    /// </summary>
    public bool Has(int layer) => (Bits >> layer & 1) != 0;

    public LayerMask Without(int layer) => new(Bits & ~(1u << layer));
}
