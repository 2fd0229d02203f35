/*
 * Runs the preference store inside a launched game and checks what outlives a restart, how numbers
 * become text and what happens to a value that cannot be parsed. Prefs is static, so the tests
 * write and read through it directly, while the shared GameDriver supplies the frames, the
 * restarts and the list of reported errors.
 */
using System.Globalization;

namespace MainGame.Tests.Platform.Storage;

public sealed class PrefsTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AKillKeepsTheFramesThatEndedAndNothingOfTheLast()
    {
        Prefs.SetString("name", "Zoë'); DROP TABLE preferences; --");
        Prefs.SetInt("deleted", 1);
        game.Step();
        Prefs.DeleteKey("deleted");
        game.Step();
        // No step follows this write, so the restart drops it, while the two finished frames,
        // deletion included, are kept.
        Prefs.SetInt("unfinished", 1);

        game.Restart();

        Assert.Equal("Zoë'); DROP TABLE preferences; --", Prefs.GetString("name"));
        Assert.False(Prefs.HasKey("deleted") || Prefs.HasKey("unfinished"));
    }

    [Fact]
    public void NumbersAreWrittenAlikeInEveryCulture()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("sv-SE");
        Prefs.SetNumber("key", -1.5f);

        Assert.Equal(("-1.5", -1.5f), (Prefs.GetString("key"), Prefs.GetNumber("key", 0f)));
    }

    [Theory]
    [InlineData("many")]
    [InlineData("NaN")]
    [InlineData("null")]
    [InlineData("""{"Music":tr""")]
    [InlineData("""{"PlayerName":null}""")]
    public void AnUnreadableValueCountsAsAbsentAndIsKeptUnderASideKey(string text)
    {
        Prefs.SetString("number", text);
        Prefs.SetString("record", text);

        Assert.Equal(7f, Prefs.GetNumber("number", 7f));
        Assert.Null(Prefs.GetRecord<SettingData>("record"));
        // The two reads above are what set the text aside, each reporting one error, so these
        // checks have to come after them.
        Assert.All((string[])["number", "record"], key =>
            Assert.Equal((false, text), (Prefs.HasKey(key), Prefs.GetString(key + Prefs.UnreadableSuffix))));
        Assert.Equal(2, game.Errors.Count);
    }
}
