/*
 * Describes a box by its centre and half sizes, so that the overlap and containment tests can
 * compare centre distances on each axis.
 */
namespace MainGame.Engine.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;
    public Vector3 Size => Extents * 2;

    /// <summary>
    /// Takes opposite corners in either order: x values 4 and 0 give centre 2 and extent 2.
    /// </summary>
    public static Bounds Between(Vector3 a, Vector3 b) => new((a + b) / 2, Vector3.Abs(b - a) / 2);

    public Bounds Grown(float margin) => new(Center, Extents + new Vector3(margin));

    public Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Boxes that merely touch count as intersecting.
    /// </summary>
    public bool Intersects(in Bounds other) => Vector3.LessThanOrEqualAll(Vector3.Abs(Center - other.Center), Extents + other.Extents);

    /// <summary>
    /// Shared sides are allowed, so a box contains itself.
    /// </summary>
    public bool Contains(in Bounds other) => Vector3.LessThanOrEqualAll(Vector3.Abs(Center - other.Center) + other.Extents, Extents);

    /// <summary>The box around this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        Vector3.Abs(m.X.AsVector3()) * Extents.X + Vector3.Abs(m.Y.AsVector3()) * Extents.Y + Vector3.Abs(m.Z.AsVector3()) * Extents.Z);
}
