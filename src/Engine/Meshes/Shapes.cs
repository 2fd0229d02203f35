namespace MainGame.Engine.Meshes;

/// <summary>
/// The kit of rounded shapes. Each is centred on the origin, and round ones stand along y. Their uv is in world units, so that a
/// pattern has one size everywhere. Keep a mesh and use it again: copies of one mesh are drawn together.
/// </summary>
public static class Shapes
{
    private static readonly (Vector3 Normal, Vector3 Up)[] BoxFaces =
    [
        (Vector3.Up, Vector3.Forward), (-Vector3.Up, Vector3.Forward), (Vector3.Right, Vector3.Up),
        (-Vector3.Right, Vector3.Up), (Vector3.Forward, Vector3.Up), (-Vector3.Forward, Vector3.Up),
    ];

    /// <summary>A flat card that is seen by looking along +z, with uv from 0 to 1.</summary>
    public static Mesh Quad(Vector2 size) => new MeshBuilder()
        .AddGrid(2, 2, (x, y) => new Vertex(new Vector3((x - 0.5f) * size.X, (y - 0.5f) * size.Y, 0), -Vector3.Forward, new Vector2(x, y)))
        .Build();

    /// <summary>A level sheet that faces up, cut into cells so that haze falls evenly on a large one.</summary>
    public static Mesh Plane(Vector2 size, int cells = 1) => new MeshBuilder().AddGrid(cells + 1, cells + 1, (x, z) =>
    {
        var point = (new Vector2(x, z) / cells - new Vector2(0.5f)) * size;
        return new Vertex(new Vector3(point.X, 0, point.Y), Vector3.Up, point);
    }).Build();

    /// <summary>A box with sharp edges, for what is too small or too far to show rounding.</summary>
    public static Mesh Box(Vector3 size) => RoundedBox(size, radius: 0, smoothness: 0);

    /// <summary>A box whose edges are rounded in steps; its coarse version has a single step.</summary>
    public static Mesh RoundedBox(Vector3 size, float radius = 0.2f, int smoothness = 1) => smoothness > 1
        ? SmoothedBox(size, radius, smoothness).WithCoarse(SmoothedBox(size, radius, 1))
        : SmoothedBox(size, radius, smoothness);

    private static Mesh SmoothedBox(Vector3 size, float radius, int smoothness)
    {
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(radius);
        var side = 2 * smoothness + 2;
        var builder = new MeshBuilder();
        foreach (var (normal, up) in BoxFaces)
        {
            var right = normal.Cross(up);
            builder.AddGrid(side, side, (column, row) =>
            {
                var (across, along) = (Rim(column), Rim(row));
                var outward = (normal + right * across.Lean + up * along.Lean).Normalized;
                var point = (normal + right * across.Side + up * along.Side) * core + outward * radius;
                return new Vertex(point, outward, new Vector2(point.Dot(Vector3.Abs(right)), point.Dot(up)));
            });
        }

        return builder.Build();

        // Each face carries its half of the rounding of its four edges.
        (int Side, float Lean) Rim(int index)
        {
            var sign = index <= smoothness ? -1 : 1;
            var steps = sign < 0 ? smoothness - index : index - smoothness - 1;
            return (sign, sign * MathF.Tan(MathF.PI / 4 * steps / Math.Max(smoothness, 1)));
        }
    }

    public static Mesh Sphere(float radius, int segments = 16) =>
        Lathe(ProfilePoint.Arc(Vector2.Zero, radius, -90, 90, Math.Max(segments * 2 / 3, 3)), segments);

    public static Mesh Ellipsoid(Vector3 radii, int segments = 16) => Sphere(1, segments).Placed(scale: radii);

    /// <summary>The height includes both caps.</summary>
    public static Mesh Capsule(float radius, float height, int segments = 16) => Cone(radius, radius, height, segments);

