/*
 * Stores a corner and a size, and derives the rest from them.
 */
namespace MainGame.Engine.Maths;

/// <summary>A rectangle from its lower left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, Min) && Vector2.LessThanOrEqualAll(point, Max);

    public Rect ClippedTo(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Without overlap the size becomes zero, not negative: 0 to 4 clipped to 6 to 10 starts at
        // 6 with width 0.
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }
}
