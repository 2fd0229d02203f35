namespace MainGame.Looks.Models;

/// <summary>Where a round part of a creature is, and how large.</summary>
internal readonly record struct Oval(Vector3 Center, Vector3 Radii)
{
    public Matrix4x4 Matrix => Placement.At(Center, scale: Radii);

    /// <summary>The point of the spine that lies so many degrees back from the top, and the way out of the skin there.</summary>
    public (Vector3 Point, Vector3 Outward) Spine(float degrees)
    {
        var outward = Quaternion.Euler(-degrees, 0, 0) * Vector3.Up;
        return (Center + outward * Radii, outward);
    }
}
