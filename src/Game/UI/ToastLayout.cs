using static MainGame.Engine.Widgets.Layout;

namespace MainGame.UI;

/// <summary>The toast line.</summary>
public static class ToastLayout
{
    public static Node Build()
    {
        var text = new Label(TextStyle.Body).Filling(24, 6, 24, 6 + Theme.Lip);
        var holder = Slab(Palette.Ink.Lighter(0.18f), width: 0, height: 72, text).CenteredAt(Anchor.Top, y: -50).Hidden(); // Over the top bar, clear of the lists and buttons below it.
        PopupMotion.On(holder);
        var canvas = new Canvas("Toast", CanvasOrder.Toast).With(holder);
        canvas.Add(new SaveNotices(canvas.Add(new ToastUIScript(holder, text))));
        return canvas;
    }
}
