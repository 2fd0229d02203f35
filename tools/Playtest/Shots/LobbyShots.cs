/*
 * Lists the lobby pictures, most of them as a series of clicks on named controls. Visit opens the
 * lobby with a fixed number of coins and makes the clicks, while Season restarts the game under
 * another event.
 */
using MainGame.Playtest.Driving;

namespace MainGame.Playtest.Shots;

/// <summary>The lobby in its three seasons, its dialogs and the shop.</summary>
public sealed class LobbyShots : IShotList
{
    private const int Coins = 1240;

    public IEnumerable<Shot> Shots =>
    [
        After("Lobby"),
        new("Lobby-winter", game => Season(game, eventId: 1)),
        new("Lobby-autumn", game => Season(game, eventId: 2)),
        new("Lobby-new-season", game =>
        {
            game.Open(ScenesManager.Menu);
            game.Run(1);
        }),
        new("Lobby-leaving", game =>
        {
            game.OpenLobby();
            game.Click("Play");
            // Stops this soon after the click to catch the lobby on its way out.
            game.Run(0.45f);
        }),
        After("Lobby-settings", "Settings"),
        After("Lobby-language", "Settings", "Language"),
        After("Lobby-name", "Profile"),
        After("Lobby-coin-advert", "More coins"),
        new("Lobby-coins-earned", game =>
        {
            // The name is set before the lobby opens, so that it is there from the first frame.
            SettingSave.playerData.UpdateName("Wilhelmina Mumm");
            Visit(game, "More coins", "Watch");
            game.WatchAdvert();
            game.Run(0.15f);
        }),
        After("Lobby-shop-faces", "Shop", "Sleepy"),
        After("Lobby-shop-skins", "Shop", "Skins", "Bubblegum"),
        After("Lobby-shop-locked", "Shop", "Dragon"),
        After("Lobby-shop-horns", "Shop", "Dragon", "Unlock with coins", "Horns", "Ram"),
        After("Lobby-shop-bought", "Shop", "Bird", "Unlock with coins", "Skins"),
        After("Lobby-shop-emotes", "Shop", "Emotes", "Snooze"),
        After("Lobby-shop-quick-emote", "Shop", "Emotes", "Laugh", "Laugh"),
    ];

    private static Shot After(string name, params string[] clicks) => new(name, game => Visit(game, clicks));

    /// <summary>
    /// Each click needs the control that the one before it brought up, so the order matters. Two
    /// clicks take 0.3 seconds each and 0.7 at the end, 1.3 in all; with none, only the last wait
    /// remains.
    /// </summary>
    private static void Visit(GameDriver game, params string[] clicks)
    {
        // Set before the lobby opens, so that pictures show the same balance and the shop's
        // purchases start from it.
        CoinManager.Instance.SetCoin(Coins);
        game.StartAdverts();
        game.OpenLobby();
        foreach (var control in clicks)
        {
            game.Click(control);
            game.Run(0.3f);
        }

        game.Run(0.7f);
    }

    private static void Season(GameDriver game, int eventId)
    {
        // Doubled braces insert the value and single ones are plain JSON, so event 2 gives {
        // "event_id": 2 }. The file must be in place before the restart, after which the values
        // are fetched.
        File.WriteAllText(Path.Combine(game.DataFolder, "remote-config.json"), $$"""{ "event_id": {{eventId}} }""");
        var screen = Stage.Current.ScreenSize;
        game.Restart(() => Stage.Current.ScreenSize = screen);
        game.Run(0.1f); // Long enough for the remote values to be fetched.
        game.OpenLobby();
        game.Run(3);
    }
}
