using static MainGame.Engine.Widgets.Layout;

namespace MainGame.UI;

/// <summary>The toast line.</summary>
public static class ToastLayout
{
    public static Node Build()
    {
        var text = new Label(TextStyle.Prose with { Heavy = true }).Filling(24, 6, 24, 6 + Theme.Lip);
        // A paper card without gloss, so that it reads as a message and not as one more button; over the top bar, clear of the
        // lists and buttons below it.
        var holder = new Image(Theme.Panel(Tone.Paper, radius: 24)).Sized(0, 72).With(text).CenteredAt(Anchor.Top, y: -50).Hidden();
        PopupMotion.On(holder);
        var canvas = new Canvas("Toast", CanvasOrder.Toast).With(holder);
        canvas.Add(new SaveNotices(canvas.Add(new ToastUIScript(holder, text))));
        return canvas;
    }
}
