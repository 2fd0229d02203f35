/*
 * Builds the version popup on its own canvas and hands its parts to a new InAppUpdateDialog, which
 * attaches the button handlers itself.
 */
using static MainGame.Engine.Widgets.Layout;
using static MainGame.UI.Kit;

namespace MainGame.Prompts;

/// <summary>The version dialog: the game's icon with an arrow on it, one sentence and the answers.</summary>
public static class InAppUpdateLayout
{
    public static Node Build()
    {
        // Made without text, since the sentence depends on the mode and the version; ActiveDialog
        // writes it just before it shows the popup.
        var message = new Label(TextStyle.Prose with { Size = 28 }).Sized(560, 72);
        var (later, update) = (Button("Later", Tone.Quiet, width: 250), Button("Update", Tone.Go, width: 290));
        var popup = Dialog(
            "New version!",
            Icon(PlatformArt.Game, 170).With(Icon(PlatformArt.Update, 84).CenteredAt(Anchor.BottomRight, -6, 22)),
            message,
            Row(later, update));

        var canvas = new Canvas("InAppUpdateDialog", CanvasOrder.Prompt).With(popup);
        canvas.Add(new InAppUpdateDialog { popup = popup, txtMessage = message, btnUpdate = update, btnCancel = later });
        return canvas;
    }
}
