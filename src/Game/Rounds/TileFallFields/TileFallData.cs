namespace MainGame.Rounds.TileFallFields;

/// <summary>A layout for each of the three fields: a line of numbers for each row of tiles, in which 1 is a solid tile.</summary>
public sealed record TileFallData(string[] dataPhase1, string[] dataPhase2, string[] dataPhase3)
{
    public static IReadOnlyList<TileFallData> Shipped { get; } = Content.Json<TileFallData[]>("tables/tile-layouts.json");

    /// <summary>Whether each tile of a field, counted from 0, is solid.</summary>
    public IEnumerable<bool> SolidTiles(int field) =>
        ((string[][])[dataPhase1, dataPhase2, dataPhase3])[field].SelectMany(row => ToolUtils.SplitStringToArrayInt(row, ',')).Select(number => number == 1);
}