    /// <summary>Two balls and the skin stretched between them: a horn, a limb, a carrot. The height includes both.</summary>
    public static Mesh Cone(float bottomRadius, float topRadius, float height, int segments = 16)
    {
        var (bottom, top) = (new Vector2(0, bottomRadius - height / 2), new Vector2(0, height / 2 - topRadius));
        var lean = MathF.Asin(Math.Clamp((bottomRadius - topRadius) / MathF.Max(top.Y - bottom.Y, 1e-4f), -1, 1)) * Scalar.RadiansToDegrees;
        var steps = Math.Max(segments / 4, 2);
        return Lathe([.. ProfilePoint.Arc(bottom, bottomRadius, -90, lean, steps), .. ProfilePoint.Arc(top, topRadius, lean, 90, steps)], segments);
    }

    /// <summary>A drum with rounded rims, narrower or wider at the top if asked. Its ends have flat uv, like a floor.</summary>
    public static Mesh Cylinder(float radius, float height, float rounding = 0.1f, int segments = 20, float? topRadius = null)
    {
        var upper = topRadius ?? radius;
        rounding = MathF.Min(rounding, MathF.Min(MathF.Min(radius, upper), height / 2));
        var lean = MathF.Atan2(radius - upper, height) * Scalar.RadiansToDegrees;
        var steps = rounding > 0.15f ? 3 : 1;
        var wall = Lathe(
        [
            .. ProfilePoint.Arc(new Vector2(radius - rounding, rounding - height / 2), rounding, -90, lean, steps),
            .. ProfilePoint.Arc(new Vector2(upper - rounding, height / 2 - rounding), rounding, lean, 90, steps),
        ], segments);
        return new MeshBuilder()
            .Add(wall)
            .Add(Disc(upper - rounding, segments), at: Vector3.Up * height / 2)
            .Add(Disc(radius - rounding, segments), at: Vector3.Up * -height / 2, scale: new Vector3(1, -1, 1))
            .Build();
    }

    /// <summary>A flat disc or ring that faces up.</summary>
    public static Mesh Disc(float radius, int segments = 24, float holeRadius = 0) =>
        Lathe([new ProfilePoint(new Vector2(radius, 0), Vector2.UnitY), new ProfilePoint(new Vector2(holeRadius, 0), Vector2.UnitY)], segments)
            .Map(vertex => vertex with { Uv = new Vector2(vertex.Position.X, vertex.Position.Z) });

    /// <summary>A ring lying flat, or the part of one that starts at +x and turns toward +z. Its v runs round the ring.</summary>
    public static Mesh Torus(float radius, float thickness, int segments = 24, int sides = 8, float degrees = 360) =>
        Lathe(ProfilePoint.Arc(new Vector2(radius, 0), thickness, -180, 180, sides), segments, degrees)
            .Map(vertex => vertex with { Uv = new Vector2(vertex.Uv.Y, vertex.Uv.X * radius / (radius + thickness)) });

    /// <summary>Turns an outline of (radius, height) points, given from bottom to top, round the y axis.</summary>
    public static Mesh Lathe(IReadOnlyList<Vector2> outline, int segments = 16, float degrees = 360) =>
        Lathe(ProfilePoint.Smooth(outline), segments, degrees);

