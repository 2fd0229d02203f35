namespace MainGame.UI;

/// <summary>Keeps a full-screen panel inside the part of the screen that nothing covers.</summary>
public sealed class SafeArea : Component
{
    private Rect LastSafeArea;
    private Vector2 lastScreenSize;

    public bool ConformX { get; init; } = true;
    public bool ConformY { get; init; } = true;

    /// <summary>Keeps the room once made at the bottom until the screen's size changes.</summary>
    public bool KeepsRoomBelow { get; init; }

    /// <summary>Anchors a panel to a rectangle of the screen.</summary>
    public static void Fit(Widget panel, Rect pixels) =>
        (panel.AnchorMin, panel.AnchorMax) = (pixels.Min / Stage.Current.ScreenSize, pixels.Max / Stage.Current.ScreenSize);

    protected override void OnCreate()
    {
        if (Node is Widget)
        {
            Update();
            return;
        }

        Log.Error("Cannot apply safe area - no RectTransform found on " + Node.Name);
        Node.Destroy();
    }

    protected override void Update()
    {
        var (safe, screen) = (Stage.Current.SafeArea, Stage.Current.ScreenSize);
        if (KeepsRoomBelow && screen == lastScreenSize && LastSafeArea.Min.Y > safe.Min.Y)
            safe = Rect.Between(safe.Min with { Y = LastSafeArea.Min.Y }, safe.Max);
        if (safe == LastSafeArea && screen == lastScreenSize)
            return;
        (LastSafeArea, lastScreenSize) = (safe, screen);
        var conform = new Vector2(ConformX ? 1 : 0, ConformY ? 1 : 0);
        Fit((Widget)Node, Rect.Between(safe.Min * conform, Vector2.Lerp(screen, safe.Max, conform)));
    }
}
