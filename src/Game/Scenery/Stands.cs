namespace MainGame.Scenery;

/// <summary>
/// Builds stepped stands full of hopping spectators, with nothing to collide with. A spectator has 38 vertices and a stand costs two
/// draw calls, so build a long one in sections: those out of view are not drawn.
/// </summary>
public sealed class Stands(SceneryBatch scenery, Node parent)
{
    public const float TierDepth = 2;
    public const float TierHeight = 1.3f;

    private const float DegreesPerFacet = 7.5f;

    private static readonly Mesh Body = Shapes.Lathe([new(0.62f, 0), new(0.42f, 0.85f), new(0.62f, 1.25f), new(0.45f, 1.7f), new(0, 1.85f)], segments: 5);
    private static readonly Mesh Eye = Shapes.Quad(new Vector2(0.15f, 0.24f));

    private readonly Random random = new(1);

    public int Tiers { get; init; } = 4;
    public float SeatSpacing { get; init; } = 1.8f;

    /// <summary>How far the walls reach down from the front step.</summary>
    public float Footing { get; init; } = 3;

    public Color Steps { get; init; } = Palette.Violet;

    /// <summary>The colours that the spectators wear.</summary>
    public IReadOnlyList<Color> Fans { get; init; } = Palette.Party;

    /// <summary>A stand whose front edge runs between two points, from left to right as the players see it.</summary>
    public Stands Straight(Vector3 left, Vector3 right)
    {
        var back = (right - left).Cross(Vector3.Up).Normalized;
        return Add(facets: 1, (share, depth) => Vector3.Lerp(left, right, share) + back * depth);
    }

    /// <summary>A stand that faces a centre. Its front edge runs clockwise between two bearings, with 0 toward +z and 90 toward +x.</summary>
    public Stands Curved(Vector3 center, float radius, float fromDegrees, float toDegrees) => Add(
        facets: (int)MathF.Ceiling((toDegrees - fromDegrees) / DegreesPerFacet),
        (share, depth) => center + Vector3.OnCircle(radius + depth, float.Lerp(fromDegrees, toDegrees, share)));

    private Stands Add(int facets, GroundPlan plan)
    {
        scenery.Add(Terraces(facets, plan), Vector3.Zero, Props.Distant);
        MeshBuilder[] groups = [new(), new()];
        for (var tier = 0; tier < Tiers; tier++)
        {
            var depth = (tier + 0.5f) * TierDepth;
            var length = Vector3.Distance(plan(0, depth), plan(1f / facets, depth)) * facets;
            var seats = (int)(length / SeatSpacing);
            for (var seat = 0; seat < seats; seat++)
            {
                var share = (seat + random.Range(0.35f, 0.65f)) / seats;
                Seat(random.Pick(groups), plan(share, depth) + Vector3.Up * tier * TierHeight, Back(plan, share));
            }
        }

        foreach (var group in groups)
            parent.Child("Spectators").Add(new Hop(random.Range(0.4f, 0.6f))).Node.Show(group.Build(), Props.Distant);
        return this;
    }

    private static Vector3 Back(GroundPlan plan, float share) => plan(share, 1) - plan(share, 0);

    private void Seat(MeshBuilder group, Vector3 position, Vector3 back)
    {
        var placement = Placement.Matrix(position, Quaternion.Look(back), new Vector3(random.Range(0.85f, 1.1f)));
        group.Add(Body, Placement.At(default, Vector3.Up * -18) * placement, random.Pick(Fans).Lighter(random.Range(0f, 0.3f)));
        foreach (var x in (float[])[-0.2f, 0.2f])
            group.Add(Eye, Placement.At(new Vector3(x, 1.35f, -0.52f)) * placement, Palette.Ink);
    }

    private Mesh Terraces(int facets, GroundPlan plan)
    {
        var model = new MeshBuilder();
        for (var tier = 0; tier < Tiers; tier++)
        {
            var (front, rear, top) = (tier * TierDepth, (tier + 1) * TierDepth, tier * TierHeight);
            var color = Steps.Lighter(tier % 2 * 0.2f);
            Strip(new(front, tier == 0 ? -Footing : top - TierHeight), new(front, top), color);
            Strip(new(front, top), new(rear, top), color);
            EndWall(0, rear, front, top);
            EndWall(1, front, rear, top);
        }

        Strip(new(Tiers * TierDepth, (Tiers - 1) * TierHeight), new(Tiers * TierDepth, -Footing), Steps);
        return model.Build();

        // Sweeps a line between two (depth, height) points along the stand.
        void Strip(Vector2 from, Vector2 to, Color color) => model.AddGrid(facets + 1, 2, (column, row) =>
        {
            var (share, point, slope) = ((float)column / facets, row == 0 ? from : to, Vector2.Normalize(to - from));
            return new Vertex(plan(share, point.X) + Vector3.Up * point.Y, Vector3.Up * slope.X - Back(plan, share) * slope.Y, default, color.Packed);
        });

        void EndWall(float share, float leftDepth, float rightDepth, float top) => model.AddGrid(2, 2, (column, row) => new Vertex(
            plan(share, column == 0 ? leftDepth : rightDepth) + Vector3.Up * (row == 0 ? -Footing : top),
            Vector3.Up.Cross(Back(plan, share)) * (2 * share - 1), default, Steps.Packed));
    }

    /// <summary>The point a share of the way along a stand and some depth behind its front edge, level with the front step.</summary>
    private delegate Vector3 GroundPlan(float share, float depth);

    /// <summary>Makes a group of spectators jump for joy.</summary>
    private sealed class Hop(float seconds) : Component
    {
        private const float Height = 0.45f;

        private float phase;

        protected override void Update()
        {
            phase = Scalar.Repeat(phase + Time.DeltaTime / seconds, 1);
            Node.LocalPosition = Vector3.Up * 4 * phase * (1 - phase) * Height;
        }
    }
}
