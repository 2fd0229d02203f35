namespace MainGame.Rounds.Hexagon;

/// <summary>The sizes of a honeycomb's grid: from a cell's middle to its corners (outer) and to its sides (inner).</summary>
public static class HexMetric
{
    public const float outerRadius = 1.3f;
    public const float innerRadius = 1.1258329f;
    public const float startingGround = 3.3f;
    public const float startingGroundInner = 2.8578837f;
}

/// <summary>A cell's place in a honeycomb, as three coordinates that add up to zero.</summary>
public readonly record struct CubeIndex(int x, int z)
{
    public int y => -x - z;

    public static CubeIndex operator +(CubeIndex a, CubeIndex b) => new(a.x + b.x, a.z + b.z);

    /// <summary>The cell that holds a point of a layer's own space.</summary>
    public static CubeIndex FromPosition(Vector3 position, float innerRadius, float outerRadius)
    {
        var (across, along) = (position.X / (2 * innerRadius), position.Z / (3 * outerRadius));
        return cube_round(across - along, -across - along, 2 * along);
    }

    /// <summary>The nearest cell: the coordinate that rounds worst follows from the other two.</summary>
    public static CubeIndex cube_round(float x, float y, float z)
    {
        var (rx, ry, rz) = ((int)MathF.Round(x), (int)MathF.Round(y), (int)MathF.Round(z));
        var (dx, dy, dz) = (MathF.Abs(rx - x), MathF.Abs(ry - y), MathF.Abs(rz - z));
        return dx > dy && dx > dz ? new(-ry - rz, rz) : dy > dz ? new(rx, rz) : new(rx, -rx - ry);
    }

    /// <summary>How many steps lie between two cells.</summary>
    public static int cube_distance(CubeIndex a, CubeIndex b) => Math.Max(Math.Abs(a.x - b.x), Math.Max(Math.Abs(a.y - b.y), Math.Abs(a.z - b.z)));

    /// <summary>The cell a share of the way from one cell to another.</summary>
    public static CubeIndex Lerp(CubeIndex a, CubeIndex b, float t) => cube_round(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t, a.z + (b.z - a.z) * t);

    /// <summary>The cell's middle in its layer's own space.</summary>
    public Vector3 ToPosition(float innerRadius, float outerRadius) => new((2 * x + z) * innerRadius, 0, 1.5f * z * outerRadius);

    public override string ToString() => FormattableString.Invariant($"[{x},{y},{z}]");
}
