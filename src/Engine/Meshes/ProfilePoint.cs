/*
 * Makes outline points for Shapes to turn round the y axis, each with its own normal: Arc takes it
 * from the circle, Smooth from the line between the neighbouring points.
 */
namespace MainGame.Engine.Meshes;

/// <summary>A point of the outline that a lathe turns: x is the radius and y the height.</summary>
internal readonly record struct ProfilePoint(Vector2 Position, Vector2 Normal)
{
    public static ProfilePoint[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(step =>
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(fromDegrees, toDegrees, (float)step / steps) * Scalar.DegreesToRadians);
            var normal = new Vector2(cos, sin);
            return new ProfilePoint(center + normal * radius, normal);
        }),
    ];

    public static ProfilePoint[] Smooth(IReadOnlyList<Vector2> outline) =>
    [
        .. outline.Select((point, i) =>
        {
            var heading = Vector2.Normalize(outline[Math.Min(i + 1, outline.Count - 1)] - outline[Math.Max(i - 1, 0)]);
            // Turns the heading a quarter clockwise: an outline going up, (0, 1), gets (1, 0),
            // which faces away from the axis.
            return new ProfilePoint(point, new Vector2(heading.Y, -heading.X));
        }),
    ];
}