    /// <summary>A hose along a path, with a radius for each point; a radius of 0 closes an end. Its v runs along the path.</summary>
    public static Mesh Tube(IReadOnlyList<(Vector3 Point, float Radius)> path, int sides = 8)
    {
        var frames = new (Quaternion Turn, float Length, float Taper)[path.Count];
        var (turn, length) = (Quaternion.Identity, 0f);
        for (var i = 0; i < path.Count; i++)
        {
            var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Count - 1)]);
            var heading = after.Point - before.Point;
            turn = Quaternion.FromTo(turn * Vector3.Up, heading) * turn;
            length += Vector3.Distance(before.Point, path[i].Point);
            frames[i] = (turn, length, (before.Radius - after.Radius) / MathF.Max(heading.Length(), 1e-4f));
        }

        return new MeshBuilder().AddGrid(sides + 1, path.Count, (side, i) =>
        {
            var angle = MathF.Tau * side / sides;
            var outward = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            var normal = frames[i].Turn * (outward + Vector3.Up * frames[i].Taper).Normalized;
            return new Vertex(path[i].Point + frames[i].Turn * outward * path[i].Radius, normal, new Vector2(angle * path[i].Radius, frames[i].Length));
        }).Build();
    }

    /// <summary>
    /// A slab with rounded rims whose (x, z) outline runs anticlockwise, seen from above, and can all be seen from the origin.
    /// Its coarse version has sharp rims.
    /// </summary>
    public static Mesh Prism(IReadOnlyList<Vector2> outline, float height, float rounding = 0.1f) =>
        rounding > 0 ? Slab(outline, height, rounding).WithCoarse(Slab(outline, height, 0)) : Slab(outline, height, 0);

    private static Mesh Slab(IReadOnlyList<Vector2> outline, float height, float rounding)
    {
        var half = height / 2;
        (float Inset, float Y, float Rise)[] rings =
            [(float.NaN, -half, -1), (rounding, -half, -1), (0, rounding - half, 0), (0, half - rounding, 0), (rounding, half, 1), (float.NaN, half, 1)];
        return new MeshBuilder().AddGrid(outline.Count + 1, rings.Length, (column, row) =>
        {
            var corner = outline[column % outline.Count];
            var before = Vector2.Normalize(corner - outline[(column + outline.Count - 1) % outline.Count]);
            var heading = Vector2.Normalize(before + Vector2.Normalize(outline[(column + 1) % outline.Count] - corner));
            var outward = new Vector2(heading.Y, -heading.X);
            var (inset, y, rise) = rings[row];
            var point = float.IsNaN(inset) ? Vector2.Zero : corner - outward * inset;
            var normal = rise == 0 ? new Vector3(outward.X, 0, outward.Y) : Vector3.Up * rise;
            return new Vertex(new Vector3(point.X, y, point.Y), normal, point);
        }).Build();
    }

    /// <summary>The outline of a regular polygon with a corner toward +z or, given an inner radius, of a star.</summary>
    public static Vector2[] Outline(int corners, float radius, float? innerRadius = null)
    {
        var count = innerRadius is null ? corners : corners * 2;
        return [.. Enumerable.Range(0, count).Select(i =>
            new Vector2(-MathF.Sin(MathF.Tau * i / count), MathF.Cos(MathF.Tau * i / count)) * (i % 2 == 1 ? innerRadius ?? radius : radius))];
    }

    /// <summary>Its coarse version has two thirds of the segments round, and every other point of the outline.</summary>
    private static Mesh Lathe(ProfilePoint[] profile, int segments, float degrees = 360)
    {
        var (fewer, thinner) = (segments > 6 ? Math.Max(segments * 2 / 3, 6) : segments, profile.Length >= 5 ? Thinned(profile) : profile);
        var fine = Turned(profile, segments, degrees);
        return fewer == segments && thinner == profile ? fine : fine.WithCoarse(Turned(thinner, fewer, degrees));
    }

    private static ProfilePoint[] Thinned(ProfilePoint[] profile) =>
        [.. profile.Where((_, i) => i % 2 == 0 || i == profile.Length - 1)];

    private static Mesh Turned(ProfilePoint[] profile, int segments, float degrees)
    {
        var girth = profile.Max(point => point.Position.X);
        return new MeshBuilder().AddGrid(segments + 1, profile.Length, (segment, row) =>
        {
            var angle = degrees * Scalar.DegreesToRadians * segment / segments;
            var (sin, cos) = MathF.SinCos(angle);
            var (position, normal) = profile[row];
            return new Vertex(
                new Vector3(position.X * cos, position.Y, position.X * sin),
                new Vector3(normal.X * cos, normal.Y, normal.X * sin),
                new Vector2(angle * girth, position.Y));
        }).Build();
    }
}
