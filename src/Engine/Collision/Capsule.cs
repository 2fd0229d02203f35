namespace MainGame.Engine.Collision;

/// <summary>Every point within a radius of a segment. With no length it is a sphere; with no radius either, a point.</summary>
internal readonly record struct Capsule(Vector3 Bottom, Vector3 Top, float Radius)
{
    public Bounds Bounds => Bounds.Between(Bottom, Top).Grown(Radius);

    public static Capsule Sphere(Vector3 center, float radius) => new(center, center, radius);

    public Capsule Moved(Vector3 offset) => new(Bottom + offset, Top + offset, Radius);

    public Bounds SweptBounds(Vector3 offset) => Bounds.Including(Moved(offset).Bounds);
}
