/*
 * Checks event logging and remote values against a game restarted on different settings files.
 * RestartWith is given one file at a time, and a second call keeps what the first wrote, so a test
 * can combine remote values with platform settings. The tests then read the values through Remote,
 * the events from the analytics file and the complaints from the error list.
 */
namespace MainGame.Tests.Services.Cloud;

public sealed class FirebaseServiceTests : IDisposable
{
    private readonly GameDriver game = new();

    /// <summary>
    /// Looked up at each use instead of being kept in a field, so a test that restarts the game
    /// reads the current configuration.
    /// </summary>
    private static RemoteConfig Remote => RemoteConfig.Current;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnEventKeepsTheKindsThatAnalyticsKnowInTheirOrder()
    {
        // Names and values alternate. The null, the enum and the last name, which has no value,
        // are left out, and the flag is written as the text "True". The long, 2 to the power of
        // 40, is too large for an int and must keep every digit.
        FirebaseService.instance.LogEvent(
            "probe", "text", "a", "none", null, "int", 2, "enum", GameResult.Win, "long", 1L << 40, "real", 1.5f, "flag", true, "odd");
        FirebaseService.instance.LogEvent("bare", null);

        Assert.Equal(["""probe {"text":"a","int":2,"long":1099511627776,"real":1.5,"flag":"True"}""", "bare"], game.Events());
    }

    [Fact]
    public void ASlowFetchLeavesTheDefaultsInPlaceUntilItEnds()
    {
        game.RestartWith(RemoteConfig.FileName, """{ "ads_interval": 5, "show_name": false, "new_version": "2.1" }""");
        game.RestartWith(PlatformSettings.FileName, """{ "fetchSeconds": 3 }""");
        // The fetch takes three seconds, so the file's 5, false and "2.1" are not visible yet and
        // the defaults answer.
        Assert.Equal((30, true, "1.0.0"), Values());
        Assert.Equal((false, 0, ""), (Remote.GetBool("unknown"), Remote.GetLong("unknown"), Remote.GetString("unknown")));

        Assert.InRange(game.RunUntil(FirebaseService.instance.IsAvailable), 2.9f, 3.1f);
        Assert.Equal((5, false, "2.1"), Values());

        static (long, bool, string) Values() =>
            (Remote.GetLong("ads_interval"), Remote.GetBool("show_name"), Remote.GetString("new_version"));
    }

    /// <summary>
    /// A bad entry costs only itself, so event_id still reads 2. Text that is cut short or is just
    /// null costs the whole file, so event_id falls to 0 and the error names the file instead of
    /// the key.
    /// </summary>
    [Theory]
    [InlineData("""{ "ads_interval": "soon", "event_id": 2 }""", "ads_interval", 2)]
    [InlineData("""{ "ads_interval": [1], "event_id": 2 }""", "ads_interval", 2)]
    [InlineData("""{ "ads_interval": 5, "event_id": 2""", RemoteConfig.FileName, 0)]
    [InlineData("null", RemoteConfig.FileName, 0)]
    public void WhatIsMalformedIsNamedOnceAndFallsBackToItsDefault(string json, string named, long eventId)
    {
        game.RestartWith(RemoteConfig.FileName, json);

        // The bad key is read twice on purpose: the single error below shows that a repeated read
        // does not report it again.
        Assert.Equal((30, 30, eventId), (Remote.GetLong("ads_interval"), Remote.GetLong("ads_interval"), Remote.GetLong("event_id")));
        Assert.Contains(named, Assert.Single(game.Errors));
        Assert.True(FirebaseService.instance.IsAvailable());
    }

    /// <summary>
    /// Both cases leave the service unavailable and the interval at its default of 30. Offline,
    /// events are still written and no dependency error appears; with the cloud unavailable, no
    /// event is written and one such error is.
    /// </summary>
    [Theory]
    [InlineData("""{ "offline": true }""", true, 0)]
    [InlineData("""{ "cloudUnavailable": true }""", false, 1)]
    public void WithoutTheCloudThePlayerStillReachesTheMenuOnTheDefaults(string json, bool postsEvents, int cloudErrors)
    {
        game.RestartWith(RemoteConfig.FileName, """{ "ads_interval": 5 }""");
        game.RestartWith(PlatformSettings.FileName, json);
        game.ReachMenu();
        FirebaseService.instance.LogEvent("probe");

        Assert.False(FirebaseService.instance.IsAvailable());
        Assert.Equal(30, Remote.GetLong("ads_interval"));
        Assert.Equal(postsEvents, game.Events().Contains("probe"));
        Assert.Equal(cloudErrors, game.Errors.Count(line => line.EndsWith("dependencies: UnavailableDisabled", StringComparison.Ordinal)));
    }

    [Fact]
    public void ABadPlatformEntryIsNamedAndTheOthersHold()
    {
        game.RestartWith(PlatformSettings.FileName, """{ "fetchSeconds": "slow", "updatePriority": 4, "ofline": true }""");

        // The whole settings are compared, so the unreadable fetchSeconds must have its default
        // while the valid updatePriority holds. The wrong value and the unknown name each get one
        // error, in the order of the file.
        Assert.Equal(new PlatformSettings { UpdatePriority = 4 }, PlatformSettings.Current);
        Assert.Collection(game.Errors, line => Assert.Contains("fetchSeconds", line), line => Assert.Contains("ofline", line));
    }
}
