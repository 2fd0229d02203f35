namespace MainGame.Rounds.Hexagon;

/// <summary>The model of a cell: a six-sided sweet with a bright rim, whose top is at its origin.</summary>
public static class HoneyCell
{
    /// <summary>A cell is built tall and squashed by this, so that sinking by one of its own units is a dip and not a drop.</summary>
    private const float Squash = 0.18f;

    private const float Thickness = 0.6f;
    private const float Radius = HexMetric.outerRadius - 0.04f;
    private const float Bevel = 0.13f;
    private const float WellRadius = 0.9f;

    private static readonly Vector3 Stretch = new(1, 1 / Squash, 1);
    private static readonly Color Side = new(0.8f, 0.68f, 0.72f);
    private static readonly Color Well = new(0.98f, 0.86f, 0.84f);

    private static readonly Mesh Model = Turned(
            Wall([new(Radius - Bevel, -Thickness), new(Radius, Bevel - Thickness), new(Radius, -Bevel), new(Radius - Bevel, 0)]),
            Shapes.Disc(Radius - Bevel, segments: 6, holeRadius: WellRadius),
            Shapes.Disc(WellRadius, segments: 6).Painted(point => point == Vector3.Zero ? Color.White : Well))
        .WithCoarse(Turned(
            Wall([new(Radius, -Thickness), new(Radius - Bevel / 2, 0)]),
            Shapes.Disc(Radius - Bevel / 2, segments: 6).Painted(point => point == Vector3.Zero ? Well : Color.White)));

    private static readonly Vector3[] Hull =
    [
        .. from corner in Shapes.Outline(6, HexMetric.outerRadius)
           from height in (float[])[0, -Thickness]
           select new Vector3(corner.X, height, corner.Y) * Stretch,
    ];

    public static Template Template { get; } = new(() =>
    {
        var cell = new Node("Cell") { Tag = Tags.HexCell, Layer = Layers.Props, LocalScale = Vector3.One / Stretch };
        cell.Add(new ConvexCollider(Hull));
        cell.Child("Look").Show(Model);
        return cell;
    });

    /// <summary>Layers cast no shadow, so that the only shade on the one below is that of whoever is about to land there.</summary>
    public static Material Glaze(Color color) => new() { Color = color, Gloss = 0.6f, Glow = 0.25f, CastsShadow = false };

    private static Mesh Wall(Vector2[] outline) => Shapes.Lathe(outline, segments: 6).Painted(point => point.Y < 0 ? Side : Color.White);

    /// <summary>Joins the parts, with a corner toward +z as the grid has it.</summary>
    private static Mesh Turned(params Mesh[] parts) =>
        parts.Aggregate(new MeshBuilder(), (model, part) => model.Add(part, turn: Vector3.Up * 90, scale: Stretch)).Build();
}
