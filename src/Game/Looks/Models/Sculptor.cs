using MainGame.Looks.Painting;

namespace MainGame.Looks.Models;

/// <summary>Models a creature from soft shapes, each bound to a bone and wrapped in a patch of the body's painting.</summary>
internal sealed class Sculptor
{
    private const float CoarseDetail = 0.5f;

    private readonly MeshBuilder builder = new();
    private readonly float detail;
    private Func<Vector3, BoneWeights> weightsAt = _ => default;

    private Sculptor(float detail) => this.detail = detail;

    /// <summary>False while making the version for shadows and the distance, which can do without trifles.</summary>
    public bool IsFine => detail == 1;

    /// <summary>Runs a design twice, for the mesh and for its coarse version.</summary>
    public static Mesh Sculpt(Action<Sculptor> design)
    {
        var (fine, coarse) = (new Sculptor(1), new Sculptor(CoarseDetail));
        design(fine);
        design(coarse);
        return fine.builder.Build().WithCoarse(coarse.builder.Build());
    }

    /// <summary>A curve from one point to another that is drawn toward a third on the way.</summary>
    public static Func<float, Vector3> Bend(Vector3 from, Vector3 toward, Vector3 to) =>
        t => Vector3.Lerp(Vector3.Lerp(from, toward, t), Vector3.Lerp(toward, to, t), t);

    /// <summary>Binds what is added next to a bone.</summary>
    public Sculptor On(int bone) => On(_ => BoneWeights.Of(bone));

    public Sculptor On(Func<Vector3, BoneWeights> weights)
    {
        weightsAt = weights;
        return this;
    }

    /// <summary>An upright egg. With a taper toward 1 it grows pointed at the top; toward -1, at the bottom.</summary>
    public Sculptor Add(Patch paint, Oval oval, int segments, float taper = 0) => Place(Egg(paint, segments, taper), oval.Matrix);

    /// <summary>An egg from a root to a tip: a limb, a plate, a feather. Its girth gives its radii as it stands upright.</summary>
    public Sculptor Drop(Patch paint, Vector3 root, Vector3 tip, (float X, float Z) girth, float taper = 0, int segments = 7) => Place(
        Egg(paint, segments, taper),
        Placement.Matrix((root + tip) / 2, Quaternion.FromTo(Vector3.Up, tip - root), new(girth.X, (tip - root).Length() / 2, girth.Z)));

    /// <summary>A hose along a curve that is open at its root and rounded at its tip.</summary>
    public Sculptor Hose(Patch paint, Func<float, Vector3> curve, (float Root, float Tip) radius, int steps = 4, int sides = 7)
    {
        (steps, sides) = (Steps(steps, atLeast: 2), Steps(sides, atLeast: 3));
        var path = Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
            .Select(t => (curve(t), float.Lerp(radius.Root, radius.Tip, t)))
            .Append((curve(1) + (curve(1) - curve(0.99f)).Normalized * radius.Tip * 0.7f, 0))
            .ToList();
        var tube = Shapes.Tube(path, sides);
        return Place(Sheet(paint, sides, steps + 1, (column, row) => tube.Vertices[row * (sides + 1) + column]), Matrix4x4.Identity);
    }

    /// <summary>A thin cushion in the xy plane whose outline runs anticlockwise round its origin, where the paint starts.</summary>
    public Sculptor Cushion(Patch paint, Vector2[] outline, float thickness, Matrix4x4 placement) => Place(
        Sheet(paint, outline.Length, rows: 2, (column, row) =>
        {
            var rim = new Vector3(outline[column % outline.Length], 0);
            var depth = Vector3.Forward * (1 - row);
            return row == 1 ? new Vertex(rim, rim.Normalized, default) : new Vertex(depth * thickness / 2, depth, default);
        }).Map(vertex => vertex with { Uv = paint.Uv(0.5f, vertex.Position.Z == 0 ? 1 : 0) }),
        placement);

    /// <summary>Ends the body; what follows is drawn with the face's material.</summary>
    public Sculptor StartFace()
    {
        builder.NextSlot();
        return On(Rig.Head);
    }

    /// <summary>Sticks a part of the face's picture on the front of an oval, between two latitudes in degrees.</summary>
    public Sculptor Sticker(Patch picture, Oval oval, float bottom, float top)
    {
        const float WidthDegrees = 124;
        var (columns, rows) = (Steps(9, atLeast: 5), Steps(6, atLeast: 3));

        // Flat facets sag between their corners, so the sticker is lifted until even their middles clear the head.
        var facetDegrees = new Vector2(WidthDegrees / columns, (top - bottom) / rows).Length();
        var lift = 1.004f / MathF.Cos(facetDegrees / 2 * Scalar.DegreesToRadians);
        return Place(Sheet(picture, columns, rows, (column, row) =>
        {
            var outward = Quaternion.Euler(-float.Lerp(bottom, top, (float)row / rows), WidthDegrees * (0.5f - (float)column / columns), 0)
                * Vector3.Forward;
            return new Vertex(outward * lift, outward, default);
        }), oval.Matrix);
    }

    private static Mesh Sheet(Patch paint, int columns, int rows, Func<int, int, Vertex> vertexAt) => new MeshBuilder()
        .AddGrid(columns + 1, rows + 1, (column, row) =>
            vertexAt(column, row) with { Uv = paint.Uv((float)column / columns, (float)row / rows) })
        .Build();

    /// <summary>The paint is wrapped round it with its middle to the front.</summary>
    private Mesh Egg(Patch paint, int segments, float taper)
    {
        var (columns, rows) = (Steps(segments, atLeast: 4), Steps((segments * 2 + 1) / 3, atLeast: 3));
        return Sheet(paint, columns, rows, (column, row) =>
        {
            var (across, along) = MathF.SinCos(MathF.Tau * column / columns);
            var (height, width) = MathF.SinCos(MathF.PI * ((float)row / rows - 0.5f));
            var outward = new Vector3(across, 0, -along);
            var narrowing = 1 - taper * height;
            var slope = height * narrowing + taper * width * width;
            return new Vertex(outward * width * narrowing + Vector3.Up * height, outward * width + Vector3.Up * slope, default);
        });
    }

    private Sculptor Place(Mesh part, Matrix4x4 placement)
    {
        builder.Add(part.Map(vertex => vertex with { Bones = weightsAt(Vector3.Transform(vertex.Position, placement)) }), placement);
        return this;
    }

    private int Steps(int fine, int atLeast) => Math.Max((int)(fine * detail), atLeast);
}
