namespace MainGame.Engine.Graphics;

/// <summary>A line of outlined rich text in the world, centred on its node. It reads the right way round from either side.</summary>
public sealed class Label3D(string text = "") : Component
{
    public Wording Wording { get; } = new() { Text = text };

    public string Text
    {
        get => Wording.Text;
        set => Wording.Text = value;
    }

    /// <summary>The size of the type in world units.</summary>
    public float Size { get; set; } = 0.4f;

    public Color Color { get; set; } = Color.White;

    /// <summary>The label fades away as the camera's distance nears this.</summary>
    public float VisibleWithin { get; set; } = float.PositiveInfinity;

    /// <summary>The label fades away when the camera comes nearer than this.</summary>
    public float VisibleBeyond { get; set; }

    protected override void OnEnable() => Stage.Current.Labels.Add(this);

    protected override void OnDisable() => Stage.Current.Labels.Remove(this);
}
