using static MainGame.Engine.Widgets.Layout;

namespace MainGame.SceneLoading;

/// <summary>The scene-load overlay: the game's icon over a bar, and the version in a corner.</summary>
public static class LoadingOverlayLayout
{
    public static Node Build()
    {
        var fill = new Image(Theme.Flat(14)) { Color = Tone.Reward }.Filling(4);
        var bar = new Image(Theme.Flat(17)) { Color = Palette.Ink }.Sized(560, 40).With(fill);
        var percent = Label(TextStyle.Title);
        var version = Label(TextStyle.Body, width: 200).Aligned(TextAlign.Right).At(Anchor.BottomRight, -28, 20);
        var middle = Column(Icon(PlatformArt.Game, 220), bar, percent).Spaced(28);
        var ground = new Image { Color = Palette.Sky, BlocksPointer = true }.Filling();

        var canvas = new Canvas("Scene-load overlay", CanvasOrder.Transition).With(ground, middle, version);
        canvas.Add(new LoadingScreen
        {
            barFillImage = fill,
            barFillImageParent = bar,
            percentLoadedText = percent,
            txtVersion = version,
            animator = PopupMotion.On(middle),
        });
        return canvas;
    }
}
