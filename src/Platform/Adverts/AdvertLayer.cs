namespace MainGame.Platform.Adverts;

/// <summary>Carries the advert views across scenes, tells the stage how much of it they cover, and hosts the networks' waits.</summary>
internal sealed class AdvertLayer : Component
{
    /// <summary>Over the game's screens and dialogs, under its transitions.</summary>
    private const int ViewOrder = 150;

    public static AdvertLayer Current => InstanceOf<AdvertLayer>.Value ??= Create();

    public void Dock(Widget view) => Node.Attach(view);

    protected override void Update()
    {
        var tallest = 0f;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is Widget { IsLive: true } view)
                tallest = MathF.Max(tallest, view.Size.Y);
        }

        Stage.Current.CoveredAtBottom = tallest * Canvas.PixelsPerUnit;
    }

    private static AdvertLayer Create()
    {
        var canvas = new Canvas("Adverts", ViewOrder);
        canvas.KeepAcrossScenes();
        return canvas.Add(new AdvertLayer());
    }
}
