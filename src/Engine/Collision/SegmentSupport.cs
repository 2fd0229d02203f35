using Jitter2.Collision;
using Jitter2.LinearMath;

namespace MainGame.Engine.Collision;

/// <summary>A rounded segment as the collision library wants to see it.</summary>
internal readonly struct SegmentSupport(Vector3 from, Vector3 to, float radius) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result) =>
        result = ((to - from).Dot(direction) > 0 ? to : from) + ((Vector3)direction).Normalized * radius;

    public void GetCenter(out JVector point) => point = (from + to) / 2;
}
