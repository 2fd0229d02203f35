using static MainGame.Engine.Widgets.Layout;

namespace MainGame.SceneLoading;

/// <summary>The scene-load overlay: the game's icon over a bar on the sky of the start screen, a hopping runner, and the version in a corner.</summary>
public static class LoadingOverlayLayout
{
    private const float HopHeight = 22;
    private const float HopSeconds = 0.36f;

    public static Node Build()
    {
        var fill = new Image(Theme.Flat(14)) { Color = Tone.Reward }.Filling(4);
        var bar = new Image(Theme.Flat(17)) { Color = Palette.Ink }.Sized(560, 40).With(fill);
        var percent = Label(TextStyle.Title);
        var version = Label(TextStyle.Body, width: 200).Aligned(TextAlign.Right).At(Anchor.BottomRight, -28, 20);
        var middle = Column(Icon(PlatformArt.Game, 220), bar, percent).Spaced(28);
        var ground = new Image(Picture.Art("start/sky")) { Fit = ImageFit.Cover, BlocksPointer = true }.Filling();
        var runner = Icon(Picture.Art("start/dino"), 150).At(Anchor.BottomLeft, 40, 24);
        runner.TweenAnchoredY(24 + HopHeight, HopSeconds).Looped(LoopKind.Yoyo); // Something alive to watch while the scene loads.

        var canvas = new Canvas("Scene-load overlay", CanvasOrder.Transition).With(ground, middle, runner, version);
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
