/*
 * Lays out the revive offer and wires its parts into a ReviveManager on the same canvas, which
 * shows the dialog, runs the countdown and answers both buttons.
 */
using static MainGame.Engine.Widgets.Layout;
using static MainGame.UI.Kit;

namespace MainGame.Match.Revive;

/// <summary>The dialog that offers a second chance.</summary>
public static class ReviveLayout
{
    public static Node Build()
    {
        var seconds = new Label(TextStyle.Huge).Sized(140, 125).At(Anchor.Center, y: 8);
        // ReviveManager switches this label off and on for each number, which replays the pop
        // every time.
        PopupMotion.On(seconds);
        var heart = new Image(Picture.Art("match/heart")).Sized(230, 200).With(seconds);
        var refuse = InstantButton("No thanks", Tone.Quiet);
        var revive = InstantButton("Revive", Tone.Go, Icons.Advert, width: 270);
        var dialog = Dialog("Second chance",
            heart,
            Label(TextStyle.Prose, "Watch an advert to stay in the match!").Sized(520, 64),
            Row(refuse, revive));

        var canvas = new Canvas("Revive", CanvasOrder.Dialog).With(dialog);
        canvas.Add(new ReviveManager { popup = dialog, btnRevive = revive, btnNoThank = refuse, txtCountDown = seconds });
        return canvas;
    }
}
