namespace MainGame.Rounds.TileFallFields;

/// <summary>Draws a layout for each field, and knows which tiles still stand.</summary>
public sealed class TileFallManager : Component
{
    /// <summary>The height of the tiles' tops, at which bots aim.</summary>
    public const float FloorY = 1;

    private const float LookAhead = 1;

    private readonly List<TileFall> ahead = [];
    private readonly Comparison<TileFall> nearestFirst;
    private Vector3 askedFrom;

    public TileFallManager() => nearestFirst = (a, b) =>
        HelperFunction.DistanceCheck(askedFrom, a.Node.Position).CompareTo(HelperFunction.DistanceCheck(askedFrom, b.Node.Position));

    public IReadOnlyList<TileFallData> listTileFallData { get; init; } = TileFallData.Shipped;

    /// <summary>The tiles of each field, in the order of a layout's numbers.</summary>
    public List<List<TileFall>> Fields { get; } = [];

    public List<TileFall> listTileFinish { get; } = [];
    public List<TileFall> listAllTileVisible { get; } = [];

    /// <summary>A blink's grace, then as fast as a fall: nobody runs across a wrong tile, but a quick jump still saves.</summary>
    public Curve fallCurve { get; } = Curve.Linear((0, 0), (0.02f, 0.001f), (0.05f, 0.007f), (0.1f, 0.028f), (0.2f, 0.13f), (0.5f, 0.6f), (1, 1));

    /// <summary>The standing tiles ahead of a place, nearest first. The list holds until the next call.</summary>
    public IReadOnlyList<TileFall> GetListTileBeforePos(Vector3 aiPos)
    {
        ahead.Clear();
        foreach (var tile in listAllTileVisible)
        {
            if (tile.Node.Position.Z > aiPos.Z + LookAhead)
                ahead.Add(tile);
        }

        askedFrom = aiPos;
        ahead.Sort(nearestFirst);
        return ahead;
    }

    public void OnFoundStaticTile(TileFall tile) => Sparkle(TileLooks.RightSparks, tile);

    public void OnFoundWrongTile(TileFall tile)
    {
        listAllTileVisible.Remove(tile);
        Sparkle(TileLooks.WrongSparks, tile);
    }

    protected override void OnCreate()
    {
        foreach (var (field, tiles) in Fields.Index())
        {
            var solid = Rng.Game.Pick(listTileFallData).SolidTiles(field).ToList();
            foreach (var (i, tile) in tiles.Index())
                tile.isStaticTile = solid[i];
            listAllTileVisible.AddRange(tiles);
        }

        listAllTileVisible.AddRange(listTileFinish);
    }

    private static void Sparkle(ParticleStyle style, TileFall tile) => tile.Node.Emitter(style).Play();
}
