/*
 * Builds the dialog for a lost connection and hands it, with its menu button, to a NetworkChecking
 * on the same canvas, which shows it when needed.
 */
using static MainGame.Engine.Widgets.Layout;
using static MainGame.UI.Kit;

namespace MainGame.Match.Offline;

/// <summary>The connection watchdog of a scene, with the dialog that it shows.</summary>
public static class OfflinePanel
{
    public static Node Build()
    {
        var toMenu = Button("Back to menu", Tone.Go, Icons.Home, width: 340);
        var dialog = Dialog("Connection lost",
            new Image(Picture.Art("match/offline")).Sized(240, 170),
            Label(TextStyle.Prose, "The match needs a connection. Check yours and play again.").Sized(460, 70),
            toMenu);
        var canvas = new Canvas("Offline", CanvasOrder.Dialog).With(dialog);
        // A second watchdog in a scene destroys its own node, here the whole canvas.
        canvas.Add(new NetworkChecking(dialog.Widget, toMenu));
        return canvas;
    }
}
