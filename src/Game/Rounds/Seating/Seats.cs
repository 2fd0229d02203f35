namespace MainGame.Rounds.Seating;

/// <summary>Where a character starts and, on some maps, which way it faces.</summary>
public readonly record struct Seat(Vector3 Position, Quaternion? Rotation = null);

/// <summary>The seats of each map.</summary>
public static class Seats
{
    /// <summary>How far above the bottom of the start area, or above zero, characters appear.</summary>
    public const float Height = 1.5f;

    private static Node StartingGround => SceneManager.FindTagged(Tags.StartingGround)!;
    private static Bounds StartArea => StartingGround.GetBelow<Collider>()!.Bounds;

    public static List<Seat> For(Map map, int round) => map switch
    {
        Map.DoorDash => FiveRowsOfTen(columnSpacing: 5, firstRow: 4),
        Map.SeeSaw => FiveRowsOfTen(columnSpacing: 4.3f, firstRow: 6),
        Map.BlockParty => [.. Enumerable.Range(0, 50).Select(_ => new Seat(Rng.Game.PointOn(StartArea, margin: 4) with { Y = Height }))],
        Map.Hexagon => [.. StartingGround.Children.Select(cell => new Seat(cell.Position + Vector3.Up))],
        Map.Planet => [.. SceneManager.FindAllTagged(Tags.StartingPoint).Select(point => new Seat(point.Position))],
        Map.Soccer => [.. Enumerable.Range(0, 10).Select(OnCentreCircle)],
        Map.CrownSteal => DrawnStartingPoints(40),
        Map.JumpClub => DrawnStartingPoints(50),
        _ => [.. GridFor(map, round).Select(position => new Seat(position))],
    };

    /// <summary>Marks a starting point, for a map whose seats are drawn from them.</summary>
    public static void Mark(Node parent, Vector3 position) => parent.Child("Seat", position).Tag = Tags.StartingPoint;

    /// <summary>Rows from the far edge of an area to its near edge, each from right to left. A last row that is not full is centred.</summary>
    /// <remarks>A single row stands at the near edge.</remarks>
    public static List<Vector3> GetSpawnPositions(int n, int numColumn, Bounds area, float yOffset)
    {
        var lastRow = (n + numColumn - 1) / numColumn - 1;
        var rowSpacing = lastRow > 0 ? area.Size.Z / lastRow : 0;
        var positions = new List<Vector3>();
        for (var row = lastRow; row >= 0; row--)
        {
            var partial = row == 0 ? n % numColumn : 0;
            for (var k = (partial > 0 ? partial : numColumn) - 1; k >= 0; k--)
            {
                var across = partial > 0 ? (k + 1f) / (partial + 1) : (float)k / (numColumn - 1);
                positions.Add(area.Min + new Vector3(area.Size.X * across, yOffset, rowSpacing * row));
            }
        }

        return positions;
    }

    private static List<Vector3> GridFor(Map map, int round)
    {
        var (count, columns) = (round, map) switch
        {
            (1, Map.MemoryMatching) => (40, 8),
            (1, Map.StatuesGame) => (50, 17),
            (1, _) => (50, 8),
            (2, Map.StatuesGame) => (20, 10),
            (2, _) => (20, 5),
            _ => (10, 4),
        };
        return GetSpawnPositions(count, columns, StartArea, Height);
    }

    private static List<Seat> FiveRowsOfTen(float columnSpacing, float firstRow)
    {
        var corner = StartArea.Min;
        return [.. Enumerable.Range(0, 50).Select(k => new Seat(new Vector3(corner.X + 2 + columnSpacing * (k % 10), Height, corner.Z + firstRow + 1.3f * (k / 10))))];
    }

    private static Seat OnCentreCircle(int i)
    {
        var (sin, cos) = MathF.SinCos(MathF.PI / 10 + i * MathF.PI / 5);
        return FacingOrigin(new Vector3(12 * cos, 1, 12 * sin));
    }

    private static List<Seat> DrawnStartingPoints(int count)
    {
        var points = SceneManager.FindAllTagged(Tags.StartingPoint);
        points.Shuffle();
        return [.. points.Take(count).Select(point => FacingOrigin(point.Position))];
    }

    private static Seat FacingOrigin(Vector3 position) => new(position, Quaternion.Look(-position));
}
