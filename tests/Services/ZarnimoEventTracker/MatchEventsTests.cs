/*
 * Plays one whole match with an idle player and compares the events it leaves with a list built
 * from the match result. The expected list follows the player's path: lobby, play button, each
 * round with its second chance, the final result and the game over screen. The last part reads the
 * text files in the data folder and checks that no configured setting appears in them.
 */
using MainGame.Platform.Attribution;
using MainGame.Playtest.Matches;
using MainGame.Playtest.Rounds;

namespace MainGame.Tests.Services.ZarnimoEventTracker;

public sealed class MatchEventsTests : IDisposable
{
    /// <summary>What the game and the rewarded adverts report; the banner and the loads come whenever they like.</summary>
    private static readonly string[] Watched =
        ["game_", "start_level_", "win_level_", "screen_view", "revive_", "spinner_", "rewarded_click_to_show", "rewarded_show", "rewarded_complete"];

    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_played_match_leaves_its_events_in_order_in_both_files_and_no_key_anywhere()
    {
        // A player who stands still is put out in every round and takes every second chance.
        var result = new MatchPlayer(game, PlayerMode.Idle).Play(1).Single();
        Assert.Equal(0, result.Errors);
        Assert.Equal(3, result.Maps.Count);
        Assert.Equal(2, result.Revives);

        List<string> expected = [Screen("lobby"), """game_click_play {"level":"Menu","category":"play","days":0}"""];
        // Index counts from zero and the rounds from one. The fixed "00" before the number below
        // suits rounds of a single digit.
        foreach (var (index, map) in result.Maps.Index())
        {
            var round = index + 1;
            expected.AddRange([$$"""game_play {"level":"{{map}}","category":"round{{round}}","days":0}""", $"start_level_00{round}", Screen("playgame")]);
            // With two revives, rounds one and two each add the dialog and a watched advert, and
            // round three adds none.
            if (round <= result.Revives)
            {
                expected.AddRange(
                [
                    "revive_dialog_show", """rewarded_click_to_show {"type":"Revive","ads_network":""}""", """rewarded_show {"type":"Revive"}""",
                    """rewarded_complete {"type":"Revive"}""",
                ]);
            }
        }

        // The gold is taken from the written event because the match result is not asked for it.
        // Single also fails the test unless there is exactly one game_over.
        var gameOver = game.EventEntries(CloudSuite.AnalyticsFileName).Single(entry => $"{entry["name"]}" == "game_over");
        var gold = (int)gameOver["parameters"]!["gold"]!;
        expected.AddRange(
        [
            $$"""game_over {"level":"{{result.Maps[^1]}}","category":3,"progress":{{result.Rank}},"gold":{{gold}},"result":"{{(result.Rank <= 3 ? "Win" : "Lose")}}","fps":60,"days":0}""",
            Screen("gameover"),
        ]);
        // Events outside the watched prefixes are filtered out because their timing varies. The
        // comparison ends at the first spinner_click, so whatever the player does after the game
        // over screen does not matter.
        Assert.Equal(expected, game.Events().Where(IsWatched).TakeWhile(seen => seen != "spinner_click"));

        string[] perRevive = ["af_rewarded_ad_eligible", "af_rewarded_ad_displayed"];
        // Each revive gives one eligible and one displayed event, and the prefix used below leaves
        // out af_rewarded_api_called. The level number has no leading zeros here, unlike in the
        // analytics names.
        Assert.Equal(
            [.. Enumerable.Repeat(perRevive, result.Revives).SelectMany(names => names), "completed_level_3"],
            game.Events(LocalAttribution.FileName).Where(name => name.StartsWith("af_rewarded_ad", StringComparison.Ordinal) || name.StartsWith("completed_", StringComparison.Ordinal)));

        // The string settings are gathered by reflection, so a property added later is checked
        // without changing this test. OfType drops nulls and values of other types.
        var settings = typeof(SDKConfigSetting).GetProperties().Select(property => property.GetValue(SDKConfigSetting.Load())).OfType<string>();
        var written = string.Concat(Directory.GetFiles(game.DataFolder).Where(IsTextFile).Select(ReadShared));
        Assert.All(settings, secret => Assert.DoesNotContain(secret, written, StringComparison.Ordinal));
    }

    private static bool IsTextFile(string path) => Path.GetExtension(path) is ".log" or ".jsonl";

    private static string ReadShared(string path)
    {
        // The game is still running and may hold these files open for writing. Sharing both read
        // and write lets them be opened all the same.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    private static bool IsWatched(string seen) => Watched.Any(prefix => seen.StartsWith(prefix, StringComparison.Ordinal));

    private static string Screen(string name) => $$"""screen_view {"firebase_screen":"{{name}}","firebase_screen_class":"TumblixWindow"}""";
}
