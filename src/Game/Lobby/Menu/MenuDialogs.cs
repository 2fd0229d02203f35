/*
 * Builds the free coins dialog and the new season dialog on top of ClosableDialog, which wires the
 * close button. Each returns the popup and hands out the one piece that the caller still has to
 * complete.
 */
using static MainGame.Engine.Widgets.Layout;
using static MainGame.Lobby.LobbyKit;
using static MainGame.UI.Kit;

namespace MainGame.Lobby.Menu;

/// <summary>The menu's own two dialogs.</summary>
public static class MenuDialogs
{
    public static Popup CoinAdvert(out AnimatedButton watch)
    {
        var amount = Label(TextStyle.Title with { Size = 60, Color = Palette.Sun });
        // The figure comes from MenuUI, so the promise follows that value when it changes.
        amount.Format("+{0}", MenuUI.AdvertCoins);
        return ClosableDialog("Free coins",
            Prize(new Image(LobbyIcons.Coins), 150),
            amount,
            Label(TextStyle.Prose, "Watch an advert to get coins!", 460),
            watch = Button("Watch", Tone.Go, Icons.Advert, 280));
    }

    /// <summary>
    /// The month label is handed out without text, so the caller must fill it in.
    /// </summary>
    public static Popup NewSeason(out Label month)
    {
        var start = Button("Let's go!", Tone.Go, width: 280);
        var dialog = ClosableDialog("New season",
            Prize(new Image(Icons.Trophy), 140),
            month = Label(TextStyle.Title with { Size = 54, Color = Palette.Sun }, width: 480),
            Label(TextStyle.Prose, "Everyone starts from zero. Win trophies to climb the ranking!").Sized(480, 66),
            start);
        // Starting does nothing more than close the dialog, just as the close button does.
        start.onClick += dialog._Close;
        return dialog;
    }
}
