/*
 * Checks how the map for a round is chosen from lists, from the saved history and from the maps of
 * the last match. The state lives in Prefs, so tests write it there before asking MapRotation for
 * a map, and read it back afterwards. The last test follows the lists from the remote
 * configuration file into the player data.
 */
namespace MainGame.Tests.Game.Match;

public sealed class MapRotationTests
{
    /// <summary>
    /// Maps not yet in the history are taken in list order and appended to it. A history of 56
    /// without commas counts as 5 and 6, and is written back with commas.
    /// </summary>
    [Theory]
    [InlineData("", new[] { 5, 6, 7 }, "5,6,7,")]
    [InlineData("56", new[] { 7 }, "5,6,7,")]
    [InlineData("6,", new[] { 5, 7 }, "6,5,7,")]
    public void UnmetMapsComeFirstInListOrder(string history, int[] choices, string historyAfter)
    {
        using var game = new GameDriver(beforeFirstFrame: () => Prefs.SetString(KeyGame.PLAYED_MAP, history));
        var rotation = new MapRotation([5, 6, 7], [], []);

        // One map is drawn per expected choice; ToArray makes the draws happen here, before the
        // saved values are read.
        Assert.Equal(choices, choices.Select(_ => rotation.Next(round: 1)).ToArray());
        Assert.Equal((historyAfter, 7), (Prefs.GetString(KeyGame.PLAYED_MAP), Prefs.GetInt(KeyGame.PLAYED_MAP_ROUND_1)));
    }

    /// <summary>
    /// With 5, 6 and 7 played last, a list of five leaves 8 and 9. When nothing would be left, the
    /// whole list is open again, and a repeated 5 does not change that.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 6, 7, 8, 9 }, new[] { 8, 9 })]
    [InlineData(new[] { 5, 6, 7 }, new[] { 5, 6, 7 })]
    [InlineData(new[] { 5, 6, 7, 5 }, new[] { 5, 6, 7 })]
    public void ChanceAvoidsTheLastRoundsMapsWhereTheListAllows(int[] list, int[] possible)
    {
        // A full history leaves no unmet map, so the choice falls to chance.
        using var game = new GameDriver(beforeFirstFrame: () => Prefs.SetString(KeyGame.PLAYED_MAP, "5,6,7,8,9,"));
        Prefs.SetInt(KeyGame.PLAYED_MAP_ROUND_2, 6);
        Prefs.SetInt(KeyGame.PLAYED_MAP_ROUND_3, 7);

        var chosen = new SortedSet<int>();
        for (var match = 0; match < 60; match++)
        {
            // Next saves its choice under this key, so it is put back before each draw; otherwise
            // the maps to avoid would shift from pass to pass.
            Prefs.SetInt(KeyGame.PLAYED_MAP_ROUND_1, 5);
            chosen.Add(new MapRotation(list, [], []).Next(round: 1));
        }

        // Sixty draws make it very unlikely that a possible map never comes up, and the sorted set
        // gives the order of the expected list.
        Assert.Equal(possible, chosen);
    }

    [Fact]
    public void RemoteListsLoseWhatCannotBePlayedAndFallBackWhenEmpty()
    {
        using var folder = new TemporaryFolder();
        // The file is written before the driver starts on this folder, so that it is found at
        // startup.
        File.WriteAllText(
            folder.PathOf(RemoteConfig.FileName),
            """{ "list_enable_map1": "4,7,,99,8,-1,14", "list_enable_map2": "14,8", "list_enable_map3": "1,x", "update_mode": 3 }""");
        using var game = new GameDriver(dataFolder: folder.Location);
        game.RunUntil(FirebaseService.instance.IsAvailable);
        game.WithEmptyMaps();

        var shipped = ToolUtils.SplitStringToArrayInt(RemoteConfig.Current.GetDefault("list_enable_map3"), ',');
        // List 1 keeps 7 and 14 and list 2 keeps 8, so a map can be allowed in one round and
        // dropped in another. List 3 has nothing usable and becomes the shipped one.
        Assert.Equal<int[]>([[7, 14], [8], shipped], PlayerDataManager.Instance.MapLists.Select(list => list.ToArray()));
        Assert.Equal(UPDATE_MODE.Disable, PlayerDataManager.Instance.updateMode);
    }
}
