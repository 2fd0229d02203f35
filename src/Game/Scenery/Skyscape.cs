namespace MainGame.Scenery;

/// <summary>Fills the distance round a place with clouds, islands and the like. The same calls always give the same view.</summary>
/// <param name="keepClear">Nothing is put within this box, or straight above or below it.</param>
public sealed class Skyscape(SceneryBatch scenery, Bounds keepClear, int seed = 1)
{
    private readonly Random random = new(seed);
    private readonly Dictionary<(Mesh Model, float Cut), Mesh> aboveWater = [];
    private float? seaLevel;

    /// <summary>Strews copies of some models, each turned its own way, at a distance from the clear box and a height in the world.</summary>
    public Skyscape Strew(
        IReadOnlyList<Mesh> models, int count, (float Min, float Max) distance, (float Min, float Max) height, (float Min, float Max) scale,
        Material? material = null)
    {
        for (var i = 0; i < count; i++)
        {
            var position = Around(random.Range(distance.Min, distance.Max), (i + random.NextSingle()) / count) with { Y = random.Range(height.Min, height.Max) };
            var (turn, size) = (random.Range(0f, 360), random.Range(scale.Min, scale.Max));
            var model = AboveWater(models[i % models.Count], (position.Y, size));
            scenery.Add(model, Placement.At(position, Vector3.Up * turn, new Vector3(size)), material ?? Props.Distant);
        }

        return this;
    }

    public Skyscape Clouds(int count, (float Min, float Max) distance, (float Min, float Max) height, Color? tint = null) =>
        Strew([Props.Cloud.Painted(_ => tint ?? Color.White)], count, distance, height, (1.2f, 3), Props.Vapour);

    public Skyscape HotAirBalloons(int count, (float Min, float Max) distance, (float Min, float Max) height) =>
        Strew([.. Palette.Party.Select(Props.HotAirBalloon)], count, distance, height, (0.9f, 1.5f));

    /// <summary>Floating islands with trees on them.</summary>
    public Skyscape Islands(int count, (float Min, float Max) distance, (float Min, float Max) height, Color ground, params Color[] leaves) =>
        Strew([.. leaves.Select(color => Wooded(ground, color))], count, distance, height, (0.9f, 2));

    /// <summary>Water as far as the eye can see.</summary>
    public Skyscape Sea(float level, Color color)
    {
        var water = Material.Lamp with { Pattern = Pattern.Waves, PatternSize = 9, PatternDrift = new Vector2(0.7f, 0.4f) };
        scenery.Add(Shapes.Plane(new Vector2(1400), cells: 4), keepClear.Center with { Y = level }, water, color);
        seaLevel = level;
        return this;
    }

    /// <summary>
    /// What of a model shows above the sea, placed at a height and a size: the sea hides the rest from every eye above it, and a
    /// doughnut or a ring afloat has half of its triangles under the surface.
    /// </summary>
    private Mesh AboveWater(Mesh model, (float Y, float Scale) placed)
    {
        var cut = (seaLevel - placed.Y) / placed.Scale;
        if (cut is not { } level || level <= model.Bounds.Min.Y)
            return model;
        if (!aboveWater.TryGetValue((model, level), out var above))
        {
            above = TrianglesAbove(model, level);
            if (model.Coarse is { } coarse)
                above = above.WithCoarse(TrianglesAbove(coarse, level));
            aboveWater[(model, level)] = above;
        }

        return above;
    }

    /// <summary>The mesh without its triangles that lie wholly at or below a height, in the same slots and without the vertices they leave unused.</summary>
    private static Mesh TrianglesAbove(Mesh mesh, float height)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var (keptVertices, renumbered) = (new List<Vertex>(), new Dictionary<ushort, ushort>());
        var (keptIndices, slotEnds, start) = (new List<ushort>(indices.Length), new int[mesh.SlotEnds.Length], 0);
        for (var slot = 0; slot < slotEnds.Length; slot++)
        {
            for (var i = start; i < mesh.SlotEnds[slot]; i += 3)
            {
                var corners = indices.Slice(i, 3);
                if (MathF.Max(vertices[corners[0]].Position.Y, MathF.Max(vertices[corners[1]].Position.Y, vertices[corners[2]].Position.Y)) <= height)
                    continue;
                foreach (var corner in corners)
                {
                    if (!renumbered.TryGetValue(corner, out var index))
                    {
                        renumbered[corner] = index = (ushort)keptVertices.Count;
                        keptVertices.Add(vertices[corner]);
                    }

                    keptIndices.Add(index);
                }
            }

            (slotEnds[slot], start) = (keptIndices.Count, mesh.SlotEnds[slot]);
        }

        return new Mesh([.. keptVertices], [.. keptIndices], slotEnds).Named(mesh.Name);
    }

    private static Mesh Wooded(Color ground, Color leaves) => new MeshBuilder()
        .Add(Props.Island(ground, Color.Rgb(0xC9A0DC)))
        .Add(Props.Tree(leaves), at: new Vector3(-1.6f, 0, 0.8f))
        .Add(Props.Tree(leaves.Lighter(0.15f)), at: new Vector3(2, 0, -1), scale: new Vector3(0.7f))
        .Build();

    /// <summary>A point a share of the way round the clear box, at a distance from its sides.</summary>
    private Vector3 Around(float distance, float share)
    {
        var (x, z) = (keepClear.Extents.X + distance, keepClear.Extents.Z + distance);
        var along = Scalar.Repeat(share * 2, 1) * 2 * (x + z);
        var point = along < 2 * z ? new Vector3(x, 0, along - z) : new Vector3(x - (along - 2 * z), 0, z);
        return keepClear.Center + (share < 0.5f ? point : -point);
    }
}
