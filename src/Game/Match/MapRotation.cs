namespace MainGame.Match;

/// <summary>Chooses maps: first those never met, in list order; then by chance, avoiding those of the last rounds.</summary>
/// <param name="lists">The build indexes that rounds 1, 2 and 3 may take.</param>
public sealed class MapRotation(params IReadOnlyList<int>[] lists)
{
    private static readonly string[] LastMapKeys = [KeyGame.PLAYED_MAP_ROUND_1, KeyGame.PLAYED_MAP_ROUND_2, KeyGame.PLAYED_MAP_ROUND_3];

    /// <summary>The maps met so far, each followed by a comma. Old saves hold one digit for each and no commas.</summary>
    private static string playedMap =>
        Prefs.GetString(KeyGame.PLAYED_MAP) is var stored && stored.Contains(',')
            ? stored
            : string.Concat(stored.Select(digit => digit + ","));

    /// <summary>Chooses a round's map and remembers it.</summary>
    public int Next(int round)
    {
        var choice = RandomMapInList(lists[round - 1]);
        Prefs.SetInt(LastMapKeys[round - 1], choice);
        return choice;
    }

    private static int DrawAvoidingLastMaps(IReadOnlyList<int> list)
    {
        var drawn = Rng.Game.Range(0, list.Count);
        if (list.Count <= LastMapKeys.Length)
            return list[drawn];
        var lastMaps = LastMapKeys.Select(key => Prefs.GetInt(key)).ToList();
        return list.Skip(drawn).Concat(list.Take(drawn)).FirstOrDefault(map => !lastMaps.Contains(map), list[drawn]);
    }

    private int RandomMapInList(IReadOnlyList<int> list)
    {
        var drawn = DrawAvoidingLastMaps(list);
        var history = ToolUtils.SplitStringToArrayInt(playedMap, ',');
        if (history.Length > CountUniqueMap() || list.Except(history).ToList() is not [var unmet, ..])
            return drawn;
        Prefs.SetString(KeyGame.PLAYED_MAP, $"{playedMap}{unmet},");
        return unmet;
    }

    private int CountUniqueMap() => lists[0].Count + lists.Skip(1).SelectMany(list => list).Except(lists[0]).Count();
}
