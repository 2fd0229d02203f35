using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Startup;

/// <summary>The start screen: the logo over three runners on a course in the sky, and the progress bar.</summary>
public static class StartScreenLayout
{
    private const float HopHeight = 26;

    /// <summary>Belongs to the start scene, so that the screen fades to the sky and not to nothing.</summary>
    public static Canvas Sky() =>
        new Canvas("Sky", CanvasOrder.Backdrop).With(new Image(Picture.Art("start/sky")) { Fit = ImageFit.Cover }.Filling());

    public static Node Build()
    {
        var bar = Bar(Tone.Reward, 480, 34);
        var content = Group(
            new Image(Picture.Art("start/course")).Sized(1720, 190).At(Anchor.Bottom),
            Logo.Build().At(Anchor.Center, y: 180),
            Runner("adverts/dragon", x: -270, y: 122, size: 220, hopSeconds: 0.42f),
            Runner("adverts/bird", x: 270, y: 120, size: 200, hopSeconds: 0.3f),
            Runner("start/dino", x: 0, y: 134, size: 250, hopSeconds: 0.36f),
            bar.At(Anchor.Bottom, y: 20));
        var canvas = new Canvas("StartScreen", CanvasOrder.Screen).With(content);
        canvas.Add(new LoadingScreen(SceneCatalog.MenuIndex, content, bar));
        return canvas;
    }

    private static Image Runner(string art, float x, float y, float size, float hopSeconds)
    {
        var runner = Icon(Picture.Art(art), size).At(Anchor.Bottom, x, y);
        runner.TweenAnchoredY(y + HopHeight, hopSeconds).Looped(LoopKind.Yoyo);
        return runner;
    }
}
