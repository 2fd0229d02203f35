namespace MainGame.Rounds.MemoryMatching;

/// <summary>The models of the stage: its panels, its floor, and the screens that float round it.</summary>
public static class StageModels
{
    /// <summary>The cracks between panels are too narrow to fall into.</summary>
    private const float PanelWidth = 2 * MemoryMatchingManager.TileRadius - 0.3f;

    private const float PanelThickness = 0.3f;
    private const float PanelProud = 0.02f;
    private const float FaceLift = 0.03f;
    private const int BulbsPerSide = 7;
    private const float FrameWidth = 0.7f;

    public static readonly Material FloorPaint = new()
    {
        Color = Color.Rgb(0x3B2A9E),
        Pattern = Pattern.Tiles,
        PatternSize = 1.25f,
        PatternColor = Color.Rgb(0x8F7BFF).WithAlpha(0.35f),
        Gloss = 0.7f,
        Glow = 0.15f,
    };

    public static readonly ParticleStyle TileDisappear = ParticleStyles.Poof with
    {
        Colors = [Color.Rgb(0xC9BCFF), Palette.Cream, Palette.Pink.Lighter(0.3f)],
        Burst = 14,
        Size = (0.35f, 0.7f),
        Area = new Vector3(PanelWidth * 0.45f, 0.1f, PanelWidth * 0.45f),
    };

    public static readonly Material Marquee = Material.Lamp with { ReceivesShadow = false };
    private static readonly Material Frame = new() { Gloss = 0.6f, CastsShadow = false };

    /// <summary>Its top is at the origin and carries the whole picture, upright as seen from -z.</summary>
    private static readonly Mesh Panel = Shapes.RoundedBox(new Vector3(PanelWidth, PanelThickness, PanelWidth), radius: 0.18f, smoothness: 2)
        .Map(vertex => vertex with { Uv = new Vector2(vertex.Position.X, vertex.Position.Z) / PanelWidth * 0.98f + new Vector2(0.5f) })
        .Placed(Vector3.Up * (PanelProud - PanelThickness / 2));

    /// <summary>The picture needs only the top of a panel: the rest of it would lie inside the blank one underneath.</summary>
    private static readonly Mesh PanelTop = FacingUp(Panel);

    private static readonly Mesh Bulb = Shapes.Sphere(0.22f, segments: 6);

    /// <summary>A panel of the floor. Its collider is as wide as the panel and its top is level with the floor's.</summary>
    public static Template<MemoryTile> Tile { get; } = new(() =>
    {
        var tile = new Node("Tile") { Layer = Layers.Props };
        var collider = tile.Add(new BoxCollider(new Vector3(PanelWidth, 1, PanelWidth)) { Center = Vector3.Up * -0.5f });
        var body = tile.Child("Panel").Show(Panel, MemoryPictures.Blank);
        var face = tile.Child("Face", Vector3.Up * FaceLift).Show(PanelTop, MemoryPictures.Faces[0]);
        return tile.Add(new MemoryTile(body, face, collider));
    });

    private static Mesh FacingUp(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        var up = indices.Chunk(3).Where(corners => corners.All(corner => vertices[corner].Normal.Y > 0.05f)).SelectMany(corners => corners);
        return new Mesh(vertices, [.. up]);
    }

    /// <summary>Bulbs round the rim of a square floor, centred on its origin, that go with the floor.</summary>
    public static Mesh FloorBulbs(float halfWidth)
    {
        const int perSide = 16;
        var model = new MeshBuilder();
        for (var i = 0; i < perSide; i++)
        {
            var along = float.Lerp(-halfWidth, halfWidth, (i + 0.5f) / perSide);
            foreach (var point in (Vector2[])[new(along, halfWidth), new(along, -halfWidth), new(halfWidth, along), new(-halfWidth, along)])
                model.Add(Bulb, i % 2 == 0 ? Palette.Sun : Palette.Pink.Lighter(0.3f), new Vector3(point.X, -0.35f, point.Y), scale: new Vector3(1.2f));
        }

        return model.Build();
    }

    /// <summary>A hazard stripe along an edge of the floor, lying along z.</summary>
    public static Mesh Edge(float length) => Shapes.RoundedBox(new Vector3(0.5f, 0.06f, length), radius: 0.03f);

    /// <summary>
    /// A screen over the pit that faces the stage, framed by bulbs, with a countdown in front of it and a confetti cannon under it. It
    /// hangs from its origin, so that it stays low enough to be seen from behind a player on the stage.
    /// </summary>
    public static (MemoryTile Tile, Label3D Countdown, ParticleEmitter Confetti) Screen(Node root, float distance, float bearing, float height, float size)
    {
        var screen = root.Attach(new Node("Screen") { LocalPosition = Vector3.OnCircle(distance, bearing, height), LocalEulerAngles = Vector3.Up * bearing });
        var middle = screen.Child("Middle", Vector3.Up * -(size / 2 + FrameWidth));
        var collider = middle.Add(new BoxCollider(new Vector3(size, size, 0.4f)) { Center = Vector3.Forward * 0.2f });
        middle.Show(FrameModel(size), Frame);
        middle.Child("Bulbs").Show(Bulbs(size), Marquee);
        var picture = Shapes.Quad(new Vector2(size));
        var body = middle.Child("Blank").Show(picture, MemoryPictures.Blank);
        var face = middle.Child("Face", Vector3.Forward * -0.02f).Show(picture, MemoryPictures.Faces[0]);
        var countdown = middle.Child("Countdown", Vector3.Forward * -0.3f).Add(new Label3D { Size = size * 0.45f, Color = Palette.Sun });
        var confetti = middle.Emitter(ParticleStyles.Confetti, Vector3.Up * -size / 2);
        confetti.Node.LocalEulerAngles = Vector3.Right * -50; // Over the stage.
        return (screen.Add(new MemoryTile(body, face, collider)), countdown, confetti);
    }

    private static Mesh FrameModel(float size) => new MeshBuilder()
        .Add(Shapes.RoundedBox(new Vector3(size + 2 * FrameWidth, size + 2 * FrameWidth, 0.6f), radius: 0.3f), Palette.Ink, Vector3.Forward * 0.32f)
        .Add(Shapes.RoundedBox(new Vector3(size + 0.5f, size + 0.5f, 0.3f), radius: 0.12f), Palette.Violet, Vector3.Forward * 0.2f) // Behind the picture.
        .Add(Shapes.Cylinder(0.12f, 60, rounding: 0, segments: 5), Palette.Ink, new Vector3(-size / 3, size / 2 + 30, 0.4f))
        .Add(Shapes.Cylinder(0.12f, 60, rounding: 0, segments: 5), Palette.Ink, new Vector3(size / 3, size / 2 + 30, 0.4f))
        .Build();

    private static Mesh Bulbs(float size)
    {
        var (model, reach) = (new MeshBuilder(), size / 2 + 0.45f);
        for (var i = 0; i < BulbsPerSide; i++)
        {
            var along = float.Lerp(-reach, reach, (float)i / (BulbsPerSide - 1));
            foreach (var point in (Vector2[])[new(along, reach), new(along, -reach), new(reach, along), new(-reach, along)])
                model.Add(Bulb, i % 2 == 0 ? Palette.Sun : Palette.Cream, new Vector3(point.X, point.Y, -0.1f));
        }

        return model.Build();
    }
}
