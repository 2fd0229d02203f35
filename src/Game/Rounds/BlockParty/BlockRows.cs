using System.Text.RegularExpressions;

namespace MainGame.Rounds.BlockParty;

/// <summary>Builds rows of blocks from their plans, in which # is a wall, _ a hurdle and . a gap, as the player sees them.</summary>
public static partial class BlockRows
{
    public const float BrickWidth = 2;

    private const float BrickHeight = 1.6f;
    private const float BrickDepth = 1.4f;
    private const float HurdleHeight = 0.9f;

    /// <summary>The first is for hurdles, and the others for walls.</summary>
    public static readonly Material[] Paints =
    [
        Surfaces.Hazard with { Color = Palette.Coral, Pattern = Pattern.Diagonals },
        .. ((Color[])[Palette.Orange, Color.Rgb(0xFF7A45), Color.Rgb(0xFFAE35), Color.Rgb(0xFF6450)]).Select(color => new Material { Color = color, Gloss = 0.5f }),
    ];

    private static readonly Mesh Brick = Shapes.RoundedBox(new Vector3(BrickWidth, BrickHeight, BrickDepth), radius: 0.16f);
    private static readonly Mesh Stud = Shapes.Cylinder(0.34f, 0.4f, rounding: 0.08f, segments: 10);
    private static readonly Mesh Badge = Shapes.Prism(Shapes.Outline(5, 0.55f, 0.27f), BrickDepth + 0.14f, rounding: 0.05f).Placed(turn: Vector3.Right * -90);

    /// <summary>Two courses of bricks, too high to jump.</summary>
    private static readonly Mesh Column = new MeshBuilder()
        .Add(Brick, new Color(0.94f, 0.8f, 0.8f), Vector3.Up * BrickHeight / 2)
        .Add(Brick, at: Vector3.Up * BrickHeight * 1.5f)
        .Add(Stud, at: new Vector3(-0.5f, 2 * BrickHeight, 0))
        .Add(Stud, at: new Vector3(0.5f, 2 * BrickHeight, 0))
        .Build();

    private static readonly Material BadgePaint = new() { Color = Palette.Cream, CastsShadow = false };

    /// <summary>A row whose origin is at the middle of its foot. Its hurdles and gaps are the children that are tagged as destinations.</summary>
    public static Node Build(string plan)
    {
        var row = new Node("Row");
        foreach (var run in Runs().Matches(plan).AsEnumerable())
        {
            // A row faces the player, so its own right is the player's left.
            var (middle, width) = (Vector3.Right * (plan.Length / 2f - run.Index - run.Length / 2f) * BrickWidth, run.Length * BrickWidth);
            if (run.Value[0] == '#')
                Wall(row, middle, run.Length);
            else if (run.Value[0] == '_')
                Hurdle(row, middle, new Vector3(width, HurdleHeight, HurdleHeight));
            else
                row.Attach(new Node("Gap") { LocalPosition = middle, Tag = Tags.BlankDestination }).Add(MeshRenderer.Unseen(new Vector3(width, 1, 1)));
        }

        return row;
    }

    [GeneratedRegex(@"(.)\1*")]
    private static partial Regex Runs();

    private static void Hurdle(Node row, Vector3 middle, Vector3 size) =>
        row.Prop("Hurdle", middle, Standing(size), Tags.Destination).Show(Shapes.RoundedBox(size, radius: 0.25f, smoothness: 2).Placed(Vector3.Up * size.Y / 2));

    private static void Wall(Node row, Vector3 middle, int columns)
    {
        var wall = row.Prop("Wall", middle, Standing(new Vector3(columns * BrickWidth, 2 * BrickHeight, BrickDepth)));
        for (var i = 0; i < columns; i++)
        {
            var column = wall.Child("Column", Vector3.Right * (i - (columns - 1) / 2f) * BrickWidth);
            column.Show(Column);

            // Tagged, since whatever is untagged is painted as a wall.
            column.Attach(new Node("Badge") { Tag = Tags.Obstacle, LocalPosition = Vector3.Up * BrickHeight * (i % 2 + 0.5f) }).Show(Badge, BadgePaint);
        }
    }

    private static BoxCollider Standing(Vector3 size) => new(size) { Center = Vector3.Up * size.Y / 2 };
}
