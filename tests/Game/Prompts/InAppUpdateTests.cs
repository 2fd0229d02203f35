/*
 * Covers two separate update prompts: the game's own dialog, steered by remote configuration, and
 * the store's, steered by its update priority. Both are set up by restarting the game with a
 * configuration file and then walking to the menu or lobby, where the prompt appears. The version
 * comparison behind the first is tested alone, without a game.
 */
namespace MainGame.Tests.Game.Prompts;

public sealed class InAppUpdateTests
{
    private const string Title = "New version!";

    /// <summary>
    /// Parts compare as numbers, so 10 beats 9, and a part the installed version lacks does not
    /// count: 1.2.1 is not newer than 1.2. Text that cannot be read as numbers is never newer,
    /// including 99999999999, which is too large for an int.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", "1.9.5", true)]
    [InlineData("2", "1.9.5", true)]
    [InlineData("1.9.5", "1.9.5", false)]
    [InlineData("1.8.9", "1.9.5", false)]
    [InlineData("1.2.1", "1.2", false)]
    [InlineData("", "1.0.0", false)]
    [InlineData("v.2", "1.0.0", false)]
    [InlineData("2.0-beta", "1.0.0", false)]
    [InlineData("0.99999999999.5", "0.1.0", false)]
    public void VersionsAreComparedAsNumbers(string offered, string installed, bool newer) =>
        Assert.Equal(newer, InAppUpdateDialog.IsNewer(offered, installed));

    [Theory]
    [InlineData(0, null, false, "")]
    [InlineData(1, "Later", false, "dialog_soft_update_show dialog_soft_update_cancel")]
    [InlineData(1, "Update", false, "dialog_soft_update_show dialog_soft_update_click")]
    [InlineData(2, "Update", true, "dialog_force_update_show dialog_force_update_click")]
    public void TheRemoteModeDecidesWhetherTheDialogShowsAndCanBeLeft(int mode, string? answer, bool stays, string events)
    {
        using var game = new GameDriver();
        game.RestartWith(RemoteConfig.FileName, $$"""{ "new_version": "99.0", "update_mode": {{mode}} }""");
        game.Run(5); // A player who reads the consent form is slower than the dialog's own delay.
        game.ReachMenu();
        game.Run(2.5f);
        Assert.Equal((mode > 0, mode == 1), (game.Shows(Title), game.Shows("Later")));

        if (answer is not null)
            game.Click(answer);
        // Going on to the lobby and waiting out the delay again shows whether the dialog is really
        // gone. A soft one is, after either answer; a forced one is still there even after Update.
        game.OpenLobby();
        game.Run(2.5f);

        Assert.Equal((stays, answer == "Update"), (game.Shows(Title), game.Shows("Tumblix in the store")));
        var versions = $$"""{"current_version":"{{Device.AppVersion}}","new_version":"99.0"}""";
        // The whole sequence is compared, so a dialog shown or reported twice would fail as well.
        Assert.Equal(
            events.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => $"{name} {versions}"),
            game.Events().Where(name => name.StartsWith("dialog_", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Priority 4 takes away the choice to wait that priority 3 still offers. A failing store logs
    /// one error and shows nothing, whereas being offline is no error.
    /// </summary>
    [Theory]
    [InlineData("""{ "updatePriority": 3 }""", "Later Update", 0)]
    [InlineData("""{ "updatePriority": 4 }""", "Update", 0)]
    [InlineData("""{ "updatePriority": 4, "storeFails": true }""", "", 1)]
    [InlineData("""{ "updatePriority": 4, "offline": true }""", "", 0)]
    [InlineData("{}", "", 0)]
    public void TheStoresPriorityDecidesWhetherItsUpdateCanBePutOff(string json, string choices, int errors)
    {
        using var game = new GameDriver();
        game.RestartWith(PlatformSettings.FileName, json);
        game.OpenLobby();
        game.Run(1);

        // Intersect keeps the order of the screen's texts and drops repeats, so the expected
        // string also fixes that Later comes before Update.
        Assert.Equal(choices, string.Join(' ', game.Texts.Intersect(["Later", "Update"])));
        Assert.Equal(errors, game.Errors.Count);
    }
}
