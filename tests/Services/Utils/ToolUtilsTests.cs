/*
 * Checks the delayed call, the parsing of number lists and the filter of the logger, with a bare
 * Sandbox as the engine instead of a whole game.
 */
namespace MainGame.Tests.Services.Utils;

public sealed class ToolUtilsTests : IDisposable
{
    private readonly Sandbox engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void ADelayedCallWaitsAFrameOrGameTimeAndEndsWithItsHost()
    {
        var (host, doomed) = (engine.Root.Child("Host").Add(new Host()), engine.Root.Child("Doomed").Add(new Host()));
        var calls = new List<string>();
        // At half speed the two seconds of game time asked for below take four seconds of running,
        // which is the figure checked later.
        Time.Scale = 0.5f;
        host.DelayFunction(() => calls.Add("next frame"));
        host.DelayFunction(() => calls.Add("later"), 2);
        doomed.DelayFunction(() => calls.Add("never"), 1);
        // The host goes before its second is up, so its call must not run.
        doomed.Node.Destroy();
        Assert.Empty(calls);

        engine.Step();
        Assert.Equal(["next frame"], calls);
        Assert.Equal(4, engine.RunUntil(() => calls.Count > 1), tolerance: 0.05f);
        Assert.Equal(["next frame", "later"], calls);
    }

    /// <summary>
    /// Empty entries, words and numbers too large for an int are dropped, while a leading space and
    /// a minus sign are accepted.
    /// </summary>
    [Theory]
    [InlineData("5,,11,-2,", new[] { 5, 11, -2 })]
    [InlineData("7, 8,x,99999999999", new[] { 7, 8 })]
    [InlineData("", new int[0])]
    public void AListGivesOnlyItsWholeNumbers(string text, int[] numbers) => Assert.Equal(numbers, ToolUtils.SplitStringToArrayInt(text, ','));

    [Fact]
    public void OnlyErrorsReachTheLog()
    {
        GameLogger.Log("chatter");
        GameLogger.LogWarning("worry");
        GameLogger.LogError("trouble");

        Assert.Equal(["<color=red><b><size=14>GameLog:</size></b></color> trouble"], engine.LogLines);
    }

    private sealed class Host : Component;
}
