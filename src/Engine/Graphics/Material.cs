namespace MainGame.Engine.Graphics;

/// <summary>A pattern printed over a surface, laid out by the mesh's uv. Stripes run across v, and chevrons point along it.</summary>
public enum Pattern
{
    None,
    Stripes,
    Diagonals,
    Dots,
    Checks,
    Chevrons,
    Tiles,
    Waves,
}

/// <summary>How a surface mixes with what is behind it.</summary>
public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>What a surface is made of. Things that share one mesh and one material object are drawn together, whatever their colours.</summary>
public sealed record Material
{
    /// <summary>Soft, glossy plastic that takes its colour from the mesh or the renderer.</summary>
    public static readonly Material Toy = new();

    public static readonly Material Matte = new() { Gloss = 0 };

    /// <summary>Shines by itself.</summary>
    public static readonly Material Lamp = new() { Glow = 1, CastsShadow = false };

    public string Name { get; init; } = "";
    public Color Color { get; init; } = Color.White;

    /// <summary>Multiplies the colour; it covers the uv range 0 to 1, with v running up.</summary>
    public Picture? Texture { get; init; }

    public Pattern Pattern { get; init; }

    /// <summary>Its alpha is the strength of the print: faint white makes a quiet pattern on any colour.</summary>
    public Color PatternColor { get; init; } = Color.White.WithAlpha(0.2f);

    /// <summary>The length of one repeat.</summary>
    public float PatternSize { get; init; } = 4;

    /// <summary>How fast the pattern drifts, in uv units a second.</summary>
    public Vector2 PatternDrift { get; init; }

    public float Gloss { get; init; } = 0.35f;

    /// <summary>From 0, lit by the sun, to 1, shining in its own colour.</summary>
    public float Glow { get; init; }

    /// <summary>An opaque material still fades when its renderer's colour does.</summary>
    public Blending Blending { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>Turn this off for large, distant surfaces; it makes them much cheaper to draw.</summary>
    public bool ReceivesShadow { get; init; } = true;

    public bool DoubleSided { get; init; }
}
