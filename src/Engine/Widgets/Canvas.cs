namespace MainGame.Engine.Widgets;

/// <summary>The widget that covers the screen. It is at least 1280 by 720 units, and grows one way on a screen of another shape.</summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 DesignSize = new(1280, 720);

    /// <param name="order">A canvas lies over those of a lower order; one below zero lies behind the world.</param>
    public Canvas(string name, int order = 0)
        : base(name)
    {
        Order = order;
        Pivot = Anchor.BottomLeft;
        Add(new OnStage(this));
    }

    public static float PixelsPerUnit => Stage.Current.ScreenSize / DesignSize is var ratio ? MathF.Min(ratio.X, ratio.Y) : 1;

    public int Order { get; }
    public override Vector2 Size => Stage.Current.ScreenSize / PixelsPerUnit;
    public override Matrix3x2 ToParent => Matrix3x2.CreateScale(PixelsPerUnit);

    private sealed class OnStage(Canvas canvas) : Component
    {
        protected override void OnEnable()
        {
            var canvases = Stage.Current.Canvases;
            canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
        }

        protected override void LateUpdate() => canvas.Arrange();

        protected override void OnDisable() => Stage.Current.Canvases.Remove(canvas);
    }
}
