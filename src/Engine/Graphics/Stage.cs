namespace MainGame.Engine.Graphics;

/// <summary>Everything that is there to be drawn right now, and the size of the screen it is drawn on.</summary>
public sealed class Stage
{
    public static Stage Current => App.Current.Stage;

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize { get; set; } = Canvas.DesignSize;

    /// <summary>The strip along the bottom of the screen, in pixels, that something else covers.</summary>
    public float CoveredAtBottom { get; set; }

    /// <summary>The part of the screen where nothing covers the interface, in pixels.</summary>
    public Rect SafeArea => Rect.Between(new Vector2(0, CoveredAtBottom), ScreenSize);

    public Camera? Camera { get; internal set; }
    public Registry<MeshRenderer> Renderers { get; } = new();
    public Registry<ParticleEmitter> Emitters { get; } = new();
    public Registry<Label3D> Labels { get; } = new();

    /// <summary>From the bottom one to the top one.</summary>
    public List<Canvas> Canvases { get; } = [];
}
